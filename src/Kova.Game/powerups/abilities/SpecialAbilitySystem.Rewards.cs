/*
 * Fills a weighted list with the vault rewards that are open to the run. PopulateRewardCandidates
 * sets the target list and the Defibrillator flag, then passes each database row to AddReward,
 * which relies on both.
 */
using com.quorvane.KOVA.Database;

namespace com.quorvane.KOVA;

// What a vault can offer: each workstation row whose ability the run has and has not had yet.
public sealed partial class SpecialAbilitySystem
{
    /// <summary>
    /// Set only while PopulateRewardCandidates runs; at other times AddReward adds nothing.
    /// </summary>
    private WeightedList<WorkstationReward>? _currentRewards;
    private bool _hasDefibrillator;

    public void PopulateRewardCandidates(WeightedList<WorkstationReward> candidates)
    {
        candidates.Clear();
        _currentRewards = candidates;
        // Read once for all rows; without a run it is false.
        _hasDefibrillator =
            SkillLooting.Instance.OrNull()?.PlayerPowerup is { } powerups
            && powerups.IsEnabled(PowerupType.Defibrillator);
        foreach (var row in AdsWorkstation.Entities)
            AddReward(row);
        _currentRewards = null;
    }

    public void AddReward(AdsWorkstation row)
    {
        // The Defibrillator is a powerup the hero may have got elsewhere, which the record of
        // vault rewards below need not show.
        if (_hasDefibrillator && row.RewardType.Equals("defib", StringComparison.OrdinalIgnoreCase))
            return;
        if (!TryGet(row.RewardType, out var ability))
        {
            Log.Warning($"SpecialAbility not found with typeID \"{row.RewardType}\"");
            return;
        }
        if (LootingGameStats.instance.resumeSupportedStats.IsVaultRewardTypeAlreadyRewarded(row.RewardType))
            return;
        _currentRewards?.Add(new WorkstationReward(ability, row.Value), row.Probability);
    }
}
