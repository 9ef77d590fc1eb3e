namespace com.quorvane.KOVA;

/// <summary>Kicks the camera at each of the hero's shots.</summary>
public sealed class HeroShootingScreenRecoil : Behaviour
{
    [Authored]
    internal FeedbackPlayer _feedbackPlayer = null!;
    internal CameraImpulseFeedback? _impulse;

    // TODO: kick.
    public void OnShootBulletEvent(GameObject bullet) { }
}
