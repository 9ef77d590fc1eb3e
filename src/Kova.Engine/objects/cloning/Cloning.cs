namespace Kova.Engine;

/// <summary>Copies of templates and of live objects. Creation and enable callbacks run inside these calls.</summary>
public static class Cloning
{
    /// <summary>Clones an object, or a component's whole object, keeping its local pose.</summary>
    public static T Clone<T>(this T source, Transform? parent = null)
        where T : EngineObject => Clone(source, parent, pose: null);

    /// <summary>
    /// Clones an object switched off, whatever the source's state, so that none of the copy's creation or enable
    /// callbacks runs until it is switched on. The source is left as it is.
    /// </summary>
    public static T CloneInactive<T>(this T source, Transform? parent = null)
        where T : EngineObject => Clone(source, parent, pose: null, active: false);

    public static T Clone<T>(this T source, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject => Clone(source, parent, (position, rotation));

    /// <summary>A deep copy of plain authored data. Objects, components and assets within it are shared.</summary>
    public static T CopyOf<T>(T value) => (T)new TreeCopier(asTemplate: false).CopyValue(value)!;

    /// <summary>Clones several trees into a scene as one, so that references between them are remapped too.</summary>
    internal static void Populate(Scene scene, IEnumerable<GameObject> roots)
    {
        var copier = new TreeCopier(asTemplate: false);
        var copies = copier.Copy(roots);
        foreach (var copy in copies)
            scene.AddRoot(copy);
        copier.RaiseAfterLoad();
        Wake(copies);
    }

    /// <summary>
    /// Brings freshly described trees into a scene as they are, with the callbacks that <see cref="Populate"/> runs.
    /// Only for trees that nothing else holds: a copy of them would be the same, and the description garbage.
    /// </summary>
    internal static void Adopt(Scene scene, IReadOnlyList<GameObject> roots)
    {
        using var components = Scratch<Component>.Borrow();
        foreach (var root in roots)
        {
            root.BecomeLive(components.List);
            root.Transform.MarkChanged();
            scene.AddRoot(root);
        }
        foreach (var component in components.List)
            component.Raise(Component.Callback.AfterLoad);
        Wake(roots);
    }

    // Settles the activity of whole trees first, so that no creation callback finds a neighbour half woken.
    private static void Wake(IReadOnlyList<GameObject> roots)
    {
        using var waking = Scratch<Component>.Borrow();
        foreach (var root in roots)
            root.SpreadActivity(waking.List);
        GameObject.RefreshStates(waking.List, waking: true);
    }

    private static T Clone<T>(
        T source,
        Transform? parent,
        (Vector3 Position, Quaternion Rotation)? pose,
        bool active = true
    )
        where T : EngineObject
    {
        var root = source as GameObject ?? (source as Component)?.GameObject;
        if (!root.Exists())
            throw new ArgumentException(
                $"Only an existing object or component can be cloned, not {source?.ToString() ?? "null"}"
            );

        var copier = new TreeCopier(asTemplate: parent?.GameObject.IsTemplate ?? false);
        var copy = copier.Copy([root])[0];
        if (!active)
            copy.ActiveSelf = false;
        if (parent.Exists())
            copy.Transform.Link(parent);
        else
            Scenes.Active.AddRoot(copy);
        copy.Transform.MarkChanged();
        if (pose is { } at)
            copy.Transform.SetPositionAndRotation(at.Position, at.Rotation);
        if (!copy.IsTemplate)
            copier.RaiseAfterLoad();
        copy.RefreshActivity();
        return copier.CopyOf(source);
    }
}
