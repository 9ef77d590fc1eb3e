namespace com.quorvane.ui;

/// <summary>Calls a context method when a feedback player completes.</summary>
public sealed class UIMMFeedbackCallbackBinding : UIBaseBinding
{
    [Authored]
    internal FeedbackPlayer? _mmf_player;

    [UIBindableMethod]
    public void OnFeedbackComplete() => InvokeCallback();

    protected override void Setup()
    {
        // Listens once, however often it is set up.
        _mmf_player?.OnComplete.RemoveListener(OnFeedbackComplete);
        _mmf_player?.OnComplete.AddListener(OnFeedbackComplete);
    }
}
