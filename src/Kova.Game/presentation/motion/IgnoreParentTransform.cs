namespace com.quorvane.KOVA;

/// <summary>Holds a rotation in the world, however the parent turns.</summary>
public sealed class IgnoreParentTransform : Behaviour
{
    [Authored]
    public Vector3 offset;

    protected override void LateUpdate() => Transform.EulerAngles = offset;
}
