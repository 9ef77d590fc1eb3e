namespace Kova.Engine;

/// <summary>A named place in a scene's hierarchy that carries components.</summary>
public sealed partial class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private int _layer;

    /// <summary>Makes an empty, active object in the active scene.</summary>
    public GameObject(string name = "Object", Transform? transform = null)
        : this(name, transform ?? new Transform(), isTemplate: false)
    {
        Scenes.Active.AddRoot(this);
        RefreshActivity();
    }

    /// <summary>Makes an object that is in no scene and has had no callbacks.</summary>
    internal GameObject(string name, Transform transform, bool isTemplate)
    {
        Name = name;
        IsTemplate = isTemplate;
        Transform = transform;
        Attach(transform);
    }

    public Transform Transform { get; }

    /// <summary>A template can be read, changed and cloned, but it is in no scene and gets no callbacks.</summary>
    public bool IsTemplate { get; private set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>A note for tools that the object never moves; the engine makes nothing of it.</summary>
    public bool IsStatic { get; set; }

    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)Layers.Count);
            if (_layer == value)
                return;
            _layer = value;
            for (int i = 0; i < _components.Count; i++)
                _components[i].Raise(Component.Callback.LayerChanged);
        }
    }

    /// <summary>The scene that holds this object's root; none for a template.</summary>
    public Scene? Scene => Transform.Root.GameObject.RootOf;

    /// <summary>The transform first, then the rest in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The contact callbacks that any of the components implements.</summary>
    internal Physics.ContactInterest ContactInterest { get; private set; }

    internal Scene? RootOf { get; set; }

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Adds a component; <paramref name="configure"/> runs before its creation callback.</summary>
    public T AddComponent<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        Wake(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        Attach(component);
        Wake(component);
        return component;
    }

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
        ContactInterest |= component.ContactInterest;
        if (component.IsWatchingTransform)
            Transform.AddWatcher(component);
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        Transform.RemoveWatcher(component);
        ContactInterest = Physics.ContactInterest.None;
        foreach (var remaining in _components)
            ContactInterest |= remaining.ContactInterest;
    }

    /// <summary>Turns a template tree into live objects, still in no scene, and lists its components as a copy would.</summary>
    internal void BecomeLive(List<Component> components)
    {
        IsTemplate = false;
        components.AddRange(_components);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.BecomeLive(components);
    }

    private void Wake(Component component)
    {
        component.IsConfigured = true;
        if (!IsTemplate)
            component.RefreshState();
    }
}
