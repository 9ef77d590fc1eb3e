namespace com.quorvane.KOVA.ui;

/// <summary>The path of one flying sprite.</summary>
// TODO: lay the path out, and find its points.
public sealed class TweenCurve
{
    public readonly Vector2[] controlPoints = new Vector2[4];
    public bool active;
    public State animState = State.MovingToDestination;
    public float elapsed;
    public int value;

    public enum State
    {
        ShiftingUp,
        Waiting,
        MovingToDestination,
    }

    public Vector3 CalculateBezierPoint(float t) => Vector3.Zero;
}
