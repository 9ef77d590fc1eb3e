using System.Runtime.InteropServices;

namespace Kova.Engine.Physics;

public abstract partial class Collider
{
    private static readonly List<Collider> Stale = [];

    private ColliderFixtures? _fixtures;
    private bool _active;
    private bool _placed;
    private bool _stale;
    private bool _needsBody;

    // The frame the outline was last traced in. Bullets and characters mostly move without turning or changing size, and
    // then the shape in the body's frame is what it was.
    private Matrix3x2 _tracedFrame;
    private bool _isTraced;

    // For a collider with no body: the turn and scale of its transform at that tracing, and the pose's turn they gave.
    private Vector4 _tracedTurnAndScale;
    private bool _tracedFlipped;
    private float _tracedRadians;
    private (float Sin, float Cos) _tracedTurn;
    private bool _isAlone;

    private Outline? _outline;

    internal Outline Outline => _outline ??= new Outline();

    /// <summary>The attached body, as of the last sync.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>Where the collider is filed in the <see cref="ColliderIndex"/>.</summary>
    internal int FiledLayer { get; set; }
    internal int FiledSlot { get; set; }

    protected override bool WatchesTransform => true;

    internal override bool HearsMovesQuietly => true;

    private Outline CurrentOutline
    {
        get
        {
            PhysicsWorld.SyncTransforms();
            if (!_placed)
                Outline.Place(TraceAround(Transform).Matrix);
            return Outline;
        }
    }

    protected override void OnEnable()
    {
        _active = true;
        Rebind();
    }

    protected override void OnDisable()
    {
        _active = false;
        ForgetIgnored();
        Withdraw();
        ContactTracker.EndAll(this);
    }

    protected override void OnTransformChanged()
    {
        // A body that moves its own transform has already placed its colliders.
        if (!Body.IsMovingTransform)
            Invalidate();
    }

    protected override void OnParentChanged() => Rebind();

    protected override void OnLayerChanged()
    {
        if (!_placed)
            return;
        ColliderIndex.Remove(this);
        ColliderIndex.Add(this);
        Refilter();
    }

    /// <summary>Brings every changed collider up to date. Nothing enters the world before this, so a spawner may place an object after activating it.</summary>
    internal static void RefreshStale()
    {
        int index = 0;
        foreach (var collider in Stale)
        {
            Prefetch.Ahead(Stale, index);
            if (index + 4 < Stale.Count)
                Stale[index + 4].FetchOutline();
            index++;
            collider.Refresh();
        }
        Stale.Clear();
    }

    /// <summary>Asks for the outline early, for a walk over many colliders that reads each one's shape.</summary>
    internal void FetchOutline() => Prefetch.Object(_outline, lines: 2);

    internal static void ForgetStale() => Stale.Clear();

    internal void Rebind()
    {
        _needsBody = true;
        Invalidate();
    }

    internal void Refilter() => _fixtures?.Refilter();

    internal void Place(in Matrix3x2 pose)
    {
        Outline.Place(pose);
        ColliderIndex.Update(this);
    }

    internal void Withdraw()
    {
        if (!_placed)
            return;
        _placed = false;
        _fixtures?.Detach();
        ColliderIndex.Remove(this);
        Carrier?.Release(this);
        Carrier = null;
    }

    private protected void Invalidate()
    {
        if (_stale || !_active)
            return;
        _stale = true;

        // In this order: the first use of the world resets it, and that empties the list.
        PhysicsWorld.NeedsSync = true;
        Stale.Add(this);
    }

    private void Refresh()
    {
        _stale = false;
        if (_active && _needsBody)
            Bind();
        if (!_placed)
            return;

        if (Carrier is null && IsPlacedAsTraced(out var moved))
        {
            // Only moved: the same shape, at a new place.
            var (sin, cos) = _tracedTurn;
            Place(new Matrix3x2(cos, sin, -sin, cos, moved.Position.X, moved.Position.Y));
            if (IsTrigger)
                _fixtures?.Detach();
            else
                (_fixtures ??= new ColliderFixtures(this)).Attach(moved);
            return;
        }

        var shown = TraceAround(Carrier?.Transform ?? Transform);
        Place((Carrier?.Pose ?? shown).Matrix);
        if (IsTrigger)
            _fixtures?.Detach();
        else
            (_fixtures ??= new ColliderFixtures(this)).Attach(shown);
    }

    private void Bind()
    {
        _needsBody = false;
        var body = FindBody();
        if (_placed && body == Carrier)
            return;

        Withdraw();
        if (body is { IsInWorld: false })
            return;
        _placed = true;
        Carrier = body;
        body?.Carry(this);
        ColliderIndex.Add(this);
    }

    private Pose TraceAround(Transform owner)
    {
        var pose = Pose.Of(owner);
        var frame = Matrix3x2.CreateTranslation(Offset) * pose.FrameOf(Transform);
        if (!_isTraced || !IsSameFrame(frame, _tracedFrame))
        {
            Trace(Outline, frame);
            (_tracedFrame, _isTraced) = (frame, true);
        }

        // The pose's turn comes from the transform's turn and scale alone while its place is a number and its up axis
        // has a length; and so, then, does the frame.
        var world = owner.World2D;
        _isAlone =
            owner == Transform
            && float.IsFinite(world.M31)
            && float.IsFinite(world.M32)
            && new Vector2(world.M21, world.M22).LengthSquared() >= Pose.ShortestUp;
        (_tracedTurnAndScale, _tracedFlipped) = (TurnAndScaleOf(world), owner.LocalScale.Y < 0f);
        (_tracedRadians, _tracedTurn) = (pose.Radians, MathF.SinCos(pose.Radians));
        return pose;
    }

    /// <summary>Whether the collider, with no body, has only moved since it was traced; then its pose is given.</summary>
    private bool IsPlacedAsTraced(out Pose pose)
    {
        pose = default;
        if (!_isTraced || !_isAlone)
            return false;
        var world = Transform.World2D;
        var turnAndScale = TurnAndScaleOf(world);
        if (
            !float.IsFinite(world.M31)
            || !float.IsFinite(world.M32)
            || Transform.LocalScale.Y < 0f != _tracedFlipped
            || !MemoryMarshal
                .AsBytes(new ReadOnlySpan<Vector4>(in turnAndScale))
                .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Vector4>(in _tracedTurnAndScale)))
        )
            return false;
        pose = new Pose(world.Translation, _tracedRadians);
        return true;
    }

    private static Vector4 TurnAndScaleOf(in Matrix3x2 world) => new(world.M11, world.M12, world.M21, world.M22);

    /// <summary>Bit for bit, so that a turn to -0 or a frame of NaN is traced again as it would have been.</summary>
    private static bool IsSameFrame(in Matrix3x2 a, in Matrix3x2 b) =>
        MemoryMarshal
            .AsBytes(new ReadOnlySpan<Matrix3x2>(in a))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix3x2>(in b)));

    /// <summary>The shape itself changed: it is traced afresh however its transform stands.</summary>
    private protected void Reshaped()
    {
        _isTraced = false;
        Invalidate();
    }

    private Body? FindBody()
    {
        for (var transform = Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.GetComponent<Body>() is { Enabled: true } body)
                return body;
        }
        return null;
    }
}
