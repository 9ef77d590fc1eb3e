/*
 * Draws powerups for the different reward sources, from category offers and the workbench to
 * mystery drinks, equipment and perks. Collect refills the shared _candidatePowerups list with the
 * available powerups that pass a filter, and the caller then picks from it. Picks must be copied
 * out before the next draw, because Collect clears the list. Where chances of rarity matter, a
 * table is filled first and DrawRarity reads it. Nothing here raises a level; EnablePowerup does
 * that.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

public sealed partial class PlayerPowerup
{
    public int GetPowerupCandidates(
        List<BasePowerup> buffer,
        PowerupCategory category,
        RewardContext context,
        int count
    )
    {
        buffer.Clear();
        Collect(powerup =>
            powerup.definition.AllowsAll(context) && powerup.definition.category == category && !IsInConflict(powerup)
        );
        _candidatePowerups.Shuffle();
        // Fewer than count may qualify, so callers should go by the returned number.
        buffer.AddRange(_candidatePowerups.Take(count));
        return buffer.Count;
    }

    /// <summary>One of the workbench's own powerups, and the heal.</summary>
    public void GetWorkbenchRewardCandidates(List<BasePowerup> buffer)
    {
        buffer.Clear();
        // Heals are kept out of the random pick because healPlus is looked up and added on its own
        // below. The buffer ends with zero to two entries.
        Collect(powerup =>
            powerup.definition.AllowsAll(RewardContext.Workbench)
            && powerup.PowerupType != PowerupType.Heal
            && !IsInConflict(powerup)
        );
        if (_candidatePowerups.TryGetRandomElement(out var upgrade))
            buffer.Add(upgrade);
        if (TryGetPowerup(PowerupLibraryConsts.healPlus, out var heal))
            buffer.Add(heal);
    }

    public BasePowerup[] GetMysteryDrinkPowerups()
    {
        // The drawn index is itself the number of sips, so the table's first entry is the chance
        // of an empty drink.
        int count = utils.Utils.GetRandomWithProbIndex(_mysteryDrinkPowerupCountChance);
        // The looter perk draw fills this same table with its own chances, so it has to be
        // refilled before DrawRarity is called.
        _rarityChances.mysteryDrink.FillChances(_standardRarityChance);
        var contents = new List<BasePowerup>(count);
        var rarityOfCategory = new PowerupRarity[(int)PowerupCategory.LootingUtility + 1];
        for (int sip = 0; sip < count; sip++)
        {
            // Every sip draws a new rarity for each category. If no powerup matches its category's
            // rarity, the sip adds nothing, and the result is shorter than count.
            for (int category = 0; category < rarityOfCategory.Length; category++)
                rarityOfCategory[category] = DrawRarity(_standardRarityChance);
            Collect(powerup =>
                CanBeInDrink(powerup, contents)
                && powerup.definition.rarity == rarityOfCategory[(int)powerup.definition.category]
            );
            if (_candidatePowerups.TryGetRandomElement(out var drawn))
                contents.Add(drawn);
        }
        return [.. contents];
    }

    public void GetRandomEquipmentPowerups(PerkUtils.PowerupStats stats)
    {
        Collect(static powerup => powerup.definition.AllowsAll(RewardContext.Equipment));
        _candidatePowerups.Shuffle();
        int added = 0;
        foreach (PowerupRarity rarity in stats.randomRarities)
        {
            // The list is shuffled, so the first match is a random one of that rarity. Removing it
            // prevents a repeat: if two of one rarity are asked for and one exists, the second
            // request is skipped and the warning reports 1/2.
            if (_candidatePowerups.Find(powerup => powerup.definition.rarity == rarity) is not { } drawn)
                continue;
            _candidatePowerups.Remove(drawn);
            stats.powerups.Add(drawn);
            added++;
        }
        if (added < stats.randomRarities.Count)
            Log.Warning(
                $"{nameof(GetRandomEquipmentPowerups)}: {added}/{stats.randomRarities.Count} requested powerups added"
            );
    }

    public bool TryGetLooterPerkPowerup([NotNullWhen(true)] out BasePowerup? powerup)
    {
        // The rarity is settled before the candidates are gathered and is not drawn again, so the
        // method returns false when nothing of that rarity qualifies.
        _rarityChances.looterPerk.FillChances(_standardRarityChance);
        PowerupRarity rarity = DrawRarity(_standardRarityChance);
        Collect(candidate =>
            candidate.definition.rarity == rarity
            && candidate.definition.AllowsAll(RewardContext.LooterPerk)
            && !IsInConflict(candidate)
            && !IsIgnored(candidate)
        );
        return _candidatePowerups.TryGetRandomElement(out powerup);
    }

    public bool TryGetDukeExtraMerchantPowerup([NotNullWhen(true)] out BasePowerup? powerup)
    {
        DukeMerchantChances chances = _dukeExtraMerchantChances;
        // The standard chance goes last, so an index equal to the number of custom powerups means
        // a standard draw. With two custom entries, 0 and 1 pick those and 2 goes on to
        // FillCandidatePowerups.
        chances.allProbabilities ??=
        [
            .. chances.customPowerups.Select(static custom => custom.probability),
            chances.standardPowerupProbability,
        ];
        int index = utils.Utils.GetRandomWithProbIndex(chances.allProbabilities);
        if (index < chances.customPowerups.Length)
        {
            powerup = chances.customPowerups[index].powerup;
            return powerup is not null;
        }

        FillCandidatePowerups(
            _candidatePowerups,
            chances.standardPowerupProbabilities,
            RewardContext.Merchant,
            1,
            isReroll: false,
            ignored: null
        );
        powerup = _candidatePowerups.FirstOrDefault();
        return powerup is not null;
    }

    /// <summary>
    /// Repeats are allowed except for the golden egg. Levels do not rise during the draw, so a
    /// powerup one level short of its maximum can be drawn twice; EnablePowerup refuses the second.
    /// The category limit also keeps the caller's array lookup in range, which is why this check
    /// must come before it.
    /// </summary>
    private bool CanBeInDrink(BasePowerup powerup, List<BasePowerup> contents) =>
        !(powerup.PowerupType == PowerupType.GoldenEgg && contents.Contains(powerup))
        && powerup.PowerupType != PowerupType.MysteryDrink
        && !IsIgnored(powerup)
        && !powerup.IsAtMaxLevel
        && !IsInConflict(powerup)
        && powerup.definition.AllowsAny(_mysteryDrinkRewardContext)
        && powerup.definition.category <= PowerupCategory.LootingUtility;

    private void Collect(Predicate<BasePowerup> qualifies)
    {
        _candidatePowerups.Clear();
        foreach (BasePowerup powerup in _availablePowerups)
        {
            if (qualifies(powerup))
                _candidatePowerups.Add(powerup);
        }
    }
}
