namespace com.quorvane.KOVA;

/// <summary>
/// Tints the UI graphics on and below its object, and a listed set, while it is enabled; white again once disabled. It
/// uses the graphics' second tint, so their own colours and bindings are left alone.
/// </summary>
public sealed class UIColorTint : Behaviour
{
    // Shared by every tint, as only one applies at a time.
    private static List<Graphic>? _children;

    [Authored]
    internal Color _color = Color.White;

    [Authored]
    internal bool _applyToAllChildren = true;

    [Authored]
    internal List<Graphic> _applyToRenderers = [];

    /// <summary>Writing it applies it at once.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            ApplyColor(value);
        }
    }

    public static void ApplyColor(List<Graphic> renderers, Color color)
    {
        foreach (var renderer in renderers)
            renderer.OrNull()?.CrossFadeColor(color, 0f);
    }

    public void ApplyColor(Color color)
    {
        if (_applyToAllChildren)
        {
            _children ??= new(32);
            _children.Clear();
            GetComponentsInChildren(_children, includeInactive: true);
            ApplyColor(_children, color);
            _children.Clear();
        }
        ApplyColor(_applyToRenderers, color);
    }

    protected override void OnEnable() => ApplyColor(_color);

    protected override void OnDisable() => ApplyColor(Color.White);
}
