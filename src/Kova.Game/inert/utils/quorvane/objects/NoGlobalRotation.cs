namespace com.quorvane.utils;

/// <summary>Keeps its object upright however its parents turn.</summary>
public sealed class NoGlobalRotation : Behaviour
{
    protected override void LateUpdate() => Transform.Rotation = Quaternion.Identity;
}
