/*
 * Moves a floating number along its direction, with gravity bending the path if affectedByGravity
 * is set. The text moves when Drift is called with the seconds to advance, and it is listed in
 * instances while enabled.
 */
namespace com.quorvane.KOVA;

/// <summary>The motion of a floating number.</summary>
public sealed class InGameText : Behaviour
{
    public static readonly List<InGameText> instances = new(32);

    [Authored]
    public float movementSpeed = 1f;

    [Authored]
    public bool affectedByGravity;

    [Authored]
    public Vector2 movingDirection;
    public float currentSpeed;

    internal void Drift(float seconds)
    {
        if (affectedByGravity)
        {
            var velocity = PhysicsWorld.Gravity * seconds + movingDirection * movementSpeed;
            (currentSpeed, movingDirection) = (velocity.Length(), velocity.Normalized);
        }
        Transform.Position += (movingDirection * currentSpeed * seconds).ToVector3();
    }

    protected override void OnEnable()
    {
        currentSpeed = movementSpeed;
        instances.Add(this);
    }

    protected override void OnDisable()
    {
        // The last entry fills the gap, so the list keeps no order; a text that is not listed is
        // left alone.
        if (instances.IndexOf(this) is >= 0 and var index)
            instances.RemoveAtSwapBack(index);
    }
}
