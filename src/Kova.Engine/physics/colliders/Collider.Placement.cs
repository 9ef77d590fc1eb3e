namespace Kova.Engine.Physics;

public abstract partial class Collider
{
    private static readonly List<Collider> Stale = [];

    private ColliderFixtures? _fixtures;
    private bool _active;
    private bool _placed;
    private bool _stale;
    private bool _needsBody;

    internal Outline Outline => field ??= new Outline();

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
        foreach (var collider in Stale)
            collider.Refresh();
        Stale.Clear();
    }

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
        Trace(Outline, Matrix3x2.CreateTranslation(Offset) * pose.FrameOf(Transform));
        return pose;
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
