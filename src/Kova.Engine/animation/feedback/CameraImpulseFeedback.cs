using Kova.Engine.Drawing;

namespace Kova.Engine.Animation;

/// <summary>Kicks the main camera's view one way and lets it swing back.</summary>
public sealed class CameraImpulseFeedback : Feedback
{
    public Vector3 Velocity = Vector3.UnitX;

    /// <summary>How far a velocity of 1 throws the view, in units.</summary>
    public float Reach = 0.08f;

    public CameraImpulseFeedback() => Duration = 0.15f;

    public override void Play(FeedbackPlayer player, Vector3 position, float intensity) =>
        CameraShaker.On(Camera.Main)?.Kick(Velocity.XY * (Reach * intensity), Duration);
}
