using System.Diagnostics.CodeAnalysis;
using com.quorvane.KOVA.Database;

namespace com.quorvane.KOVA;

/// <summary>The special abilities of a run, found by type id, and the vault's prizes drawn from them.</summary>
public sealed class SpecialAbilitySystem : Behaviour
{
    private const string Defibrillator = "defib";

    [Authored]
    internal PlayerPowerup? _playerPowerup;

    [Authored]
    public SpecialAbility[] specialAbilities = [];

    private ListProbabilities<WorkstationReward>? _currentRewards;
    private bool _hasDefibrillator;

    public bool TryGet(string? typeID, [NotNullWhen(true)] out SpecialAbility? ability)
    {
        ability = string.IsNullOrEmpty(typeID)
            ? null
            : Array.Find(
                specialAbilities,
                kind => string.Equals(kind?.TypeID, typeID, StringComparison.OrdinalIgnoreCase)
            );
        return ability != null;
    }

    /// <summary>Every workstation row that the run may still win: each kind once a run, and no second defibrillator.</summary>
    public void PopulateRewardCandidates(ListProbabilities<WorkstationReward> rewards)
    {
        rewards.Clear();
        _currentRewards = rewards;
        _hasDefibrillator = _playerPowerup != null && _playerPowerup.IsEnabled(PowerupType.Defibrillator);
        foreach (var row in AdsWorkstation.Entities)
            AddReward(row);
        _currentRewards = null;
    }

    public void AddReward(AdsWorkstation row)
    {
        if (_currentRewards == null)
            return;
        if (_hasDefibrillator && string.Equals(row.RewardType, Defibrillator, StringComparison.OrdinalIgnoreCase))
            return;
        if (!TryGet(row.RewardType, out var ability))
        {
            Log.Warning($"{nameof(SpecialAbility)} not found with typeID \"{row.RewardType}\"");
            return;
        }
        if (AlreadyWon(row.RewardType))
            return;
        _currentRewards.Add(new(ability, row.Value), row.Probability);
    }

    private static bool AlreadyWon(string typeID) =>
        LootingGameStats.instance.resumeSupportedStats.acquiredItems.Any(item =>
            item.acquireType == AcquiredItem.AcquiredType.SpecialAbility
            && string.Equals(item.specialAbilityType, typeID, StringComparison.OrdinalIgnoreCase)
        );
}
