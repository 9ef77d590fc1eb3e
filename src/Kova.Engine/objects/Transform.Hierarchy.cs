namespace Kova.Engine;

public partial class Transform
{
    // Most transforms are leaves, a bullet's looks or a label's glyphs, so the list is made with the first child; until
    // then they all read the one empty list, to which nothing is added.
    private static readonly List<Transform> NoChildren = [];
    private List<Transform>? _children;

    private List<Transform> Kids => _children ?? NoChildren;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => Kids;

    public int ChildCount => Kids.Count;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a value out of range goes to the nearer end.</summary>
    public int SiblingIndex
    {
        get => Parent?.Kids.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || value == SiblingIndex)
                return;
            Parent.Kids.Remove(this);
            Parent.Kids.Insert(Math.Clamp(value, 0, Parent.Kids.Count), this);
            Parent.RenumberChildren();
            Parent.OnChildrenChanged();
        }
    }

    public Transform GetChild(int index) => Kids[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True also of the transform itself.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>A descendant by the names on the way to it, such as "Body/Gun". Inactive ones are found too.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Kids)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Becomes the last child of the parent, or a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsChildOf(this) || parent.GameObject.IsTemplate != GameObject.IsTemplate))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, LossyScale) : default;
        var scene = GameObject.Scene;
        Unlink();
        if (parent is null)
            scene?.AddRoot(GameObject);
        else
            Link(parent);
        MarkChanged();
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);
        RaiseParentChanged();
        GameObject.RefreshActivity();
    }

    /// <summary>Notes whether the children still fit the bits; a longer list has no places to go straight to.</summary>
    private void CountChildren()
    {
        _fewChildren = Kids.Count <= MarkedChildren;
        if (!_fewChildren)
            _soleBusyChild = null;
    }

    /// <summary>A child was added, removed or moved among its siblings.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Link(Transform parent)
    {
        Parent = parent;
        // What it noted of its former parent says nothing of this one.
        _parentVersion = -1;
        _siblingIndex = parent.Kids.Count;
        (parent._children ??= []).Add(this);
        parent.CountChildren();
        if (IsBusy)
            parent.CountBusyChild(this, busy: true);
        parent.CountEager(_eagerBelow);
        parent.OnChildrenChanged();
    }

    internal void Unlink()
    {
        GameObject.RootOf?.RemoveRoot(GameObject);
        var former = Parent;
        Parent = null;
        if (former is null)
            return;
        former.Kids.Remove(this);
        if (IsBusy)
            former._busyChildren--;
        former._soleBusyChild = null;
        former.CountChildren();
        former.RenumberChildren();
        _siblingIndex = 0;
        former.CountEager(-_eagerBelow);
        former.OnChildrenChanged();
    }

    // Once destroyed: the parent and the children go, as the hierarchy no longer holds the object.
    internal void LetGoOfFamily()
    {
        Parent = null;
        _children = null;
        _soleBusyChild = null;
    }

    /// <summary>An object cannot be without its transform, so it goes too.</summary>
    internal sealed override void TearDown() => GameObject.TearDown();

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPositionAndRotation(position, rotation);
        if (Vector3.DistanceSquared(scale, LossyScale) < 1e-10f)
            return;
        LocalScale = Vector3.One;
        LocalScale = DivideOrZero(scale, LossyScale);
    }

    private void RaiseParentChanged()
    {
        var components = GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            components[i].Raise(Callback.ParentChanged);
        for (int i = 0; i < Kids.Count; i++)
            Kids[i].RaiseParentChanged();
    }
}
