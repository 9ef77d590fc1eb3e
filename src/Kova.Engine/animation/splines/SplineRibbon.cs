/*
 * Draws a band of quads in world space along the Spline on the same object, one quad between each
 * two neighbouring stations. WorldRect and Draw both reach the spline through Path, which looks it
 * up on first use and keeps it. Edge places the two border points of a station.
 */
using Kova.Engine.Drawing;

namespace Kova.Engine.Animation;

/// <summary>Draws the spline on its object as a band, as wide as the sizes of its points.</summary>
public sealed class SplineRibbon : Renderer
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public float Width { get; set; } = 1f;

    /// <summary>Stretched once along the whole length; without one the band is plain.</summary>
    [Authored]
    public Sprite? Sprite { get; set; }

    public override Rect WorldRect
    {
        get
        {
            var (min, max) = (Transform.Position2D, Transform.Position2D);
            foreach (var station in Path.Stations)
            {
                // The full width, though Edge only goes half as far, so the rectangle errs on the
                // large side.
                var reach = new Vector2(MathF.Abs(station.Size * Width));
                (min, max) = (
                    Vector2.Min(min, station.Position.XY - reach),
                    Vector2.Max(max, station.Position.XY + reach)
                );
            }
            return Rect.FromMinMax(min, max);
        }
    }

    private Spline Path => field ??= GetComponent<Spline>()!;

    protected override void Draw(DrawList list)
    {
        if (Path.Length <= 0f)
            return;
        // The stations are in world space already, so no object transform may be applied on top.
        list.Matrix = Matrix3x2.Identity;
        var region = Sprite is null ? list.White : list.Region(Sprite, Sprite.Size);
        for (var i = 1; i < Path.Stations.Count; i++)
            list.Quad(region, Edge(i - 1, 0f), Edge(i, 0f), Edge(i, 1f), Edge(i - 1, 1f));
    }

    private Vertex Edge(int index, float side)
    {
        var (station, heading) = (Path.Stations[index], Path.HeadingAt(index));
        // A heading of (1, 0) with Size 2 and Width 3 puts the borders 3 below and 3 above the
        // station.
        var across = new Vector2(-heading.Y, heading.X) * (station.Size * Width * (side - 0.5f));
        return new(station.Position.XY + across, new Vector2(station.Distance / Path.Length, side), Color);
    }
}
