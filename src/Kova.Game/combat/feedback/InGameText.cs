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

    // TODO: register while enabled.
}
