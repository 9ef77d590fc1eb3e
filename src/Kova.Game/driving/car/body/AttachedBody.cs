namespace com.quorvane.KOVA;

/// <summary>Something hinged to the car, and the seconds until it drops off.</summary>
public sealed class AttachedBody(HingeJoint hingeJoint, float time, Transform? transform)
{
    public readonly HingeJoint hingeJoint = hingeJoint;
    public readonly Transform? transform = transform;
    public float time = time;
}
