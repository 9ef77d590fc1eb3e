namespace com.quorvane.ui;

/// <summary>Switches one renderer on and off.</summary>
public sealed class UIRendererVisibleBinding : UIBaseBinding
{
    [Authored]
    internal Renderer? _renderer;

    /// <summary>The descendant whose renderer is used when none is set.</summary>
    [Authored]
    internal string _transformName = "";

    public Renderer? Renderer =>
        _renderer = _renderer.OrNull() ?? Transform.FindChildRecursive(_transformName)?.GetComponent<Renderer>();

    [UIBindableProperty]
    public bool Visible
    {
        set => Renderer?.Enabled = value;
    }
}
