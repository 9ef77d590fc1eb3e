/*
 * Turns an event id into a concrete weapon pack, sells it through the store and expresses it as a
 * reward. TryGetWeaponBundleForEvent joins the event's weapon config with the library's pack for
 * that weapon's rank. TryPurchaseWeaponBundle builds on it to find the billing product, then
 * leaves the rest to the store, whose answer comes back later through a callback. ToRewardDrop
 * turns a bundle's weapon, gold and tokens into a drop.
 */
namespace com.quorvane.KOVA;

public sealed partial class SurvivalModeManager
{
    private const string PurchaseFailedPopup = "title_purchase_gold_pack_failed";

    /// <summary>The event's weapon pack: all empty and false when the event or its weapon is unknown.</summary>
    public bool TryGetWeaponBundleForEvent(string? eventId, out WeaponBundle bundle)
    {
        bundle = default;
        if (
            !_eventLibrary.TryGetEvent(eventId, out var survivalEvent)
            || !Hub.EquipmentCollectionData.TryGetWeaponConfig(survivalEvent.weaponType, out WeaponConfig? weapon)
        )
            return false;
        // The weapon's rank picks the pack, not the event: SGrade takes weaponBundleSGrade and any
        // other rank takes weaponBundleNormal.
        var pack = _eventLibrary.GetWeaponBundleForEquipmentRank(weapon.equipmentRank);
        bundle = new(pack.iapIdentifier, weapon, pack.gold, pack.survivalTokens);
        return true;
    }

    /// <summary>Buys the pack through the store, which grants it; the callback hears whether it was bought.</summary>
    public void TryPurchaseWeaponBundle(string? eventId, Action<bool>? onComplete)
    {
        // Only the store's answer reaches onComplete. An unknown event or weapon returns silently
        // and a missing billing product shows the popup, and neither calls it.
        if (!TryGetWeaponBundleForEvent(eventId, out var bundle))
            return;
        StoreManager store = Hub.StoreManager;
        if (!store.IAPMonetisation.TryGetBillingProduct(bundle.iapIdentifier, out var product))
        {
            Hub.UI.Popup.ShowStandard(PurchaseFailedPopup);
            return;
        }
        store.PurchaseProduct(
            product,
            StoreManager.IAPSource.survivalMode,
            (success, drop) =>
            {
                // The received popup needs both success and a drop to show, while onComplete gets
                // the success flag alone.
                if (success && drop is not null)
                    Hub.UI.YouReceivedPopup.Show(drop, groupBlueprints: false, onClosed: null, animate: true);
                else
                    Hub.UI.Popup.ShowStandard(PurchaseFailedPopup);
                onComplete?.Invoke(success);
            },
            StoreManager.IapTransaction.Context.SurvivalWeaponBundle,
            eventId,
            null
        );
    }

    /// <summary>The event's weapon at epic, with gold and survival tokens, sold for real money.</summary>
    public readonly struct WeaponBundle(
        string? iapIdentifier,
        WeaponConfig? weaponConfig,
        ushort gold,
        ushort survivalTokens
    )
    {
        public readonly string? iapIdentifier = iapIdentifier;
        public readonly WeaponConfig? weaponConfig = weaponConfig;
        public readonly ushort gold = gold;
        public readonly ushort survivalTokens = survivalTokens;

        public RewardDrop ToRewardDrop()
        {
            var drop = new RewardDrop(RewardSource.SurvivalWeaponBundle) { survivalTokens = survivalTokens };
            drop.gold.equipmentBundle = gold;
            // A default bundle has no weapon, so its drop carries only the gold and tokens, both
            // zero.
            if (weaponConfig is not null)
                drop.equipmentDrops.Add(
                    new EquipmentDrop
                    {
                        config = weaponConfig,
                        rarity = EquipmentRarity.Epic,
                        level = 0,
                    }
                );
            return drop;
        }
    }
}
