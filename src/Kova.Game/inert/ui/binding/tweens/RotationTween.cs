namespace com.quorvane.tween;

/// <summary>Turns its object. The start is a local rotation, the end a rotation in the world.</summary>
public sealed class RotationTween : BaseTween<RotationTweenSettings>
{
    protected override void Reset(RotationTweenSettings settings) =>
        Transform.LocalRotation = Turn(settings.startValue);

    protected override void DoTween(RotationTweenSettings settings) => Transform.Rotation = Turn(settings.endValue);

    private static Quaternion Turn(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);
}
