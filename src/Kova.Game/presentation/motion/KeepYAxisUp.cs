/*
 * Sets the object's up direction to the authored axis again every frame.
 */
namespace com.quorvane.KOVA;

/// <summary>Keeps its object upright.</summary>
public sealed class KeepYAxisUp : Behaviour
{
    [Authored]
    public Vector3 upAxis = Vector3.UnitY;

    protected override void Update() => Transform.Up = upAxis;
}
