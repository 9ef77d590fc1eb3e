namespace Kova.Engine.Animation;

/// <summary>Rumbles every camera that has a <see cref="CameraShaker"/>.</summary>
public sealed class CameraShakeFeedback : Feedback
{
    /// <summary>In units.</summary>
    public float Amplitude = 0.3f;
    public float Frequency = 25f;

    public CameraShakeFeedback() => Duration = 0.4f;

    public override void Play(FeedbackPlayer player, Vector3 position, float intensity) =>
        CameraShaker.RumbleAll(Amplitude * intensity, Frequency, Duration);
}
