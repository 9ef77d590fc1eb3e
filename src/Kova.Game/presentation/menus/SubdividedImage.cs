/*
 * Draws a texture as a flat grid centred on the rectangle's middle. FillMesh adds the vertices row
 * by row, and AddCell joins them into two triangles a cell by computing their indices from that
 * order.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A texture on a grid of vertices, for a shader or modifier to bend.</summary>
public sealed class SubdividedImage : Graphic
{
    private const float TileLength = 100;

    [Authored]
    public int xSegments = 10;

    [Authored]
    public int ySegments = 10;

    [Authored]
    public Texture? texture;

    [Authored]
    public bool tileXBasedOnLength;

    protected override TextureRegion Picture(DrawList list) => texture ?? list.White;

    protected override void FillMesh(UIMesh mesh)
    {
        // Also keeps the divisions below from dividing by zero.
        if (xSegments < 1 || ySegments < 1)
            return;
        var size = RectTransform.Size;
        // A width of 250 repeats the texture 2.5 times; the height always takes it once.
        var tiling = new Vector2(tileXBasedOnLength ? size.X / TileLength : 1, 1);
        for (int row = 0; row <= ySegments; row++)
        {
            for (int column = 0; column <= xSegments; column++)
            {
                var share = new Vector2((float)column / xSegments, (float)row / ySegments);
                mesh.AddVertex(size * share - size / 2, share * tiling, Color);
                if (row < ySegments && column < xSegments)
                    AddCell(mesh, row * (xSegments + 1) + column);
            }
        }
    }

    private void AddCell(UIMesh mesh, int corner)
    {
        // With 10 segments a row has 11 vertices, so corner 0 has vertex 11 above it. That vertex
        // is only added in the next row.
        int above = corner + xSegments + 1;
        mesh.AddTriangle(corner, above, corner + 1);
        mesh.AddTriangle(corner + 1, above, above + 1);
    }
}
