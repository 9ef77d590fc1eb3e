namespace Kova.Engine;

/// <summary>An object's pose relative to its parent. The world pose is worked out when it is asked for.</summary>
public partial class Transform : Component
{
    [Authored]
    private Vector3 _localPosition;

    [Authored]
    private Quaternion _localRotation = Quaternion.Identity;

    [Authored]
    private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;

    // The first watcher is kept apart from the others: most watched transforms have one, a collider say, and a move
    // then reaches it without reading a list. The others follow it in the order they came.
    private Component? _watcher;
    private List<Component>? _moreWatchers;

    // Watchers that may do more than take note of a move, and whether one has been told since a search began.
    private int _loudWatchers;
    private static bool _heardLoudly;

    // How many in this subtree must hear of every change: watching components, and rect transforms, whose sizes are
    // cached by version. They make their parents eager too, so the eager transforms are the top of the tree, and each
    // of them is told of every change above it.
    private int _eagerBelow;

    // A transform with no eager one below it, a bullet's looks, an enemy's drawn art or the digits of a floating
    // number, is pulled: nothing tells it when a parent moves. It notes its parent's version as it works out its pose,
    // and finds out when it is read again, bringing its parents up to date first, that the parent has moved since; its
    // own version then goes up, so that its children find out in turn. A parent's version goes up at every change that
    // could leave it stale, so an unchanged version means an unchanged parent.
    private int _parentVersion;

    // How many children are eager, and so busy: only they can learn anything from a change, so a change looks no
    // further once it has met them all.
    private int _busyChildren;

    // Which of the children are busy, one bit each by place, while there are no more of them than the bits, and this
    // transform's own place among its siblings. A change then goes straight from one busy child to the next: an enemy
    // whose only busy child is the sensor at the end of its list reads none of the badges and looks before it.
    private const int MarkedChildren = 64;
    private ulong _busyMask;
    private int _siblingIndex;

    // The busy child, while there is just one and the list is short enough to keep places: a collider under a moving
    // body, say. A change then tells it without reading the list at all. Unknown, and so null, when the count fell to one.
    private Transform? _soleBusyChild;
    private bool _fewChildren = true;

    public Transform()
    {
        if (TellsEveryChange)
            _eagerBelow = 1;
    }

    /// <summary>
    /// Goes up whenever the world pose may have changed. A transform that nothing at or below it watches counts its own
    /// changes, skipping those that come while its pose is already due to be worked out again, and counts its parents'
    /// only when its pose is next worked out.
    /// </summary>
    public int Version { get; private set; }

    /// <summary>Its version must go up on every change, even when nothing reads its pose in between.</summary>
    private protected virtual bool TellsEveryChange => false;

