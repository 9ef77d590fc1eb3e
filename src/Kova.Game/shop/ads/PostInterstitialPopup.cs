/*
 * Shows a popup after an interstitial, with or without a stage pack offer, and tells its caller
 * when it closes. Show stores the callback and listens for purchases; Close, reached by the button
 * or by a purchase, hides the popup and calls back.
 */
namespace com.quorvane.KOVA.ui;

public interface IPostInterstitialPopup
{
    void Close();
}

/// <summary>Follows every interstitial; now and then it offers the first stage pack on sale.</summary>
public sealed partial class PostInterstitialPopup : IContext, IPostInterstitialPopup
{
    /// <summary>How often the popup offers a stage pack.</summary>
    public const float StagePackOfferChance = 0.4f;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<bool> _VisibleStagePackOffer = new(false);
    private readonly ContextSetter<string> _ButtonText = new();

    private readonly GameManager _gameManager;
    private Action? onClosed;

    public PostInterstitialPopup(GameManager gameManager)
    {
        _gameManager = gameManager;
        StagePack = new StagePack(gameManager);
    }

    public StagePack StagePack { get; }

    public void Show(Action? onClosed)
    {
        this.onClosed = onClosed;
        // Removing first keeps a single subscription when Show runs twice without a Close;
        // removing an absent handler does nothing.
        StoreManager.onSuccessfulPurchase -= OnSomethingPurchased;
        StoreManager.onSuccessfulPurchase += OnSomethingPurchased;
        var packs = _gameManager.StagePackManager.stagePacks;
        string key;
        // A roll of 0.4 or less offers the first pack. With no packs the popup always shows the
        // plain continue button.
        if (Rng.Value <= StagePackOfferChance && packs.Count > 0)
        {
            StagePack.SetPack(packs[0], false, false);
            VisibleStagePackOffer = true;
            key = UI_Text.skip;
        }
        else
        {
            VisibleStagePackOffer = false;
            key = UI_Text.@continue;
        }
        _ButtonText.Value = _gameManager.LocalizationManager.GetUILocalizedText(key);
        Visible = true;
    }

    public void Close()
    {
        Visible = false;
        // Emptied before the call, so a second Close does not answer the caller twice.
        var closed = onClosed;
        onClosed = null;
        closed?.Invoke();
        StoreManager.onSuccessfulPurchase -= OnSomethingPurchased;
    }

    /// <summary>
    /// Any purchase closes the popup, whichever product it was; the id is not looked at.
    /// </summary>
    private void OnSomethingPurchased(string productId)
    {
        if (Visible)
            Close();
    }
}
