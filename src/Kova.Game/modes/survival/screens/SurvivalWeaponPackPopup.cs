/*
 * Shows the weapon pack's contents in a popup that the card's info button opens. Show refills each
 * part from the bundle it is given, so one popup can serve successive bundles, and then makes
 * itself visible. Buying goes through the same panel method as on the card, and nothing here
 * closes the popup after a purchase request; only Close hides it.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The weapon pack in detail: the weapon's card at epic, its perks, and what comes with it.</summary>
public sealed partial class SurvivalWeaponPackPopup(GameManager gameManager, SurvivalModePanel panel)
    : IContext,
        ISurvivalWeaponPackPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<string> _PriceText = new();
    private readonly ContextSetter<string> _ItemRarityText = new();
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<string> _GoldAmountText = new();
    private readonly ContextSetter<string> _SurvivalTokensAmountText = new();
    private readonly GameManager _gameManager = gameManager;
    private readonly SurvivalModePanel _panel = panel;

    public EquipmentItem EquipmentItem { get; } = new(gameManager);
    public EquipmentPerksList EquipmentPerksList { get; } = new(gameManager);

    public void Show(SurvivalModeManager.WeaponBundle bundle)
    {
        _TitleText.Value = SurvivalWeaponPackTexts.Title(_gameManager, bundle.weaponConfig);
        // The item card and the perk list take the same rarity constant as the coloured rarity
        // name, so the three cannot disagree.
        EquipmentItem.Show(bundle.weaponConfig, SurvivalWeaponPackTexts.Rarity);
        _ItemRarityText.Value = SurvivalWeaponPackTexts.RarityName(_gameManager);
        EquipmentPerksList.Populate(bundle.weaponConfig, SurvivalWeaponPackTexts.Rarity);
        if (SurvivalWeaponPackTexts.TryGetPrice(_gameManager, bundle.iapIdentifier, out string price))
            _PriceText.Value = price;
        _GoldAmountText.Value = SurvivalWeaponPackTexts.Plus(bundle.gold);
        _SurvivalTokensAmountText.Value = SurvivalWeaponPackTexts.Plus(bundle.survivalTokens);
        // Comes last, so the popup does not turn visible before its contents have been replaced.
        Visible = true;
    }

    public void OnPurchasePressed() => _panel.TryPurchaseWeaponBundle();

    public void Close() => Visible = false;
}
