/*
 * Each Update finds the next spline point in the direction of travel and how much of the path is
 * left before it. Once that is less than the look-ahead, the angle between the way in and the way
 * out is taken, and a sharp one is stored in LastTurn. Measure fills the point tables on the first
 * Update after enabling, and _readyToRotate limits the check to one per approach.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Looks a little way ahead of a spline rider for a sharp turn at the next point, and measures the turn once as the
/// rider comes within reach of it. It holds events to announce such a turn but raises neither: nothing needs them yet.
/// </summary>
public sealed class SplineFollowerAutoRotate : Behaviour
{
    private const float SharpTurn = 75f; // degrees

    [Authored]
    internal SplineFollower _splineFollower = null!;

    /// <summary>How far ahead it looks, in units.</summary>
    [Authored]
    internal float _lookForwardDistance = 0.1f;

    [Authored]
    internal AuthoredEvent _onRotateForward = new();

    [Authored]
    internal AuthoredEvent _onRotateBack = new();

    /// <summary>
    /// The look-ahead as a fraction of the path, to compare with Percent: 0.1 units on a 20-unit
    /// spline is 0.005.
    /// </summary>
    private float _lookForwardPercentage;
    private float _splineLength;
    private int _nextPointIndex = -1;
    private int _pointCount;
    private double[] _nodePercentages = [];
    private Vector3[] _nodePositions = [];
    private bool _lookForwardPercentageSet;
    private bool _readyToRotate = true;

    /// <summary>The signed angle of the last sharp turn measured, in degrees counter-clockwise; 0 before any.</summary>
    internal float LastTurn { get; private set; }

    /// <summary>
    /// Clearing the first flag makes the next Update measure again; a spline changed while this
    /// stays enabled is still judged by the old tables.
    /// </summary>
    protected override void OnEnable() => (_lookForwardPercentageSet, _readyToRotate) = (false, true);

    protected override void Update()
    {
        if (_splineFollower.Spline is not { } spline)
            return;
        if (!_lookForwardPercentageSet)
            Measure(spline);

        bool forward = _splineFollower.Direction == SplineDirection.Forward;
        double at = _splineFollower.Percent;
        int next = forward ? NextAhead(at) : NextBehind(at);
        if (next != _nextPointIndex)
            (_nextPointIndex, _readyToRotate) = (next, true);

        // The fraction left, counted the same way in both directions: a point at 0.5 is 0.02 away
        // from 0.48 going forward and from 0.52 going back.
        double remaining = forward
            ? (next == 0 ? _nodePercentages[0] + 1 : _nodePercentages[next]) - at
            : at - (next == _pointCount - 1 ? at : _nodePercentages[next]);
        if (remaining >= _lookForwardPercentage || !_readyToRotate)
            return;

        // A ping-pong rider reverses at the ends, so there is no way out to compare with.
        bool end = next == 0 || next == _pointCount - 1;
        if (!(end && _splineFollower.Wrap == SplineWrap.PingPong))
        {
            var point = _nodePositions[next];
            var incoming = point - _splineFollower.Transform.Position;
            // Two look-aheads from the rider lands beyond the point, which is less than one away.
            // At 0.495 with a look-ahead of 0.01 and a point at 0.5, the sample is at 0.515.
            double beyond = at + (forward ? 2 : -2) * _lookForwardPercentage;
            // Wraps into 0 to 1: 1.01 becomes 0.01, and -0.01 becomes 0.99.
            beyond -= Math.Floor(beyond);
            var outgoing = spline.EvaluatePosition(beyond) - point;
            if (AngleBetween(incoming.XY, outgoing.XY) > SharpTurn)
                LastTurn = Maths.DeltaAngle(Heading(incoming.XY), Heading(outgoing.XY));
        }
        // Set for gentle turns too; a new next point or a fresh enable arms the check again.
        _readyToRotate = false;
    }

    private void Measure(Spline spline)
    {
        _splineLength = spline.CalculateLength();
        _lookForwardPercentage = _splineLength > 0f ? _lookForwardDistance / _splineLength : 0f;
        _pointCount = spline.PointCount;
        _nodePercentages = new double[_pointCount];
        _nodePositions = new Vector3[_pointCount];
        for (int i = 0; i < _pointCount; i++)
        {
            _nodePercentages[i] = spline.GetPointPercent(i);
            _nodePositions[i] = spline.GetPointPosition(i);
        }
        _lookForwardPercentageSet = true;
    }

    /// <summary>
    /// Relies on percentages rising with the index. The search is strict, so a rider exactly on a
    /// point gets the one after it; past them all, it stays with the last.
    /// </summary>
    private int NextAhead(double at)
    {
        for (int i = 1; i < _pointCount; i++)
        {
            if (_nodePercentages[i] > at)
                return i;
        }
        return _pointCount - 1;
    }

    private int NextBehind(double at)
    {
        for (int i = _pointCount - 2; i >= 0; i--)
        {
            if (_nodePercentages[i] < at)
                return i;
        }
        return 0;
    }

    private static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.Rad2Deg;

    /// <summary>
    /// Vectors shorter than 0.00001 have no usable direction and count as no turn.
    /// </summary>
    private static float AngleBetween(Vector2 a, Vector2 b) =>
        a.LengthSquared() < 1e-10f || b.LengthSquared() < 1e-10f
            ? 0f
            : MathF.Abs(Maths.DeltaAngle(Heading(a), Heading(b)));
}
