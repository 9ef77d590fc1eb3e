namespace Kova.Engine;

/// <summary>
/// Describes an object and its children, to be cloned into the game. Each area of the engine adds its own verbs as
/// extension methods.
/// </summary>
[Shared]
public class Template
{
    protected Template(GameObject gameObject) => GameObject = gameObject;

    protected Template(string name, Transform transform)
        : this(new GameObject(name, transform, isTemplate: true)) { }

    public GameObject GameObject { get; }

    public Transform Transform => GameObject.Transform;

    public static Template Named(string name, Transform? transform = null) => new(name, transform ?? new Transform());

    /// <summary>Goes on describing an object that is already a template, or part of one.</summary>
    public static Template Of(GameObject template) =>
        template.IsTemplate ? new Template(template) : throw new ArgumentException($"{template} is not a template");

    public Template At(float x, float y, float z = 0f) => At(new Vector3(x, y, z));

    public Template At(Vector2 position) => At(position.X, position.Y);

    public Template At(Vector3 position)
    {
        Transform.LocalPosition = position;
        return this;
    }

    public Template Rotated(float degrees)
    {
        Transform.LocalAngle = degrees;
        return this;
    }

    /// <summary>Faces the other way: a half turn about y.</summary>
    public Template Turned()
    {
        Transform.LocalRotation = Quaternion.Euler(0f, 180f, 0f) * Transform.LocalRotation;
        return this;
    }

    public Template Scaled(float scale) => Scaled(scale, scale);

    public Template Scaled(float x, float y)
    {
        Transform.LocalScale = new Vector3(x, y, 1f);
        return this;
    }

    public Template OnLayer(int layer)
    {
        GameObject.Layer = layer;
        return this;
    }

    public Template OnLayer(string name) =>
        OnLayer(
            Layers.IndexOf(name) is >= 0 and var layer
                ? layer
                : throw new ArgumentException($"No layer is called {name}")
        );

    public Template Tagged(string tag)
    {
        GameObject.Tag = tag;
        return this;
    }

    public Template Inactive()
    {
        GameObject.SetActive(false);
        return this;
    }

    public Template With<T>(Action<T>? configure = null)
        where T : Component, new() => With(out _, configure);

    /// <summary>Adds a component and hands it out, so that others can refer to it.</summary>
    public Template With<T>(out T component, Action<T>? configure = null)
        where T : Component, new()
    {
        component = GameObject.AddComponent(configure);
        return this;
    }

    /// <summary>Changes a component that is already on this object or below it.</summary>
    public Template Edit<T>(Action<T> change)
        where T : class
    {
        change(Get<T>());
        return this;
    }

    public Template Without<T>()
        where T : Component
    {
        Get<T>().DestroyImmediate();
        return this;
    }

    /// <summary>Hands out this step of the description, so that others can refer to it.</summary>
    public Template As(out Template self) => self = this;

    /// <summary>Takes the children over. Pass <see cref="Copy"/> of a template that is also used elsewhere.</summary>
    public Template Child(params IEnumerable<Template> children)
    {
        foreach (var child in children)
        {
            if (child.Transform.Parent is { } other)
                throw new ArgumentException(
                    $"{child.GameObject.Name} is already part of {other.Path}; add a copy of it"
                );
            child.Transform.SetParent(Transform, keepWorldPose: false);
        }
        return this;
    }

    /// <summary>The first such component on this object or below it.</summary>
    public T Get<T>()
        where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Transform.Path} has no {typeof(T).Name}");

    public Template Find(string path) =>
        new(Transform.Find(path)?.GameObject ?? throw new ArgumentException($"{Transform.Path} has no child {path}"));

    public Template Copy() => Variant(GameObject.Name);

    /// <summary>A copy under another name, to be changed without touching this one.</summary>
    public Template Variant(string name)
    {
        var copy = new TreeCopier(asTemplate: true).Copy([GameObject])[0];
        copy.Name = name;
        return new Template(copy);
    }

    /// <summary>Clones the template into the active scene, or under a parent.</summary>
    public GameObject Spawn(Transform? parent = null) => GameObject.Clone(parent);

    public static implicit operator GameObject(Template template) => template.GameObject;
}