    public Vector3 LocalPosition
    {
        get => ComputeLocalPosition();
        set => StoreLocalPosition(value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;
            _localRotation = value.LengthSquared() > 0f ? Quaternion.Normalize(value) : Quaternion.Identity;
            OnLocalPoseChanged();
            MarkChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            OnLocalPoseChanged();
            MarkChanged();
        }
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return _localToWorld.Translation;
        }
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, measured along this object's own axes.</summary>
    public Vector3 LossyScale
    {
        get
        {
            var unturned = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new Vector3(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    /// <summary>The world pose as seen by the camera: a half turn about y shows as a mirror.</summary>
    public Matrix3x2 World2D
    {
        get
        {
            Refresh();
            ref readonly var world = ref _localToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>Hears of every change to the local position, rotation or scale, before the tree below is told.</summary>
    private protected virtual void OnLocalPoseChanged() { }

    /// <summary>Hears that the object was switched on or off by itself, before anything below is told.</summary>
    internal virtual void OnActiveSelfChanged() { }

    /// <summary>Lets a subclass derive its position, from anchors for instance.</summary>
    protected virtual Vector3 ComputeLocalPosition() => _localPosition;

    protected virtual void StoreLocalPosition(Vector3 position)
    {
        if (_localPosition == position)
            return;
        _localPosition = position;
        OnLocalPoseChanged();
        MarkChanged();
    }

    /// <summary>Turns and moves in one change, so that the tree below hears of it once.</summary>
    internal void SetLocalPose(Quaternion rotation, Vector3 position)
    {
        bool turns = _localRotation != rotation;
        if (turns)
        {
            _localRotation = rotation.LengthSquared() > 0f ? Quaternion.Normalize(rotation) : Quaternion.Identity;
            OnLocalPoseChanged();
        }
        int version = Version;
        StoreLocalPosition(position);
        if (turns && Version == version)
            MarkChanged();
    }

    /// <summary>Tells this object and everything below it that the world pose has to be worked out again.</summary>
    protected internal void MarkChanged()
    {
        // Whatever is below a stale transform is stale too, since working out a pose works out its parents' first.
        if (_isStale && _eagerBelow == 0)
            return;
        _isStale = true;
        Version++;
        MarkBusyChildren();
        if (_watcher is null)
            return;
        _heardLoudly |= _loudWatchers > 0;
        // Read afresh each time, as a watcher may add or remove watchers: when the one just told has left, or one before
        // it has, the next one to tell has come to its place.
        for (int i = 0; i < WatcherCount; )
        {
            var watcher = WatcherAt(i);
            watcher.Raise(Callback.TransformChanged);
            if (i < WatcherCount && WatcherAt(i) == watcher)
                i++;
        }
    }

    private int WatcherCount => _watcher is null ? 0 : 1 + (_moreWatchers?.Count ?? 0);

    private Component WatcherAt(int index) => index == 0 ? _watcher! : _moreWatchers![index - 1];

    private bool IsBusy => _eagerBelow > 0;

    /// <summary>
    /// Comes before a change that may make a pulled transform one that is told, which must then know whether it is
    /// stale: a pulled one is taken to be, as its parents may have moved since it was worked out. Answers whether it was
    /// busy.
    /// </summary>
    private bool BeginReshape()
    {
        if (!IsBusy && !_isStale)
        {
            _isStale = true;
            Version++;
        }
        return IsBusy;
    }

    /// <summary>Comes after a change of eagerness: counts it as busy or not, as it is now.</summary>
    private void EndReshape(bool wasBusy)
    {
        // Told of every change until now: a pose that is not stale is true for the parent's present version.
        if (!_isStale)
            _parentVersion = Parent?.Version ?? 0;
        if (Parent is not null && IsBusy != wasBusy)
            Parent.CountBusyChild(this, busy: !wasBusy);
    }

    private void MarkBusyChildren()
    {
        // Telling a child changes nothing outside its own subtree unless a watcher below it does more than take note, so
        // until one does the count stays exact and the search may stop at the last busy child. A bullet's unused looks,
        // say, or the idle badges over an enemy, are never visited.
        bool exact = true;
        int stillBusy = 0;
        int i = 0;
        // The only busy child is the one that the bits would lead to first; the search goes on after it as it would.
        if (_soleBusyChild is { } sole && sole.Parent == this && sole.IsBusy)
        {
            i = sole._siblingIndex;
            TellBusyChild(sole, ref exact, ref stillBusy);
            i++;
        }
        // The count comes first: a transform with no busy child, as most leaves are, never reads its list of children.
        for (; (!exact || stillBusy < _busyChildren) && i < Kids.Count; i++)
        {
            // The bits pass over the idle children in one step. They are read afresh each time, since a loud watcher
            // may have changed anything, even the list of children.
            if (Kids.Count <= MarkedChildren)
            {
                ulong ahead = _busyMask & (ulong.MaxValue << i);
                if (ahead == 0UL)
                    break;
                i = System.Numerics.BitOperations.TrailingZeroCount(ahead);
                if (i >= Kids.Count)
                    break;
            }
            var child = Kids[i];
            if (child.IsBusy)
                TellBusyChild(child, ref exact, ref stillBusy);
        }
    }

    private static void TellBusyChild(Transform child, ref bool exact, ref int stillBusy)
    {
        bool heardBefore = _heardLoudly;
        _heardLoudly = false;
        child.MarkChanged();
        exact &= !_heardLoudly;
        _heardLoudly |= heardBefore;
        if (child.IsBusy)
            stillBusy++;
    }

    private void CountBusyChild(Transform child, bool busy)
    {
        _busyChildren += busy ? 1 : -1;
        _soleBusyChild = busy && _busyChildren == 1 && _fewChildren ? child : null;
        if (child._siblingIndex >= MarkedChildren)
            return;
        ulong bit = 1UL << child._siblingIndex;
        _busyMask = busy ? _busyMask | bit : _busyMask & ~bit;
    }

    /// <summary>
    /// Puts the children's places and the bits right after the list has changed other than at its end. A longer list
    /// goes without the bits, and is numbered again once it is short enough to use them.
    /// </summary>
    private void RenumberChildren()
    {
        if (Kids.Count > MarkedChildren)
            return;
        _busyMask = 0UL;
        for (int i = 0; i < Kids.Count; i++)
        {
            var child = Kids[i];
            child._siblingIndex = i;
            if (child.IsBusy)
                _busyMask |= 1UL << i;
        }
    }

    internal void AddWatcher(Component watcher)
    {
        if (_watcher is null)
            _watcher = watcher;
        else
            (_moreWatchers ??= []).Add(watcher);
        _loudWatchers += watcher.HearsMovesQuietly ? 0 : 1;
        CountEager(1);
    }

    internal void RemoveWatcher(Component watcher)
    {
        if (_watcher == watcher)
        {
            _watcher = _moreWatchers is { Count: > 0 } ? _moreWatchers[0] : null;
            if (_watcher is not null)
                _moreWatchers!.RemoveAt(0);
        }
        else if (_moreWatchers?.Remove(watcher) != true)
            return;
        _loudWatchers -= watcher.HearsMovesQuietly ? 0 : 1;
        CountEager(-1);
    }

    private void CountEager(int change)
    {
        if (change == 0)
            return;
        for (var transform = this; transform is not null; transform = transform.Parent)
        {
            bool wasBusy = transform.BeginReshape();
            transform._eagerBelow += change;
            transform.EndReshape(wasBusy);
        }
    }

    private void Refresh()
    {
        var parent = Parent;
        if (parent is not null)
        {
            // A pulled transform hears of no move above it, so its parents are brought up to date first.
            if (!IsBusy)
                parent.Refresh();
            if (!_isStale && parent.Version == _parentVersion)
                return;
            if (!_isStale)
                Version++;
            parent.Refresh();
        }
        else if (!_isStale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = ComputeLocalPosition();
        _localToWorld = parent is null ? local : local * parent._localToWorld;
        _rotation = parent is null ? _localRotation : parent._rotation * _localRotation;
        _parentVersion = parent?.Version ?? 0;
        _isStale = false;
    }
}
