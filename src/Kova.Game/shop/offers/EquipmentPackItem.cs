/*
 * Holds the display values of one equipment pack for its card in the shop. The constructor writes
 * the shared pack texts and the reward rows once, and after that UpdateTimer is the part that
 * changes, driven by a caller who supplies the time. The two buttons pass the pack on to the pack
 * manager and to the preview panel.
 */
namespace com.quorvane.KOVA.ui;

public interface IEquipmentPackItem
{
    void OnPurchasePressed();
    void OnPressedInfoButton();
}

/// <summary>One equipment pack's card in the shop's special offers.</summary>
public sealed partial class EquipmentPackItem : IContext, IEquipmentPackItem
{
    private readonly ContextSetter<string> _TextPriceOriginal = new();
    private readonly ContextSetter<string> _TextPriceActual = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new();
    private readonly ContextSetter<string> _TextTitle = new();
    private readonly ContextSetter<string> _TextEquipmentName = new();
    private readonly ContextSetter<string> _TextDescription = new();
    private readonly ContextSetterGetter<bool> _Visible = new(true);
    private readonly ContextSetter<Sprite?> _EquipmentIcon = new();
    private readonly ContextSetter<bool> _VisibleValueBadge = new();
    private readonly ContextSetter<bool> _VisibleOriginalPrice = new();
    private readonly ContextSetter<bool> _IsWeapon = new();
    private readonly ContextListContainer<RewardItemGeneric> _RewardsList = new();

    private readonly GameManager _gameManager;
    private readonly EquipmentPackManager.Pack _pack;

    public EquipmentPackItem(GameManager gameManager, EquipmentPackManager.Pack pack)
    {
        _gameManager = gameManager;
        _pack = pack;
        EquipmentPackTexts
            .Of(gameManager, pack)
            .WriteTo(
                _TextTitle,
                _TextPriceActual,
                _TextPriceOriginal,
                _VisibleOriginalPrice,
                _VisibleValueBadge,
                _IsWeapon,
                _EquipmentIcon,
                _TextEquipmentName,
                _TextDescription
            );
        EquipmentPackTexts.FillRewards(gameManager, pack, RewardsList);
        // Sets the remaining time at once, so the card does not stay without it until the first
        // outside update.
        UpdateTimer(UnbiasedTime.Instance.UtcNow);
    }

    public EquipmentPackManager.Pack Pack => _pack;

    /// <summary>
    /// The caller passes the time, so several cards updated together can count from the same
    /// instant.
    /// </summary>
    public void UpdateTimer(DateTime now) =>
        _TextTimeRemaining.Value = EquipmentPackTexts.TimeRemaining(_gameManager, _pack, now);

    /// <summary>
    /// No callback is needed, as the manager shows the reward or the failure message itself.
    /// </summary>
    public void OnPurchasePressed() => _gameManager.EquipmentPackManager.TryPurchasePack(_pack, Shop.LastSource, null);

    public void OnPressedInfoButton() => _gameManager.UI.EquipmentPackPreviewPanel.Show(_pack);
}
