namespace Kova.Engine.UI;

/// <summary>Hides, from sight and from the pointer, whatever of its children lies outside its rectangle.</summary>
public sealed class Mask : UIBehaviour
{
    /// <summary>Cuts to the opaque parts of the object's graphic. It also works when rotated, but costs more.</summary>
    [Authored]
    public bool UseGraphicShape { get; set; }

    /// <summary>Off, the object's graphic only gives the shape.</summary>
    [Authored]
    public bool ShowGraphic { get; set; } = true;

    protected override void OnEnable() => RectTransform.Mask = this;

    protected override void OnDisable() => RectTransform.Mask = null;
}
