/*
 * Prices, applies and refunds item upgrades, finding items in the player's inventory by save ID.
 * An upgrade passes the level cap and currency checks, then spends cash and blueprints, raises the
 * level and saves. FindBelowCap feeds both the check and the price lookup, so the two agree on
 * which items can still rise. A salvage runs the other way: it adds up the prices of the levels
 * gained, resets the item and pays the sum out as a reward.
 */
using Price = com.quorvane.KOVA.EquipmentCollectionData.Price;

namespace com.quorvane.KOVA;

/// <summary>The equipment service: equips, upgrades, merges and salvages the player's items.</summary>
public sealed partial class AttachmentUpgradeManager : Behaviour
{
    [Authored]
    internal EquipmentCollectionData _equipmentCollectionData = null!;

    [Authored]
    internal EquipmentMergeRule _equipmentMergeRule = null!;

    [Authored]
    internal GameManager _gameManager = null!;

    public EquipmentMergeRule EquipmentMergeRule => _equipmentMergeRule;

    private PlayerPersistentState State => _gameManager.PlayerState;

    private PlayerEquipmentSaveData Inventory => State.PlayerEquipmentSaveData;

    public bool IsAnyEquippedEquipmentUpgradeable() =>
        State.PlayerHeroSaveData.Loadout.EquipmentEnumerator().Any(IsEquipmentUpgradeable);

    /// <summary>
    /// False for an unknown ID or an item at its cap, as well as for a player short of either
    /// currency.
    /// </summary>
    public bool IsEquipmentUpgradeable(string? saveID)
    {
        if (FindBelowCap(saveID) is not { } item)
            return false;
        var price = _equipmentCollectionData.GetHeroEquipmentUpgradePrice(item.Level);
        // A missing blueprint record counts as zero tokens, so it passes only when the price asks
        // for no blueprints.
        return (BlueprintsFor(item)?.Tokens ?? 0) >= price.blueprints && State.Cash.HasEnough(price.cash);
    }

    /// <summary>Free for an item that cannot go any higher.</summary>
    public Price GetNextEquipmentUpgradePrice(string? saveID) =>
        FindBelowCap(saveID) is { } item
            ? _equipmentCollectionData.GetHeroEquipmentUpgradePrice(item.Level)
            : Price.free;

    /// <summary>
    /// Repeats the full check before spending, so a call for an item that cannot be upgraded
    /// changes nothing.
    /// </summary>
    public void LevelUpEquipmentUpgrade(string? saveID)
    {
        if (!IsEquipmentUpgradeable(saveID) || !Inventory.TryGetHeroEquipmentSaveData(saveID, out var item))
            return;
        // Read before the level rises, because the price is looked up by the current level: going
        // from 3 to 4 costs the price of level 3.
        var price = GetNextEquipmentUpgradePrice(saveID);
        State.Cash.SpendCash(price.cash, CashSpendReason.EquipmentUpgrade);
        BlueprintsFor(item)?.SpendToken(price.blueprints);
        item.Level++;
        State.Save(SavingSlot.Cash | SavingSlot.Token | SavingSlot.Hero | SavingSlot.PlayerEquipmentData);
    }

    /// <summary>What the item's upgrades cost, all of which a salvage gives back.</summary>
    public Price GetSalvageEquipmentPrice(string? saveID)
    {
        var refund = Price.free;
        if (!Inventory.TryGetHeroEquipmentSaveData(saveID, out var item))
            return refund;
        // Stops below the current level, whose price is that of the next upgrade. An item at level
        // 3 gets back the prices of levels 0, 1 and 2; one at level 0 gets nothing.
        for (int level = 0; level < item.Level; level++)
        {
            // A level without a price was never paid for.
            if (_equipmentCollectionData.GetHeroEquipmentUpgradePrice(level) is var price && price != Price.invalid)
                refund += price;
        }
        return refund;
    }

    /// <summary>Takes the item back to level 0 and pays the refund. The caller saves the inventory.</summary>
    public Price SalvageEquipment(string? saveID)
    {
        if (!Inventory.CanSalvageItem(saveID) || !Inventory.TryGetHeroEquipmentSaveData(saveID, out var item))
            return Price.free;
        // Must come before SalvageItem: the sum covers the levels below the item's own, and there
        // are none left once it is back at 0.
        var refund = GetSalvageEquipmentPrice(saveID);
        Inventory.SalvageItem(saveID);

        var drop = new RewardDrop(RewardSource.Salvage);
        drop.cash.salvageRefund = refund.cash;
        drop.GetOrAddEquipmentDropToken(EquipmentCollectionData.GetTokenType(item.EquipmentType)).tokenValue =
            refund.blueprints;
        State.AddReward(userSettings: null, drop, rewardImmediately: true);
        return refund;
    }

    /// <summary>
    /// Null both for an unknown ID and for an item at its cap. The cap depends on slot and rarity,
    /// and the level must be strictly below it.
    /// </summary>
    private EquipmentSaveData? FindBelowCap(string? saveID) =>
        Inventory.TryGetHeroEquipmentSaveData(saveID, out var item)
        && item.Level < EquipmentCollectionData.GetEquipmentMaxLevel(item.EquipmentType, item.EquipmentRarity)
            ? item
            : null;

    private TokenSaveData? BlueprintsFor(EquipmentSaveData item) =>
        State.PlayerTokenSaveData.GetTokenSaveData(EquipmentCollectionData.GetTokenType(item.EquipmentType));
}
