namespace Kova.Engine.Animation;

/// <summary>Raises an authored event: to play particles, a shaker or an animator state.</summary>
public sealed class EventFeedback : Feedback
{
    public AuthoredEvent OnPlay = new();

    public override void Play(FeedbackPlayer player, Vector3 position, float intensity) => OnPlay.Invoke();
}
