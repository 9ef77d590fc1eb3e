using System.Runtime.InteropServices;

namespace Kova.Engine.Drawing;

/// <summary>A band along points, whose width and colour change from its start (0) to its end (1).</summary>
public abstract class RibbonRenderer : Renderer
{
    private const int WidthSamples = 8;

    private static readonly List<Vector2> Scratch = [];

    [Authored]
    public float StartWidth { get; set; } = 0.1f;

    [Authored]
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>When set, it gives the width in place of the start and end widths.</summary>
    [Authored]
    public Curve? WidthCurve { get; set; }

    [Authored]
    public float WidthMultiplier { get; set; } = 1f;

    [Authored]
    public Color StartColor { get; set; } = Color.White;

    [Authored]
    public Color EndColor { get; set; } = Color.White;

    /// <summary>When set, it multiplies the start and end colours.</summary>
    [Authored]
    public Gradient? ColorGradient { get; set; }

    /// <summary>Laid along the band from left to right; without one the band is plain.</summary>
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>Repeats the sprite at its own length in place of stretching it.</summary>
    [Authored]
    public bool Tiled { get; set; }

    public override Rect WorldRect => Boxes.Around(WorldPoints(), Widest());

    private readonly record struct Rung(Vector2 Centre, Vector2 Side, float HalfWidth, float U, Color Color);

    /// <summary>Adds the points in the world, from the start to the end.</summary>
    protected abstract void CollectPoints(List<Vector2> points);

    protected override void Draw(DrawList list)
    {
        var points = WorldPoints();
        float length = Polyline.Length(points);
        if (length <= 0f)
            return;

        list.Matrix = Matrix3x2.Identity;
        var region = RegionFor(list, length);
        bool plain =
            Sprite is null
            && MainTexture is null
            && ReferenceEquals(Material?.Shader ?? Shader.Default, Shader.Default);
        float repeats = Tiled ? length / (Sprite?.Size.X ?? 1f) : 1f;
        var previous = RungAt(points, 0, 0f, repeats);
        float travelled = 0f;
        for (int i = 1; i < points.Length; i++)
        {
            travelled += Vector2.Distance(points[i - 1], points[i]);
            var rung = RungAt(points, i, travelled / length, repeats);
            if (plain)
                DrawFeathered(list, region, previous, rung);
            else
                list.Quad(region, Corner(previous, -1f), Corner(rung, -1f), Corner(rung, 1f), Corner(previous, 1f));
            previous = rung;
        }
    }

    // A plain band has no transparent texels to smooth its sides, so they fade out over one pixel.
    private static void DrawFeathered(DrawList list, in TextureRegion white, in Rung from, in Rung to)
    {
        float pixel = 1f / list.PixelsPerUnit;
        list.Quad(white, Corner(from, -1f), Corner(to, -1f), Corner(to, 1f), Corner(from, 1f));
        for (float side = -1f; side <= 1f; side += 2f)
            list.Quad(white, Corner(from, side), Corner(to, side), Fringe(to, side, pixel), Fringe(from, side, pixel));
    }

    private static Vertex Corner(in Rung rung, float side) =>
        new(rung.Centre + rung.Side * (side * rung.HalfWidth), new(rung.U, (side + 1f) / 2f), rung.Color);

    private static Vertex Fringe(in Rung rung, float side, float pixel) =>
        new(rung.Centre + rung.Side * (side * (rung.HalfWidth + MathF.Min(pixel, rung.HalfWidth))), default, default);

    private Rung RungAt(ReadOnlySpan<Vector2> points, int index, float t, float repeats)
    {
        var before = Polyline.Normal(points[Math.Max(index - 1, 0)], points[index]);
        var after = Polyline.Normal(points[index], points[Math.Min(index + 1, points.Length - 1)]);
        var color = Color.Lerp(StartColor, EndColor, t) * (ColorGradient?.Evaluate(t) ?? Color.White);
        return new(points[index], Polyline.Mitre(before, after), WidthAt(t) / 2f, t * repeats, color);
    }

    private TextureRegion RegionFor(DrawList list, float length)
    {
        if (Sprite is null)
            return MainTexture ?? list.White;
        float scale = list.PixelsPerUnit * Widest() / Sprite.PixelSize.Y;
        return Tiled
            ? Sprite.Region(scale, TextureWrap.RepeatX)
            : list.Region(Sprite, new(MathF.Min(length, Sprite.Size.X), Widest()));
    }

    private float WidthAt(float t) =>
        MathF.Max(WidthMultiplier * (WidthCurve?.Evaluate(t) ?? Maths.Lerp(StartWidth, EndWidth, t)), 0f);

    private float Widest()
    {
        float widest = 0f;
        for (int i = 0; i <= WidthSamples; i++)
            widest = MathF.Max(widest, WidthAt((float)i / WidthSamples));
        return widest;
    }

    private ReadOnlySpan<Vector2> WorldPoints()
    {
        Scratch.Clear();
        CollectPoints(Scratch);
        return CollectionsMarshal.AsSpan(Scratch);
    }
}
