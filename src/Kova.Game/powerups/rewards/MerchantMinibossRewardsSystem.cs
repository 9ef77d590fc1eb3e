/*
 * Turns authored reward definitions into offers and carries out the one that is taken. OnCreate
 * numbers the definitions, GenerateCandidates draws from them in shuffled order, and ApplyReward
 * spreads an offer over the player, the run's stats and the looting systems before it charges max
 * life and records the deal. The record keeps the definition's number, so a resume can look the
 * definition up, make the candidate anew and go through the same ApplyReward with
 * resumingFromPause set. That flag holds back the steps that must not happen twice: the record,
 * the room bonus and the queueing of powerups.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The merchant's offers after a miniboss: it makes them, applies the one taken, and again on a resume.</summary>
public sealed class MerchantMinibossRewardsSystem : Behaviour
{
    [Authored]
    internal SkillLooting _skillLooting = null!;

    // Its order is saved with each offer taken: append, never reorder.
    [Authored]
    internal MerchantMinibossRewardDefinition[] _rewards = [];

    [Authored]
    public TextColours textColours = new(new Color(1f, 0f, 0f, 1f), new Color(0f, 1f, 0f, 1f));

    /// <summary>
    /// Scratch space for GenerateCandidates, filled and emptied within one call. A nested call
    /// would change the list while the outer one is still looping over it.
    /// </summary>
    private readonly List<MerchantMinibossRewardDefinition> _rewardBuffer = new(16);

    protected override void OnCreate()
    {
        // The id is the position in the array, and an empty slot still uses up its number: with
        // slot 1 empty, the third definition gets id 2. Lookups by id only work once this has run.
        for (int index = 0; index < _rewards.Length; index++)
        {
            if (_rewards[index] is { } reward)
                reward.id = index;
        }
    }

    /// <summary>Adds up to <paramref name="count"/> offers to the list, none of the kinds already on show.</summary>
    public void GenerateCandidates(
        MerchantMinibossContext context,
        List<MerchantMinibossCandidate> candidates,
        int count,
        ReadOnlySpan<int> existingIDs
    )
    {
        // Needed because the loop below checks the limit only after adding, so a count of 0 would
        // still yield one offer.
        if (count < 1)
            return;
        _rewardBuffer.Clear();
        // Shuffling a copy leaves _rewards in its authored order, on which the ids rest.
        _rewardBuffer.AddRange(_rewards.Where(reward => reward != null));
        _rewardBuffer.Shuffle();
        foreach (var definition in _rewardBuffer)
        {
            // The id is read from the candidate, so the definition has to make one before it can
            // be compared with those on show.
            if (
                !definition.TryCreateCandidate(context, out var candidate)
                || existingIDs.Contains(candidate.definitionID)
            )
                continue;
            candidates.Add(candidate);
            // The limit is on the whole list, not on what this call adds: a list that comes in
            // with two offers and a count of 3 gains one. Running out of definitions first leaves
            // it shorter.
            if (candidates.Count >= count)
                break;
        }
        _rewardBuffer.Clear();
    }

    public bool TryGetRewardDefinition(int id, [NotNullWhen(true)] out MerchantMinibossRewardDefinition? definition)
    {
        // Empty slots give null for the id, which equals no number, so they are passed over.
        definition = Array.Find(_rewards, reward => reward?.id == id);
        return definition != null;
    }

    /// <summary>Gives what the offer shows and takes its price. Nothing to give: no price, and false.</summary>
    public bool ApplyReward(PlayerComponent player, MerchantMinibossCandidate candidate, bool resumingFromPause)
    {
        var reward = candidate.reward;
        var stats = LootingGameStats.instance.resumeSupportedStats;
        // Each part of the reward reports through this flag whether it took hold; the price
        // further down depends on it.
        bool applied = player.health.armourStats.TryAddArmour(reward.armour);
        // A bonus whose component or weapon is missing is skipped and does not count as given.
        if (reward.attackIncrease > 0f && player.shootingComponents.OrNull()?.weapon is { } shooting)
        {
            shooting.damageScaleMods.addAttackMerchantMiniboss += reward.attackIncrease;
            applied = true;
        }
        if (reward.critChanceIncrease > 0f && player.attackStatsComponents.OrNull()?.weapon is { } attack)
        {
            attack.criticalChance.merchantMiniboss += reward.critChanceIncrease;
            applied = true;
        }
        if (reward.maxHpIncreaseRooms > 0 && reward.maxHpIncrease > 0f)
        {
            applied = true;
            // On a resume the stats are left alone, as writing them would put the remaining rooms
            // back to the offer's full number. The part still counts as applied, so the price is
            // taken again.
            if (!resumingFromPause)
                (stats.maxHpIncreasePerRoom, stats.remainingMaxHpIncreaseRooms) = (
                    reward.maxHpIncrease,
                    reward.maxHpIncreaseRooms
                );
        }
        if (reward.enemyHealthReduction > 0f)
        {
            _skillLooting.HealthSystem.enemyHealthReducePercent += reward.enemyHealthReduction;
            applied = true;
        }
        if (reward.enemyDamageReduction > 0f)
        {
            _skillLooting.DamageSystem.enemyDamageReduction += reward.enemyDamageReduction;
            applied = true;
        }
        if (reward.enemyAttackSpeedReduction > 0f)
        {
            _skillLooting.AttackSystem.enemySlowCooldown.minibossReward += reward.enemyAttackSpeedReduction;
            applied = true;
        }

        List<int> modified = [];
        if (reward.powerups is { Count: > 0 } powerups)
        {
            // Counting them as applied matters for an offer of powerups alone, which would
            // otherwise return below without its price.
            if (resumingFromPause)
                applied = true; // they come back through their own records
            else
                applied |= QueuePowerups(powerups, modified);
        }
        if (!applied)
            return false;

        // The cost is in percent and the call takes a fraction: 20 becomes -0.2. It is charged on
        // a resume too, along with the stat bonuses.
        player.health.AddMaxLifeAsPercentage(-candidate.hpPercentCost / 100f);
        // A resumed offer is already among the acquired items, so adding it again would apply it
        // twice on the next resume.
        if (!resumingFromPause)
            stats.acquiredItems.Add(
                AcquiredItem.CreateMinibossReward(candidate.definitionID, modified.Count > 0 ? modified : null)
            );
        return true;
    }

    /// <summary>Takes a stored offer again when a stored run resumes: its numbers and its price, not its powerups.</summary>
    public void ApplyReward(PlayerComponent player, AcquiredItem item, MerchantMinibossContext context)
    {
        // Only the id comes from the stored item; the offer's numbers are made again from the
        // definition and the given context. If any of the three checks fails, nothing is applied.
        if (
            item.acquireType == AcquiredItem.AcquiredType.MerchantMinibossReward
            && TryGetRewardDefinition(item.minibossRewardID, out var definition)
            && definition.TryCreateCandidate(context, out var candidate)
        )
            ApplyReward(player, candidate, resumingFromPause: true);
    }

    private bool QueuePowerups(List<MerchantMinibossReward.Powerup> powerups, List<int> modified)
    {
        var run = _skillLooting.PlayerPowerup;
        bool queued = false;
        foreach (var (id, levels) in powerups)
        {
            // An id that the run does not know is skipped; if that leaves nothing queued, the
            // result is false and the powerups alone do not justify the price.
            if (!run.TryGetPowerup(id, out var powerup))
                continue;
            // One entry is queued per level, but the id is noted once: id 7 with 3 levels gives
            // three entries and a single 7 in modified. Zero levels add neither.
            for (int level = 0; level < levels; level++)
            {
                run.uiSelectedPowerups.Add(new(powerup, EnablePowerupContext.MerchantMinibossOffer));
                queued = true;
                if (!modified.Contains(id))
                    modified.Add(id);
            }
        }
        return queued;
    }

    /// <summary>How an offer writes a stat before and after.</summary>
    public readonly record struct TextColours(Color currentStat, Color upgradedStat);
}
