namespace com.quorvane.KOVA.ui;

/// <summary>
/// Another of the studio's games, shown in place of a video: its logo, a strip of its pictures that scrolls by, and a
/// countdown. Only once the countdown has run out can the player close it, and closing it pays the video.
/// </summary>
public sealed partial class CrossPromotionPanel : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<Sprite?> _ProductLogo = new();
    private readonly ContextSetter<bool> _VisibleCloseButton = new(false);
    private readonly ContextSetterGetter<float> _CountdownFill = new(0f);
    private readonly ContextSetterGetter<string> _CountdownText = new("");
    private readonly ContextListContainer<CrossPromotionAssetItem> _AssetList = new();
    private readonly ContextGetter<RectTransform> _ScrollViewContentTransform = new();

    private readonly GameManager _gameManager;
    private int _currentTimeCountDown;
    private Action? _onVideoRewarded;
    private float _showTime;

    public CrossPromotionPanel(GameManager gameManager) => _gameManager = gameManager;

    public RectTransform? ScrollViewContentTransform => _ScrollViewContentTransform.Value;

    public string linkUrl { get; private set; } = "";

    public void Show(QuorvaneCrossPromotionConfig.QuorvaneCrossPromotionGame game)
    {
        Visible = true;
        VisibleCloseButton = false;
        linkUrl = game.linkUrl;
        ProductLogo = game.logoSprite;
        _showTime = game.showTime;
        AssetList.Clear();
        foreach (var asset in game.promotionGameAsset.Where(asset => asset.AssetValid))
            AssetList.Add(new CrossPromotionAssetItem(linkUrl, asset.PromotionSprite));
        if (ScrollViewContentTransform is { } content)
            content.AnchoredPosition = content.AnchoredPosition with { X = 0f };
    }

    /// <summary>Moves the strip so that it crosses its whole width in the show's time, and counts the seconds.</summary>
    public void UpdateCountdown(float percentage, float secondLeft)
    {
        CountdownFill = percentage;
        if (ScrollViewContentTransform is { } content && content.Rect.Width > MathF.Abs(content.AnchoredPosition.X))
        {
            var step = content.Rect.Width / _showTime * Time.UnscaledDeltaTime;
            content.AnchoredPosition -= new Vector2(step, 0f);
        }
        var seconds = (int)MathF.Floor(secondLeft);
        if (seconds == _currentTimeCountDown)
            return;
        _currentTimeCountDown = seconds;
        CountdownText = string.Format("{0} s", seconds + 1);
    }

    public void OnCountDownFinished(Action? onVideoReward)
    {
        VisibleCloseButton = true;
        CountdownFill = 1f;
        CountdownText = "";
        _onVideoRewarded = onVideoReward;
    }

    public void OnClose()
    {
        Visible = false;
        _onVideoRewarded?.Invoke();
    }

    public void OnDownloadButtonClick() => Services.Links.Open(linkUrl);
}
