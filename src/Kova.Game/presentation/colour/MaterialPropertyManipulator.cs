namespace com.quorvane.KOVA;

/// <summary>Animates a property of its renderers' material.</summary>
// TODO: write the property.
public sealed class MaterialPropertyManipulator : Behaviour
{
    [Authored]
    public Renderer? targetRenderer;
}
