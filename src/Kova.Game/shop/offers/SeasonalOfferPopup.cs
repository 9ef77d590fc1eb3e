/*
 * Presents one seasonal offer and keeps its countdown current. Show stores the offer, fills the
 * title and both bundle items, applies the colours, then sets Visible, whose setter starts the
 * routine that rewrites the time text once a second. The offer comes from the caller, but the time
 * left is read from SeasonalOfferManager, which measures it against its own active offer. Close
 * drops the offer and hides the popup, which stops the routine.
 */
namespace com.quorvane.KOVA.ui;

public interface ISeasonalOfferPopup
{
    void Close();
}

/// <summary>A seasonal offer: its two bundles in the offer's colours, and the time left to buy them.</summary>
public sealed partial class SeasonalOfferPopup : IContext, ISeasonalOfferPopup
{
    private static readonly Wait Tick = Wait.Seconds(1f);

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _TextTitle = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new();
    private readonly ContextSetter<Color> _ColorTimeRemaining = new();
    private readonly ContextSetter<Sprite?> _BackgroundImage = new();
    private readonly ContextSetter<bool> _VisibleBackgroundImage = new();
    private readonly ContextSetter<Color> _ColorHeader = new();
    private readonly ContextSetter<Color> _ColorHeaderText = new();
    private readonly ContextSetter<Color> _ColorBackground = new();
    private readonly ContextSetter<Color> _ColorBackgroundImage = new();
    private readonly ContextSetter<Color> _ColorGradient = new();
    private readonly ContextSetter<Color> _ColorShadow = new();
    private readonly ContextSetter<Color> _ColorOutline = new();

    private readonly GameManager _gameManager;
    private SeasonalOfferData? _offerData;
    private Routine? _timerRoutine;

    public SeasonalOfferPopup(GameManager gameManager)
    {
        _gameManager = gameManager;
        // Both items are made once here and refilled by Init on each Show, so the properties can
        // stay read-only.
        BundleOffer1 = new SeasonalOfferBundleItem(gameManager, this);
        BundleOffer2 = new SeasonalOfferBundleItem(gameManager, this);
    }

    public SeasonalOfferBundleItem BundleOffer1 { get; }
    public SeasonalOfferBundleItem BundleOffer2 { get; }

    /// <summary>Every assignment restarts the countdown, which runs while the popup shows.</summary>
    public bool Visible
    {
        get => _Visible.Value;
        set
        {
            _Visible.Value = value;
            // The old routine is stopped before a new one starts; otherwise setting true twice
            // would leave two countdowns running, with just the later one still held here to be
            // stopped.
            _gameManager.StopRoutine(_timerRoutine);
            _timerRoutine = value ? _gameManager.StartRoutine(Countdown()) : null;
        }
    }

    /// <summary>
    /// A null offer leaves the popup as it was, whether open or closed.
    /// </summary>
    public void Show(SeasonalOfferData? offer)
    {
        if (offer is null)
            return;
        _offerData = offer;
        _TextTitle.Value = _gameManager.LocalizationManager.GetUILocalizedText(offer.eventNameLocalizationKey);
        BundleOffer1.Init(offer.id, offer.bundle1);
        BundleOffer2.Init(offer.id, offer.bundle2);
        ApplyTheme();
        Visible = true;
        var manager = _gameManager.SeasonalOfferManager;
        _gameManager.Analytics.TrackSpecialOfferPopup("seasonal_offer", offer.id, manager.TimeRemaining);
        // This record is what HasSeenOfferPopup reads, so the menu's ShowPopupRoutine skips the
        // offer from now on. Checking first keeps an id from being listed twice when the popup is
        // reopened.
        if (!_gameManager.MetaSaveData.seenSeasonalOffers.Contains(offer.id))
            _gameManager.MetaSaveData.seenSeasonalOffers.Add(offer.id);
    }

    /// <summary>
    /// Copies the stored offer's colours to the bound values, and does nothing once Close has
    /// cleared the offer. The background image is shown just when the offer has one.
    /// </summary>
    public void ApplyTheme()
    {
        if (_offerData is not { } offer)
            return;
        _ColorHeader.Value = offer.headingBannerColor;
        _ColorHeaderText.Value = offer.headingTextColor;
        _ColorTimeRemaining.Value = offer.timeRemainingTextColor;
        _ColorBackground.Value = offer.backgroundColor;
        _VisibleBackgroundImage.Value = offer.tiledBackgroundImage is not null;
        _BackgroundImage.Value = offer.tiledBackgroundImage;
        _ColorBackgroundImage.Value = offer.backgroundImageTintColor;
        _ColorGradient.Value = offer.gradientColor;
        _ColorShadow.Value = offer.shadowColor;
        _ColorOutline.Value = offer.outlineColor;
        BundleOffer1.ApplyTheme();
        BundleOffer2.ApplyTheme();
    }

    public void RefreshTimeRemainingText()
    {
        var texts = _gameManager.LocalizationManager;
        // The cast drops the fraction and Max stops at zero: 90.7 seconds left gives 90, and 3
        // seconds past the end gives 0.
        int seconds = Math.Max(0, (int)_gameManager.SeasonalOfferManager.TimeRemaining.TotalSeconds);
        _TextTimeRemaining.Value = texts.GetUILocalizedText(UI_Text.ends_in, texts.GetLocalisedTime(seconds));
    }

    public void Close()
    {
        _offerData = null;
        Visible = false;
    }

    private IEnumerator Countdown()
    {
        // Has no end of its own: the Visible setter stops it.
        while (true)
        {
            RefreshTimeRemainingText();
            yield return Tick;
        }
    }
}
