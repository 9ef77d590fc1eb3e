/*
 * Presents a pack's item with its rarity, perks, price and rewards, and lets the player buy from
 * there. Show fills the polaroid, the perks list and the bound texts from the pack's row, then
 * makes the panel visible. It can be opened from the shop card or over the pack popup, so a
 * successful purchase has to close both.
 */
namespace com.quorvane.KOVA.ui;

public interface IEquipmentPackPreviewPanel
{
    void OnPurchasePressed();
    void OnCloseButtonPressed();
}

/// <summary>A closer look at an equipment pack's item, its perks and what comes with it.</summary>
public sealed partial class EquipmentPackPreviewPanel : IContext, IEquipmentPackPreviewPanel
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<string> _PriceText = new();
    private readonly ContextSetter<string> _ItemRarityText = new();
    private readonly ContextSetter<string> _TextStrikethroughPrice = new();
    private readonly ContextSetter<bool> _VisibleStrikethroughPrice = new();
    private readonly ContextListContainer<RewardItemGeneric> _RewardItems = new();

    private readonly GameManager _gameManager;
    private EquipmentPackManager.Pack? _pack;

    public EquipmentPackPreviewPanel(GameManager gameManager)
    {
        _gameManager = gameManager;
        EquipmentPolaroid = new EquipmentPolaroid(gameManager);
        EquipmentPerksList = new EquipmentPerksList(gameManager);
    }

    public EquipmentPolaroid EquipmentPolaroid { get; }
    public EquipmentPerksList EquipmentPerksList { get; }

    public void Show(EquipmentPackManager.Pack pack)
    {
        _pack = pack;
        var row = pack.bundle;
        var equipment = _gameManager.EquipmentCollectionData;
        EquipmentPolaroid.ShowEquipment(row.EquipmentID, row.EquipmentRarity);
        _ItemRarityText.Value = _gameManager.LocalizationManager.GetEquipmentRarityName(
            row.EquipmentRarity,
            _gameManager.UI.UISettings.equipmentColours
        );
        // The perks need the item's config as well as the rarity. Without a config the list is not
        // populated again.
        if (equipment.TryGetEquipmentConfig(row.EquipmentID, out var config))
            EquipmentPerksList.Populate(config, row.EquipmentRarity);
        // Taken from the same source as the card and the popup, so the title and prices agree on
        // all three. WriteTo is not used because this panel shows just some of the values.
        var texts = EquipmentPackTexts.Of(_gameManager, pack);
        _TitleText.Value = texts.Title;
        _PriceText.Value = texts.ActualPrice;
        _VisibleStrikethroughPrice.Value = texts.ShowFullPrice;
        _TextStrikethroughPrice.Value = texts.FullPrice;
        EquipmentPackTexts.FillRewards(_gameManager, pack, RewardItems);
        // Made visible last, once the new pack's values are in place.
        Visible = true;
    }

    public void OnPurchasePressed()
    {
        // Without a pack from an earlier Show there is nothing to buy, and the press is ignored.
        if (_pack is not { } pack)
            return;
        _gameManager.EquipmentPackManager.TryPurchasePack(
            pack,
            StoreManager.IAPSource.offerPopup,
            success =>
            {
                // On failure the panel stays open; the manager has already shown the message.
                if (!success)
                    return;
                Visible = false;
                // The popup may not be open, as when the preview came from the card. It is closed
                // through its own method so that its countdown stops too.
                if (_gameManager.UI.EquipmentPackPopup.Visible)
                    _gameManager.UI.EquipmentPackPopup.OnClosePressed();
            }
        );
    }

    public void OnCloseButtonPressed() => Visible = false;
}
