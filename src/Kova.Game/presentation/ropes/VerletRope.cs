/*
 * Start lays the points out straight down from the start, and each fixed step Simulate carries
 * them on by their last movement plus gravity, then calls ApplyConstraint to pin the ends and
 * correct the spacing in one pass. Update only draws the current positions. All of them share
 * ropeSegments, whose items are structs: a change counts only once the copy is written back to the
 * list.
 */
namespace com.quorvane.KOVA;

/// <summary>A rope hanging between two ends, simulated point by point and drawn as a line.</summary>
public sealed class VerletRope : Behaviour
{
    /// <summary>
    /// No velocity is stored; it is the difference between the two positions. Both start equal, so
    /// a new point is at rest.
    /// </summary>
    public struct RopeSegment(Vector2 pos)
    {
        public Vector2 posNow = pos;
        public Vector2 posOld = pos;
    }

    [Authored]
    public Transform StartPoint = null!;

    [Authored]
    public Transform EndPoint = null!;

    [Authored]
    public LineRenderer? lineRenderer;

    public readonly List<RopeSegment> ropeSegments = [];

    /// <summary>The rest length between two points, in units.</summary>
    [Authored]
    public float ropeSegLen = 0.25f;

    /// <summary>How many points the rope has.</summary>
    [Authored]
    public int segmentLength = 35;

    [Authored]
    public float lineWidthMin = 0.1f;

    /// <summary>The factor on the rest length in the size of each correction, which keeps the rope stirring.</summary>
    [Authored]
    public float disturbance = 1.2f;

    /// <summary>Added to each point's velocity every fixed step.</summary>
    [Authored]
    public Vector2 gravityScale;

    private Vector3[] _drawn = [];

    protected override void Start()
    {
        lineRenderer = GetComponent<LineRenderer>();
        var start = StartPoint.Position;
        for (int k = 0; k < segmentLength; k++)
            ropeSegments.Add(new(new(start.X, start.Y - k * ropeSegLen)));
        _drawn = new Vector3[segmentLength];
    }

    protected override void Update() => DrawRope();

    protected override void FixedUpdate() => Simulate();

    public void Simulate()
    {
        for (int i = 1; i < ropeSegments.Count; i++)
        {
            var segment = ropeSegments[i];
            // This is the distance moved since the last step, not a speed per second. It includes
            // the corrections made after posOld was taken, which is how a neighbour's pull turns
            // into motion.
            var velocity = segment.posNow - segment.posOld;
            segment.posOld = segment.posNow;
            segment.posNow += velocity + gravityScale * Time.FixedDeltaTime;
            ropeSegments[i] = segment;
        }
        ApplyConstraint();
    }

    public void ApplyConstraint()
    {
        if (ropeSegments.Count == 0)
            return;
        var first = ropeSegments[0];
        first.posNow = StartPoint.Position.XY;
        ropeSegments[0] = first;
        var last = ropeSegments[^1];
        last.posNow = EndPoint.Position.XY;
        ropeSegments[^1] = last;

        // The loop indexes by segmentLength, so that must not exceed the number of points made in
        // Start.
        for (int i = 0; i < segmentLength - 1; i++)
        {
            var (a, b) = (ropeSegments[i], ropeSegments[i + 1]);
            float distance = (a.posNow - b.posNow).Length();
            var direction =
                distance > ropeSegLen ? Normal(a.posNow - b.posNow)
                : distance < ropeSegLen ? Normal(b.posNow - a.posNow)
                : Vector2.Zero;
            // With a rest length of 0.25 and a factor of 1.2, a gap of 0.5 gives a change of 0.2
            // and closes to 0.3, while a gap of 0.28 gives 0.02 and closes to 0.26. A gap of
            // exactly 0.25 is left alone.
            var change = direction * MathF.Abs(distance - ropeSegLen * disturbance);
            // The first point stays on StartPoint, so in the first pair the second point takes the
            // whole correction.
            if (i > 0)
            {
                a.posNow -= change * 0.5f;
                b.posNow += change * 0.5f;
                ropeSegments[i] = a;
            }
            else
                b.posNow += change;
            ropeSegments[i + 1] = b;
        }
    }

    public void DrawRope()
    {
        if (!lineRenderer.Exists())
            return;
        lineRenderer.StartWidth = lineRenderer.EndWidth = lineWidthMin;
        int count = Math.Min(segmentLength, ropeSegments.Count);
        if (_drawn.Length != count)
            _drawn = new Vector3[count];
        for (int i = 0; i < count; i++)
            _drawn[i] = ropeSegments[i].posNow.ToVector3();
        lineRenderer.PositionCount = count;
        lineRenderer.SetPositions(_drawn);
    }

    /// <summary>
    /// Points that almost coincide have no usable direction; zero avoids a division by zero and
    /// leaves them uncorrected.
    /// </summary>
    private static Vector2 Normal(Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;
}
