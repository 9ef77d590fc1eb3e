/*
 * Listens to a static completion event and passes on a player found in the feedback binding, by
 * its position in Players. Cleanup has to undo the subscription, because the static event would
 * otherwise keep this object alive and calling.
 */
namespace com.quorvane.ui;

/// <summary>Calls a context method with the index of whichever of a feedback binding's players completes.</summary>
public sealed class UIMMFeedbackIndexedCallbackBinding : UIBaseBinding
{
    [Authored]
    internal UIMMFeedbackBinding _feedbackBinding = null!;

    [UIBindableMethod]
    public void OnFeedbackComplete(int feedbackPlayerIndex) => InvokeCallback(feedbackPlayerIndex);

    protected override void Setup()
    {
        FeedbackPlayer.AnyCompleted += OnAnyCompleted;
        // A player that raises no global event would complete unnoticed here, so the flag is
        // forced on.
        foreach (var player in _feedbackBinding.Players.Where(player => !player.RaisesGlobalEvents))
        {
            Log.Error(
                $"{nameof(player.RaisesGlobalEvents)} is not set to true on {player.Transform.GetSceneHierarchyPath()}. Fixing."
            );
            player.RaisesGlobalEvents = true;
        }
    }

    protected override void Cleanup() => FeedbackPlayer.AnyCompleted -= OnAnyCompleted;

    private void OnAnyCompleted(FeedbackPlayer source)
    {
        // IndexOf gives -1 for a player of some other binding, which is ignored.
        if (Array.IndexOf(_feedbackBinding.Players, source) is >= 0 and var index)
            OnFeedbackComplete(index);
    }
}
