/*
 * Shows one cash pack and carries its purchase from press to animation. Refresh fills the icon,
 * reward and price. A press first tells onPress, then checks the gold: too little reports a failed
 * spend and shows the not-enough-gold notice, while enough opens the confirmation popup. Only its
 * confirm callback reaches StoreManager.PurchaseCashPack.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Cash for gold, confirmed before it is bought. The cash grows with the player's highest stage.</summary>
public sealed partial class CashPackItem(GameManager gameManager, IAPCashPack cashPack) : IContext, ICashPackItem
{
    /// <summary>Raised by every press, before anything else.</summary>
    public static Action<CashPackItem>? onPress;

    private readonly ContextSetter<int> _VisibleIcon = new();
    private readonly ContextGetter<Animator?> _Animator = new();
    private readonly ContextSetter<string> _CashRewardText = new();
    private readonly ContextSetter<string> _GoldPriceText = new();

    private readonly GameManager _gameManager = gameManager;
    private readonly IAPCashPack _cashPack = cashPack;

    /// <summary>
    /// The delegate is static and would carry its subscribers across a game reset, so the reset
    /// drops them all.
    /// </summary>
    static CashPackItem() => GameLoop.OnReset += () => onPress = null;

    public IAPCashPack Pack => _cashPack;

    /// <summary>
    /// The reward is computed anew from the player's progress, so this must run again after that
    /// changes.
    /// </summary>
    public void Refresh()
    {
        _VisibleIcon.Value = _cashPack.iconType;
        _CashRewardText.Value = GameManager.FormatNumber(_cashPack.GetCashReward(_gameManager), "N0");
        _GoldPriceText.Value = GameManager.FormatNumber(_cashPack.GoldPrice, "N0");
    }

    public void OnCashPackItemClick()
    {
        onPress?.Invoke(this);
        var ui = _gameManager.UI;
        // Checked before the popup opens, so the player is never asked to confirm a price beyond
        // their gold.
        if (!_gameManager.PlayerState.Gold.HasEnough(_cashPack.GoldPrice))
        {
            Gold.onTrySpendGold.Dispatch(
                new GoldSpendParams(
                    _cashPack.GoldPrice,
                    _cashPack.GetAnalyticsID(_gameManager),
                    GoldSpendReason.PurchaseCashPack,
                    succeeded: false
                )
            );
            ui.ShowNotEnoughGold();
            return;
        }
        var icons = ui.UISettings.rewardIcons;
        // The amount is worked out again here rather than taken from the label, which dates from
        // the last Refresh.
        ui.ShopPurchaseConfirmationPopup.Show(
            _cashPack.GetCashReward(_gameManager),
            _gameManager.LocalizationManager.GetUILocalizedText(UI_Text.cash),
            icons.cash,
            _cashPack.GoldPrice,
            icons.gold,
            () =>
                _gameManager.StoreManager.PurchaseCashPack(
                    _cashPack,
                    bought =>
                    {
                        // A refused purchase plays nothing, and neither does a row whose animator
                        // is not bound.
                        if (bought)
                            _Animator.Value?.SetTrigger(AnimatorConsts.activateTrigger);
                    }
                )
        );
    }
}
