namespace com.quorvane.KOVA;

/// <summary>A feedback step that plays a sound where the feedback happens.</summary>
public sealed class FMODEventFeedback : Feedback
{
    public FMODEventCache audioEvent;

    public override void Play(FeedbackPlayer player, Vector3 position, float intensity) =>
        AudioManager.Instance?.PlayOneShot(audioEvent.Guid, position);
}
