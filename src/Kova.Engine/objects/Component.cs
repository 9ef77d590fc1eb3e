namespace Kova.Engine;

/// <summary>
/// One part of an object. Engine parts derive from this directly; whatever needs ticks or routines derives from
/// <see cref="Behaviour"/>.
/// </summary>
public abstract partial class Component : EngineObject
{
    internal enum Callback
    {
        AfterLoad,
        Create,
        Enable,
        Disable,
        Destroy,
        TransformChanged,
        ParentChanged,
        LayerChanged,
    }

    [Authored]
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isEnding;
    private bool _hasRaisedDestroy;

    public GameObject GameObject { get; private set; } = null!;

    /// <summary>The object's transform, kept here too: moves and probes read it for hundreds of parts a frame.</summary>
    public Transform Transform { get; private set; } = null!;

    /// <summary>A component goes by its object's name.</summary>
    public sealed override string Name
    {
        get => GameObject?.Name ?? "";
        set => GameObject.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (_isCreated)
                RefreshState();
        }
    }

    /// <summary>True from the start of the enable callback to the start of the disable callback.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>False while whoever adds the component is still filling it in.</summary>
    internal bool IsConfigured { get; set; }

    internal bool IsWatchingTransform => WatchesTransform;

    /// <summary>Whether <see cref="OnTransformChanged"/> is wanted. Read once, when the component is added.</summary>
    protected virtual bool WatchesTransform => false;

    /// <summary>Runs on every clone, active or not, when its fields are filled and before anything is created.</summary>
    protected virtual void OnAfterLoad() { }

    /// <summary>Runs once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Whether <see cref="OnTransformChanged"/> only takes note of the move, reading and changing no transform, so that a
    /// move may go on counting on the tree as it was. Read once, when the component is added.
    /// </summary>
    internal virtual bool HearsMovesQuietly => false;

    /// <summary>This object or one of its ancestors moved, turned or was scaled.</summary>
    protected virtual void OnTransformChanged() { }

    /// <summary>This object or one of its ancestors has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnLayerChanged() { }

    private protected virtual void JoinLoop() { }

    private protected virtual void LeaveLoop() { }

    private protected virtual void EndRoutines() { }

    /// <summary>The contact callbacks that this type implements.</summary>
    internal Physics.ContactInterest ContactInterest { get; private set; }

    internal void AttachTo(GameObject owner)
    {
        (GameObject, Transform) = (owner, owner.Transform);
        ContactInterest = Physics.ContactInterests.Of(GetType());
        IsConfigured = this is Transform;
    }

    /// <summary>Raises whichever callbacks are owed. Callbacks may change the state again, so each step looks afresh.</summary>
    internal void RefreshState()
    {
        if (IsDestroyed || !IsConfigured)
            return;
        if (!_isCreated && !_isEnding && GameObject.ActiveInHierarchy)
        {
            _isCreated = true;
            Raise(Callback.Create);
        }

        bool present = GameObject.ActiveInHierarchy && !_isEnding;
        if (!present)
            EndRoutines();
        if (IsActiveAndEnabled == (present && _enabled))
            return;

        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled)
            JoinLoop();
        else
            LeaveLoop();
        Raise(IsActiveAndEnabled ? Callback.Enable : Callback.Disable);
    }

    internal override void TearDown()
    {
        if (_isEnding)
            return;
        RaiseDestroy();
        GameObject.Detach(this);
        MarkDestroyed();
    }

    internal void RaiseDestroy()
    {
        _isEnding = true;
        RefreshState();
        if (_hasRaisedDestroy)
            return;
        _hasRaisedDestroy = true;
        Raise(Callback.Destroy);
        EndRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Raise(Callback callback)
    {
        if (!_isCreated && callback != Callback.AfterLoad)
            return;
        try
        {
            Run(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void Run(Callback callback)
    {
        switch (callback)
        {
            case Callback.AfterLoad:
                OnAfterLoad();
                break;
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
            case Callback.TransformChanged:
                OnTransformChanged();
                break;
            case Callback.ParentChanged:
                OnParentChanged();
                break;
            case Callback.LayerChanged:
                OnLayerChanged();
                break;
        }
    }
}
