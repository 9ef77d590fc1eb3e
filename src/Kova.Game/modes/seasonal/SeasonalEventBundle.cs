/*
 * Holds what the screen shows of one bundle and passes the player's presses on. SetData fills it
 * from a definition and ApplyTheme colours it separately; until SetData has run, Definition is
 * null and a purchase press does nothing. A purchase goes to the host event with OnPurchaseResult
 * as its callback, which shows the rewards. Whether the bundle is owned comes from the host's save
 * record, through RefreshState.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One of an event's real-money bundles: bought once, for its list of rewards.</summary>
public sealed partial class SeasonalEventBundle : IContext, ISeasonalEventBundle
{
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<Sprite?> _Icon = new();
    private readonly ContextListContainer<RewardItemGeneric> _RewardItems = new();
    private readonly ContextSetterGetter<string> _PriceOriginal = new();
    private readonly ContextSetterGetter<string> _PriceActual = new();
    private readonly ContextSetter<bool> _VisibleOriginalPrice = new();
    private readonly ContextSetterGetter<bool> _Purchased = new();
    private readonly ContextSetterGetter<Color> _ThemeColorMultiply = new();
    private readonly ContextSetterGetter<Color> _ThemeColorBorder = new();
    private readonly ContextSetterGetter<Color> _ThemeColorBackground = new();
    private readonly ContextSetterGetter<Color> _ThemeColorGradient = new();
    private readonly GameManager _gameManager;
    private readonly SeasonalEvent _host;

    public SeasonalEventBundle(GameManager gameManager, SeasonalEvent host, string placeholderTitle)
    {
        (_gameManager, _host) = (gameManager, host);
        _TitleText.Value = placeholderTitle;
    }

    public SeasonalEventDefinition.BundleItem? Definition { get; private set; }

    public void SetData(SeasonalEventDefinition.BundleItem bundle)
    {
        Definition = bundle;
        // Clearing first lets SetData run again on the same object without doubling the rewards.
        RewardItems.Clear();
        foreach (RewardItemDefinition reward in bundle.rewards)
        {
            var item = new RewardItemGeneric(_gameManager);
            item.ShowReward(reward, scaleCashAndBlueprints: true);
            RewardItems.Add(item);
        }
        _TitleText.Value = _gameManager.LocalizationManager.GetUILocalizedText(bundle.bundleNameLocalizationKey);
        _Icon.Value = bundle.icon;
        var store = _gameManager.StoreManager.IAPMonetisation;
        // The original price has a store product of its own. When that is not found, the text is
        // empty and the price is hidden, so a bundle can go without one.
        bool full = store.TryGetBillingProduct(bundle.fullPriceIapIdentifier, out var fullPrice);
        _PriceOriginal.Value = full ? fullPrice!.LocalizedPrice : "";
        _VisibleOriginalPrice.Value = full;
        _PriceActual.Value = store.TryGetBillingProduct(bundle.iapIdentifier, out var price)
            ? price.LocalizedPrice
            : "";
        // Looks up the iapIdentifier of Definition, so it must come after the assignment above.
        RefreshState();
    }

    public void ApplyTheme(Color main, Color gradient, Color outline, Color multiply)
    {
        _ThemeColorBackground.Value = main;
        _ThemeColorGradient.Value = gradient;
        _ThemeColorBorder.Value = outline;
        _ThemeColorMultiply.Value = multiply;
    }

    /// <summary>
    /// Gives false while there is no definition or no save record, since a null result is not equal
    /// to true. The flag is a snapshot, so this has to run again once the record changes.
    /// </summary>
    public void RefreshState() =>
        _Purchased.Value = Definition is { } bundle && _host.Record?.HasPurchasedBundle(bundle.iapIdentifier) == true;

    /// <summary>A closer look at the bundle's piece of equipment, if it has one.</summary>
    public void OnPressed()
    {
        if (!Purchased)
            _gameManager.UI.MerchantEquipmentInfoPanel.ShowSeasonalBundle(this);
    }

    public void OnPurchasePressed()
    {
        if (Definition is { } bundle)
            _host.TryPurchaseBundle(bundle, OnPurchaseResult);
    }

    /// <summary>
    /// Success without a drop shows no popup but still closes the info panel; failure leaves the
    /// panel as it is.
    /// </summary>
    public void OnPurchaseResult(bool success, RewardDrop? drop)
    {
        if (!success)
            return;
        if (drop is not null)
            _gameManager.UI.YouReceivedPopup.Show(drop, groupBlueprints: true, onClosed: null, animate: true);
        _gameManager.UI.MerchantEquipmentInfoPanel.Close();
    }
}
