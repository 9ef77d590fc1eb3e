/*
 * Fills the card that advertises the weapon pack and passes its buttons on to the panel. Init
 * writes the bundle's texts, icon and amounts into the context setters, taking the shared wording
 * from SurvivalWeaponPackTexts. The info button opens the panel's popup with the same bundle, and
 * the purchase button leaves the buying to the panel, which also sets Purchased.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The survival panel's card for the event's weapon pack, sold for real money.</summary>
public sealed partial class SurvivalWeaponPack(GameManager gameManager, SurvivalModePanel panel)
    : IContext,
        ISurvivalWeaponPack
{
    private readonly ContextSetter<Sprite?> _WeaponIcon = new();
    private readonly ContextSetter<string> _SurvivalTokensAmountText = new();
    private readonly ContextSetter<string> _GoldAmountText = new();
    private readonly ContextSetter<string> _PriceText = new();
    private readonly ContextSetter<string> _WeaponNameText = new();
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetterGetter<bool> _Purchased = new();
    private readonly GameManager _gameManager = gameManager;
    private readonly SurvivalModePanel _panel = panel;
    private SurvivalModeManager.WeaponBundle _bundle;

    /// <summary>Bought in this event; set by the panel.</summary>
    public bool Purchased
    {
        get => _Purchased.Value;
        set => _Purchased.Value = value;
    }

    public void Init(SurvivalModeManager.WeaponBundle bundle)
    {
        // Kept because OnInfoButtonPressed hands it to the popup later, so Init has to run before
        // the button can be used.
        _bundle = bundle;
        string name = _gameManager.LocalizationManager.GetEquipmentName(bundle.weaponConfig);
        _TitleText.Value = SurvivalWeaponPackTexts.Title(_gameManager, bundle.weaponConfig);
        _WeaponNameText.Value = $"{SurvivalWeaponPackTexts.RarityName(_gameManager)} {name}";
        _WeaponIcon.Value = bundle.weaponConfig?.iconEpicAbove;
        _GoldAmountText.Value = SurvivalWeaponPackTexts.Plus(bundle.gold);
        _SurvivalTokensAmountText.Value = SurvivalWeaponPackTexts.Plus(bundle.survivalTokens);
        // When the store does not know the product, the price text is left as it was instead of
        // being blanked.
        if (SurvivalWeaponPackTexts.TryGetPrice(_gameManager, bundle.iapIdentifier, out string price))
            _PriceText.Value = price;
    }

    public void OnInfoButtonPressed() => _panel.WeaponBundlePopup.Show(_bundle);

    public void OnPurchaseButtonPressed() => _panel.TryPurchaseWeaponBundle();
}
