namespace com.quorvane.KOVA.ui;

// The seasonal events' offers, bundles and bundle bonuses.
public sealed partial class MerchantEquipmentInfoPanel
{
    // TODO: the seasonal events' offers and bundles, with their screens; until then none is remembered.
    private bool TryBuySeasonal() => false;

    private void ClearSeasonalItems() { }
}
