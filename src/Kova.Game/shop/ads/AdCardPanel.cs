namespace com.quorvane.KOVA.ui;

/// <summary>
/// The house card that plays in place of a video. The player may close it at any time; closed before its time is
/// up, it grants nothing.
/// </summary>
public sealed partial class AdCardPanel : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleRewardReady = new();
    private readonly ContextSetter<float> _CountdownFill = new();
    private readonly ContextSetter<string> _CountdownText = new();

    private int _shownSeconds = -1;

    public bool Visible
    {
        get => _Visible.Value;
        private set => _Visible.Value = value;
    }

    /// <summary>The card has run its time: closing it now pays a rewarded video.</summary>
    public bool VisibleRewardReady
    {
        set => _VisibleRewardReady.Value = value;
    }

    /// <summary>Follows the card on show, once a frame.</summary>
    public void Refresh()
    {
        var card = Services.Ads.Card;
        Visible = card is not null;
        if (card is null)
        {
            _shownSeconds = -1;
            return;
        }
        CountdownFill = 1f - card.SecondsLeft / AdCard.Seconds;
        VisibleRewardReady = card.IsFinished;
        int seconds = (int)MathF.Ceiling(card.SecondsLeft);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        CountdownText = seconds > 0 ? $"{seconds}" : "";
    }

    public void OnClose() => Services.Ads.Card?.Close();
}
