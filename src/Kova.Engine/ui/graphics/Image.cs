using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>A sprite in a rectangle, or without one a plain colour. One art pixel is one unit of the canvas.</summary>
public partial class Image : Graphic, ILayoutSource
{
    [Authored]
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            MarkLayoutDirty();
        }
    }

    [Authored]
    public ImageType Type { get; set; }

    /// <summary>A simple or filled image keeps its sprite's shape within the rectangle.</summary>
    [Authored]
    public bool PreserveAspect { get; set; }

    [Authored]
    public bool FillCenter { get; set; } = true;

    /// <summary>Scales the borders and tiles of a sliced or tiled image.</summary>
    [Authored]
    public float BorderScale { get; set; } = 1;

    [Authored]
    public FillMethod FillMethod { get; set; }

    /// <summary>From 0 to 1. A sprite with a border keeps its ends when filled along an axis, as a bar should.</summary>
    [Authored]
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public bool HasBorder => Sprite is not null && Sprite.Border != default;

    /// <summary>The part of the rectangle that a simple image covers.</summary>
    public Rect DrawingRect
    {
        get
        {
            var rect = RectTransform.Rect;
            if (!PreserveAspect || Sprite is null)
                return rect;
            var ratio = rect.Size / Sprite.PixelSize;
            var size = Sprite.PixelSize * MathF.Min(ratio.X, ratio.Y);
            return new Rect(rect.Min + (rect.Size - size) * RectTransform.Pivot, size);
        }
    }

    protected override Rect? DrawnBounds => RectTransform.Rect;

    private bool IsRadial => FillMethod is FillMethod.Clockwise or FillMethod.CounterClockwise;

    private bool UsesSlices =>
        Type switch
        {
            ImageType.Sliced => HasBorder,
            ImageType.Tiled => Sprite is not null,
            ImageType.Filled => HasBorder && !IsRadial,
            _ => false,
        };

    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Sprite.PixelSize;
    }

    public LayoutSize Measure(Axis axis) =>
        Sprite is null || UsesSlices ? default : new(0, Sprite.PixelSize.Along(axis));

    /// <summary>The texture that it was last drawn from, if it has been.</summary>
    internal Texture? DrawnFrom { get; private set; }

    protected override TextureRegion Picture(DrawList list)
    {
        var region = list.Region(
            Sprite ?? Sprite.White,
            UsesSlices ? Sprite!.PixelSize * BorderScale : DrawingRect.Size
        );
        DrawnFrom = region.Texture;
        return region;
    }

    protected override void FillMesh(UIMesh mesh)
    {
        var rect = UsesSlices ? RectTransform.Rect : DrawingRect;
        if (rect.Width <= 0 || rect.Height <= 0 || (Type == ImageType.Filled && FillAmount <= 0))
            return;
        if (Type == ImageType.Filled && IsRadial)
        {
            AddSector(mesh, rect);
            return;
        }

        var (from, to) = Type == ImageType.Filled ? FilledPart() : (Vector2.Zero, Vector2.One);
        var (min, max) = (rect.Min + rect.Size * from, rect.Min + rect.Size * to);
        if (UsesSlices)
            AddSlices(mesh, Sprite!, min, max - min);
        else
            mesh.AddQuad(min, max, from, to, Color);
    }
}
