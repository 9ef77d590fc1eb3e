/*
 * Rebuilds the pause menu's three lists of gains. ListGains clears them, then takes the powerups
 * from the player's enabled ones and the special abilities and miniboss rewards from the run's
 * acquired items. Repeated abilities and rewards are merged into one entry with a higher quantity,
 * and every entry gets the press handler that opens its tooltip. _HasAnyPowerups is set last,
 * because it depends on what was really listed.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class PauseMenu
{
    private const float GunPartIconScale = 0.6f;

    // Compared unsigned, so that Undefined comes last.
    private static readonly PauseMenuSortingGroup[] SortingOrder =
    [
        .. Enum.GetValues<PauseMenuSortingGroup>().OrderBy(group => (uint)group),
    ];

    public void ClearActivePowerups() => ActivePowerups.Clear();

    private static IEnumerable<AcquiredItem> Acquired(AcquiredItem.AcquiredType type) =>
        LootingGameStats.instance.resumeSupportedStats.acquiredItems.Where(item => item.acquireType == type);

    private void ListGains()
    {
        ActivePowerups.Clear();
        ActiveSpecialAbilities.Clear();
        ActiveMerchantMinibossRewards.Clear();

        AcquiredItem[] minibossRewards = [.. Acquired(AcquiredItem.AcquiredType.MerchantMinibossReward)];
        // An item's minibossPowerups may be null and then adds nothing. The set lets each powerup
        // be checked for the merchant icon without another search through the rewards.
        HashSet<int> fromMinibosses = [.. minibossRewards.SelectMany(item => item.minibossPowerups ?? [])];
        // Going through all powerups once for each group sorts them by group and keeps their given
        // order within it.
        foreach (PauseMenuSortingGroup group in SortingOrder)
        {
            foreach (BasePowerup powerup in Run.PlayerPowerup.EnabledPowerups)
            {
                if (powerup.definition.showInPauseMenu && powerup.definition.sortingCategory == group)
                    ListPowerup(powerup, fromMinibosses.Contains(powerup.PowerupID));
            }
        }
        foreach (AcquiredItem item in Acquired(AcquiredItem.AcquiredType.SpecialAbility))
            ListAbility(item.specialAbilityType, item.specialAbilityValue);
        foreach (AcquiredItem item in minibossRewards)
            ListMinibossReward(item.minibossRewardID);

        // Counts the entries rather than the acquired items, as some of those may have been left
        // out.
        _HasAnyPowerups.Value =
            ActivePowerups.Count + ActiveSpecialAbilities.Count + ActiveMerchantMinibossRewards.Count > 0;
    }

    private void ListPowerup(BasePowerup powerup, bool fromMiniboss)
    {
        var item = new ActivePowerupItem(gameManager, powerup, OnActivePowerupPressed)
        {
            Level = powerup.Level.ToString(),
            Sprite = powerup.definition.icon,
            VisibleMerchantIcon = fromMiniboss,
        };
        ActivePowerups.Add(item);
        item.SpriteTransform?.LocalScale = new Vector3(
            powerup.definition.category == PowerupCategory.GunPart ? GunPartIconScale : 1f
        );
    }

    /// <summary>
    /// Entries merge only when ability and value both match: two wins at 10 and one at 20 give an
    /// entry with quantity 2 and another with quantity 1. An unknown or hidden ability is left out.
    /// </summary>
    private void ListAbility(string typeID, float value)
    {
        if (!Run.SpecialAbilitySystem.TryGet(typeID, out var ability) || !ability.ShowInPauseMenu)
            return;
        if (
            ActiveSpecialAbilities.Find(item => item.specialAbility.TypeID == ability.TypeID && item.value == value) is
            { } listed
        )
            listed.Quantity++;
        else
            ActiveSpecialAbilities.Add(new(ability, value, OnActiveSpecialAbilityPressed, 1) { Sprite = ability.Icon });
    }

    private void ListMinibossReward(int id)
    {
        MerchantMinibossRewardsSystem rewards = Run.MerchantMinibossRewardsSystem;
        var context = new MerchantMinibossContext
        {
            textColours = rewards.textColours,
            locManager = Texts,
            playerPowerup = Run.PlayerPowerup,
        };
        // Each test needs what the one before it produced, so their order is fixed. A reward that
        // is unknown, hidden or yields no candidate is left out.
        if (
            !rewards.TryGetRewardDefinition(id, out var definition)
            || !definition.ShowInPauseMenu
            || !definition.TryCreateCandidate(context, out var candidate)
        )
            return;

        // Rewards merge by definition ID alone, so the candidate of the first one supplies the
        // tooltip for all of them.
        if (
            ActiveMerchantMinibossRewards.Find(item => item.candidate.definitionID == candidate.definitionID) is
            { } listed
        )
            listed.Quantity++;
        else if (candidate.customIcon is { } icon)
            ActiveMerchantMinibossRewards.Add(
                new(candidate, OnActiveMerchantMinibossItemPressed) { Quantity = 1, Sprite = icon }
            );
        else
            Log.Warning($"miniboss reward {id} has a null {nameof(candidate.customIcon)} - skipping from pause screen");
    }
}
