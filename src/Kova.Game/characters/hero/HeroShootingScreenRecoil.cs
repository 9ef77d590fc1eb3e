/*
 * Pushes the camera against the bullet's right axis: Start looks up the impulse once, and a shot
 * sets its velocity before playing, or the last shot's direction would be used.
 */
namespace com.quorvane.KOVA;

/// <summary>Kicks the camera at each of the hero's shots.</summary>
public sealed class HeroShootingScreenRecoil : Behaviour
{
    [Authored]
    internal FeedbackPlayer _feedbackPlayer = null!;
    private CameraImpulseFeedback? _impulse;

    public void OnShootBulletEvent(GameObject bullet)
    {
        _impulse?.Velocity = -bullet.Transform.Right;
        _feedbackPlayer.PlayFeedbacks();
    }

    protected override void Start() => _impulse = _feedbackPlayer.Find<CameraImpulseFeedback>();
}
