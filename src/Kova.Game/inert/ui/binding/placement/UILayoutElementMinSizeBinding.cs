/*
 * Reads and writes the minimum size on a layout element, which is added if missing, and puts back
 * the size seen at Setup when the object is pooled.
 */
namespace com.quorvane.ui;

/// <summary>Binds the least size that a layout gives its object.</summary>
public sealed class UILayoutElementMinSizeBinding : UIBaseBinding
{
    private Vector2? _originalDimensions;

    private LayoutElement Element => field ??= GameObject.GetOrAddComponent<LayoutElement>();

    [UIBindableProperty]
    public Vector2 Size
    {
        get => new(Element.MinWidth, Element.MinHeight);
        set => (Element.MinWidth, Element.MinHeight) = (value.X, value.Y);
    }

    /// <summary>
    /// Without a recorded size, the current one is written back unchanged.
    /// </summary>
    public override void OnPooled() => Size = _originalDimensions ?? Size;

    protected override void Setup() => _originalDimensions = Size;
}
