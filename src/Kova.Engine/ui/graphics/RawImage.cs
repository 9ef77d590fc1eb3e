using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>A texture in a rectangle, such as what a camera has drawn. Without a texture it shows nothing.</summary>
public class RawImage : Graphic
{
    [Authored]
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown; beyond 0 to 1 a repeating texture repeats.</summary>
    [Authored]
    public Rect UVRect { get; set; } = new(0, 0, 1, 1);

    protected override Rect? DrawnBounds => RectTransform.Rect;

    protected override TextureRegion Picture(DrawList list) => Texture!;

    protected override void FillMesh(UIMesh mesh)
    {
        if (Texture.Exists())
            mesh.AddQuad(RectTransform.Rect.Min, RectTransform.Rect.Max, UVRect.Min, UVRect.Max, Color);
    }
}
