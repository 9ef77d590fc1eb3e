/*
 * Builds the triangles of filled, sliced, tiled and radial images for FillMesh, which picks the
 * form and has already ruled out empty rectangles. FilledPart gives the filled share as fractions,
 * AddSlices crosses columns with rows into quads, and AddSector fans out a radial fill.
 */
using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

public partial class Image
{
    private (Vector2 From, Vector2 To) FilledPart() =>
        FillMethod switch
        {
            FillMethod.FromLeft => (Vector2.Zero, new(FillAmount, 1)),
            FillMethod.FromRight => (new(1 - FillAmount, 0), Vector2.One),
            FillMethod.FromBottom => (Vector2.Zero, new(1, FillAmount)),
            _ => (new(0, 1 - FillAmount), Vector2.One),
        };

    private void AddSlices(UIMesh mesh, Sprite sprite, Vector2 min, Vector2 size)
    {
        var natural = sprite.PixelSize * BorderScale;
        var border = sprite.Border;
        var tile = Type == ImageType.Tiled;
        var columns = new SliceAxis(
            min.X,
            size.X,
            natural.X,
            border.Left * BorderScale,
            border.Right * BorderScale,
            tile
        );
        var rows = new SliceAxis(min.Y, size.Y, natural.Y, border.Bottom * BorderScale, border.Top * BorderScale, tile);
        for (var i = 0; i < columns.Count; i++)
        {
            for (var j = 0; j < rows.Count; j++)
                AddSlice(mesh, columns[i], rows[j]);
        }
    }

    private void AddSlice(UIMesh mesh, SliceAxis.Cell x, SliceAxis.Cell y)
    {
        // Without FillCenter only the cell that is in the middle on both axes goes; the edges
        // stay.
        if (x.To <= x.From || y.To <= y.From || (!FillCenter && x.IsMiddle && y.IsMiddle))
            return;
        mesh.AddQuad(
            new(x.From, y.From),
            new(x.To, y.To),
            new(x.FromFraction, y.FromFraction),
            new(x.ToFraction, y.ToFraction),
            Color
        );
    }

    /// <summary>A fan around the middle, with a spoke at each corner and side that the fill passes.</summary>
    private void AddSector(UIMesh mesh, Rect rect)
    {
        const int Spokes = 8;
        var middle = new Vector2(0.5f);
        mesh.AddVertex(rect.Center, middle, Color);
        // A fill of 0.3 runs to ceil(2.4) = 3: spokes at 0, 1/8, 2/8 and, capped by Min, 0.3.
        for (var spoke = 0; spoke <= MathF.Ceiling(FillAmount * Spokes); spoke++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * MathF.Min(FillAmount, (float)spoke / Spokes));
            var direction = new Vector2(FillMethod == FillMethod.Clockwise ? sin : -sin, cos);
            // Dividing by the larger part stretches the spoke to the square's edge: clockwise at
            // 1/8, both are 0.707, so uv is (1, 1), a corner.
            var uv = middle + direction * 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            mesh.AddVertex(rect.Min + rect.Size * uv, uv, Color);
            // The middle is vertex 0 and this spoke is vertex spoke + 1, which relies on the mesh
            // starting empty.
            if (spoke > 0)
                mesh.AddTriangle(0, spoke, spoke + 1);
        }
    }
}
