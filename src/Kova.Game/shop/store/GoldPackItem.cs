/*
 * Shows one gold pack and handles its purchase for real money. Refresh takes the price and the
 * first-purchase label from the billing product and the save. A press hands the product to the
 * store, which answers through OnGoldPackPurchased; that shows the reward, tells the owner whether
 * it was a first purchase, and refreshes the row.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A pack of gold for sale, with its price and, until it is first bought, a label for its doubled gold.</summary>
public sealed partial class GoldPackItem(
    GameManager gameManager,
    IAPGoldPack goldPack,
    Action<IAPGoldPack, bool>? onSuccessPurchase
) : IContext, IGoldPackItem
{
    private readonly ContextSetter<int> _VisibleIcon = new();
    private readonly ContextSetterGetter<string> _PriceText = new();
    private readonly ContextSetter<bool> _FirstTimeVisible = new();
    private readonly ContextSetter<string> _FirstTimeValue = new();
    private readonly ContextGetter<Animator?> _Animator = new();
    private readonly ContextSetter<string> _GoldRewardText = new();

    private readonly GameManager _gameManager = gameManager;
    private readonly IAPGoldPack _goldPack = goldPack;
    private readonly Action<IAPGoldPack, bool>? _onSuccessPurchase = onSuccessPurchase;
    /// <summary>
    /// Keeps what the last Refresh with a product found in the save, so that the purchase callback
    /// can tell a first purchase.
    /// </summary>
    private bool _previouslyBought;

    public IAPGoldPack Pack => _goldPack;

    public void Refresh()
    {
        _VisibleIcon.Value = _goldPack.iconType;
        GoldRewardText = GameManager.FormatNumber(_goldPack.Gold, "N0");
        // Without a product there is no price or id to look up, so the button shows the plain buy
        // text and _previouslyBought stays as it is.
        if (_goldPack.billingProduct is not { } product)
        {
            // The bonus label keeps what it last showed.
            PriceText = _gameManager.LocalizationManager.GetUILocalizedText(UI_Text.buy);
            return;
        }
        _previouslyBought = _gameManager.MetaSaveData.purchasedGoldPacks.Contains(product.ProductIdentifier);
        PriceText = product.LocalizedPrice;
        FirstTimeVisible = !_previouslyBought;
        // The label names the extra gold, not the total: a pack of 500 shows "+500", and the
        // shop's success handler then shows 1000 for the first purchase.
        if (!_previouslyBought)
            FirstTimeValue = "+" + GameManager.FormatNumber(_goldPack.Gold, "N0");
    }

    /// <summary>A pack without a product is refused by the store, and ends in the failure popup.</summary>
    public void OnGoldPackItemClick() =>
        _gameManager.StoreManager.PurchaseProduct(
            _goldPack.billingProduct,
            Shop.LastSource,
            OnGoldPackPurchased,
            StoreManager.IapTransaction.Context.GoldPack,
            null,
            null
        );

    public void OnGoldPackPurchased(bool success, RewardDrop? reward)
    {
        if (!success)
        {
            _gameManager.UI.Popup.ShowStandard("title_purchase_gold_pack_failed");
            return;
        }
        _gameManager.UI.ShowLastReward(reward);
        _gameManager.UI.onResourceChanged.Dispatch();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UICurrencyGainedGold);
        // Must read the flag before the next line sets it, or a first purchase would be reported
        // as a repeat. With a product attached, Refresh then takes the flag from the save again.
        _onSuccessPurchase?.Invoke(_goldPack, !_previouslyBought);
        _previouslyBought = true;
        Refresh();
        _Animator.Value?.SetTrigger(AnimatorConsts.activateTrigger);
    }
}
