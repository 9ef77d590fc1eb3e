namespace Kova.Engine.UI;

/// <summary>The template of a piece of UI. Start one with <see cref="Widgets"/>, nest them, and chain what differs.</summary>
public partial class Widget : Template
{
    public Widget(string name)
        : base(name, new RectTransform()) => Place();

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The name by which code and playtests find it.</summary>
    public Widget Named(string name) => Then(GameObject.Name = name);

    public new Widget With<T>(Action<T>? configure = null)
        where T : Component, new() => Then(base.With(configure));

    public new Widget With<T>(out T component, Action<T>? configure = null)
        where T : Component, new() => Then(base.With(out component, configure));

    public new Widget Edit<T>(Action<T> change)
        where T : class => Then(base.Edit(change));

    /// <summary>Hands out the first such component on this widget or below it.</summary>
    public Widget Get<T>(out T component)
        where T : class => Then(component = Get<T>());

    public Widget As(out Widget self) => self = this;

    public new Widget Child(params IEnumerable<Template> children) => Then(base.Child(children));

    /// <summary>Adds children that this widget's layout leaves alone, such as a badge on a corner.</summary>
    public Widget Overlay(params IEnumerable<Widget> children) => Child(children.Select(child => child.Floating()));

    public new Widget Inactive() => Then(base.Inactive());

    public new Widget Rotated(float degrees) => Then(base.Rotated(degrees));

    public new Widget Scaled(float scale) => Then(base.Scaled(scale));

    public new Widget Scaled(float x, float y) => Then(base.Scaled(x, y));

    /// <summary>Changes this widget's own component of a kind, adding one if it has none.</summary>
    public Widget Ensure<T>(Action<T>? change = null)
        where T : Component, new()
    {
        var component = GameObject.GetComponent<T>() ?? GameObject.AddComponent<T>();
        change?.Invoke(component);
        return this;
    }

    /// <summary>Changes this widget's own component of a kind, which it must have.</summary>
    private Widget Own<T>(Action<T> change)
        where T : class
    {
        change(
            GameObject.GetComponent<T>()
                ?? throw new InvalidOperationException($"{Transform.Path} has no {typeof(T).Name}")
        );
        return this;
    }

    private Widget Then(object done) => this;
}
