/*
 * Computes the arc of a flying sprite and carries the animation state that goes with it. SetPoints
 * must run first, as it lays the four control points with some randomness; CalculateBezierPoint
 * then gives the position for a progress value. Clear resets the state for the next flight.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The path of one flying sprite: a single cubic arc whose bulge grows with the distance.</summary>
public sealed class TweenCurve
{
    public readonly Vector2[] controlPoints = new Vector2[4];
    public bool active;
    public State animState = State.MovingToDestination;
    public float shiftUpAmount;
    public float elapsed; // seconds
    public int value; // what the sprite is worth
    private float _z;
    private Vector3 _point;

    public enum State
    {
        ShiftingUp,
        Waiting,
        MovingToDestination,
    }

    public Vector3 Point => _point;

    public void SetPoints(Settings settings, Vector3 start, Vector3 end)
    {
        Vector2 from = start.XY,
            to = end.XY;
        Vector2 span = to - from;
        float length = span.Length();
        // The unit vector at right angles to the path: a span of (3, 4) gives (-0.8, 0.6). When
        // start and end nearly coincide it is zero, which avoids a division by zero.
        Vector2 normal = length > 0.00001f ? new Vector2(-span.Y, span.X) / length : Vector2.Zero;
        float bulge = settings.perpendicularRange.GetRandomValue();
        // One side is drawn for both inner points, so their sideways offsets do not pull against
        // each other.
        float side = Rng.Value < 0.5f ? -1f : 1f;

        controlPoints[0] = from;
        // With the default settings and a length of 100, this point lies 10 behind the start and
        // 20 to the side, then moves randomly by up to 10.
        controlPoints[1] =
            from
            + span * settings.startTrajectory.along
            + side * normal * (length * settings.startTrajectory.perpendicular)
            + Rng.InsideUnitCircle * (length * settings.circleRadius);
        controlPoints[2] = to + side * normal * (length * bulge);
        controlPoints[3] = to;
        _z = end.Z;
    }

    /// <summary>
    /// Expects t from 0 (start) to 1 (end); at 0.5 the points weigh 1/8, 3/8, 3/8 and 1/8. The
    /// result is also kept for Point. Depth is the end's throughout.
    /// </summary>
    public Vector3 CalculateBezierPoint(float t)
    {
        float u = 1f - t;
        Vector2 point =
            u * u * u * controlPoints[0]
            + 3f * u * u * t * controlPoints[1]
            + 3f * u * t * t * controlPoints[2]
            + t * t * t * controlPoints[3];
        return _point = new Vector3(point.X, point.Y, _z);
    }

    /// <summary>
    /// The control points and the last Point stay as they were, so a reused path needs SetPoints
    /// again.
    /// </summary>
    public void Clear()
    {
        active = false;
        animState = State.MovingToDestination;
        shiftUpAmount = elapsed = 0f;
        value = 0;
    }

    /// <summary>How a path leaves its start and how far it swings out, as shares of its length.</summary>
    public sealed class Settings
    {
        public float circleRadius = 0.1f;
        public PathCoordinates startTrajectory = new() { along = -0.1f, perpendicular = 0.2f };
        public Rangef perpendicularRange = new(0.3f, 0.6f);
    }

    public struct PathCoordinates
    {
        public float along;
        public float perpendicular;
    }
}
