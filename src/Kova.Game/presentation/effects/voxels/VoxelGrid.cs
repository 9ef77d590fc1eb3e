/*
 * Keeps a square block of voxels and their edge crossings in step with the strokes painted over
 * them. VoxelMap calls Initialize first and links the neighbours after it. Each stroke then goes
 * through Apply, which lets the stencil switch voxels and has SetCrossings redo the edges around
 * them; Triangulate rebuilds the mesh later, when VoxelMap.UpdateMesh asks for it. A voxel stores
 * the crossings to its right and above, so strokes here read the +x and +y neighbours but write
 * nothing to them.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// One chunk of a voxel map: its voxels, the crossings of the shape's edge, and the mesh that marching squares makes of
/// them. The chunk also closes the gaps to its +x and +y neighbours, so the shape runs on without a seam.
/// </summary>
public sealed partial class VoxelGrid : Behaviour
{
    /// <summary>
    /// Null along the map's right and top rims, where SetCrossings then leaves the gap alone.
    /// </summary>
    public VoxelGrid? xNeighbor;
    public VoxelGrid? yNeighbor;
    public VoxelGrid? xyNeighbor;

    private int _resolution;
    private Voxel[] _voxels = [];
    private Vector2 _voxelSize;
    private Vector2 _gridSize;
    private Mesh _mesh = null!;
    private int _triCount;
    private int _vertCount;
    private Voxel _dummyX = null!;
    private Voxel _dummyY = null!;
    private Voxel _dummyT = null!;
    private int[] _rowCacheMax = [];
    private int[] _rowCacheMin = [];
    private int edgeCacheMin;
    private int edgeCacheMax;

    public int Resolution => _resolution;
    public Mesh Mesh => _mesh;
    public int VertexCount => _vertCount;
    public int IndexCount => _triCount;

    public Voxel VoxelAt(int x, int y) => _voxels[y * _resolution + x];

    public void Initialize(int resolution, Vector2 size)
    {
        (_resolution, _gridSize, _voxelSize) = (resolution, size, size / resolution);
        _voxels = new Voxel[resolution * resolution];
        for (int i = 0, y = 0; y < resolution; y++)
        for (int x = 0; x < resolution; x++, i++)
            _voxels[i] = new Voxel(x, y, _voxelSize);
        (_dummyX, _dummyY, _dummyT) = (new(), new(), new());
        _mesh = new Mesh { Name = "VoxelGrid Mesh" };
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.Mesh = _mesh;
        _rowCacheMax = new int[resolution * 2 + 1];
        _rowCacheMin = new int[resolution * 2 + 1];
        Triangulate();
    }

    /// <summary>Empties the mesh and turns every voxel off; their timings stay.</summary>
    public void Clear()
    {
        _mesh.Clear();
        foreach (var voxel in _voxels)
            voxel.state = false;
    }

    public void Refresh() { }

    public void RecalculateBounds() => _mesh.RecalculateBounds();

    /// <summary>
    /// The stencil's centre must already be relative to this chunk's lower left corner. With voxels
    /// 1.5625 wide, a box from 10 to 14 gives columns 6 to 8.
    /// </summary>
    public void Apply(VoxelStencil stencil)
    {
        int xStart = Math.Max((int)(stencil.XStart / _voxelSize.X), 0);
        int xEnd = Math.Min((int)(stencil.XEnd / _voxelSize.X), _resolution - 1);
        int yStart = Math.Max((int)(stencil.YStart / _voxelSize.Y), 0);
        int yEnd = Math.Min((int)(stencil.YEnd / _voxelSize.Y), _resolution - 1);
        for (int y = yStart; y <= yEnd; y++)
        for (int x = xStart; x <= xEnd; x++)
            stencil.Apply(_voxels[y * _resolution + x]);
        // An empty range still counts: a stroke starting at 50.5 in a chunk 50 wide gives columns
        // 32 to 31, which become 31 to 30, so the inner loop is skipped and just the last column
        // and its gap are redone.
        SetCrossings(stencil, xStart, xEnd, yStart, yEnd);
    }

    private void SetCrossings(VoxelStencil stencil, int xStart, int xEnd, int yStart, int yEnd)
    {
        int r = _resolution;
        bool crossHorizontalGap = false;
        bool includeLastVerticalRow = false;
        bool crossVerticalGap = false;
        // The voxel before the range owns the edge into it, so that edge must be redone too.
        if (xStart > 0)
            xStart -= 1;
        // The last column has no partner to its right inside the chunk, so the loop stops one
        // short and the code after it handles that column.
        if (xEnd == r - 1)
        {
            xEnd -= 1;
            crossHorizontalGap = xNeighbor != null;
        }
        if (yStart > 0)
            yStart -= 1;
        if (yEnd == r - 1)
        {
            yEnd -= 1;
            includeLastVerticalRow = true;
            crossVerticalGap = yNeighbor != null;
        }

        for (int y = yStart; y <= yEnd; y++)
        {
            int i = y * r + xStart;
            var a = _voxels[i];
            for (int x = xStart; x <= xEnd; x++, i++)
            {
                var b = _voxels[i + 1];
                stencil.SetHorizontalCrossing(a, b);
                stencil.SetVerticalCrossing(a, _voxels[i + r]);
                a = b;
            }
            stencil.SetVerticalCrossing(a, _voxels[i + r]);
            if (crossHorizontalGap)
            {
                // The dummy is only read, since the crossing is stored on a; that lets one object
                // serve every row.
                _dummyX.BecomeXDummyOf(xNeighbor!._voxels[y * r], _gridSize.X);
                stencil.SetHorizontalCrossing(a, _dummyX);
            }
        }

        if (!includeLastVerticalRow)
            return;
        int last = _voxels.Length - r + xStart;
        var left = _voxels[last];
        for (int x = xStart; x <= xEnd; x++, last++)
        {
            var right = _voxels[last + 1];
            stencil.SetHorizontalCrossing(left, right);
            if (crossVerticalGap)
            {
                _dummyY.BecomeYDummyOf(yNeighbor!._voxels[x], _gridSize.Y);
                stencil.SetVerticalCrossing(left, _dummyY);
            }
            left = right;
        }
        if (crossVerticalGap)
        {
            _dummyY.BecomeYDummyOf(yNeighbor!._voxels[xEnd + 1], _gridSize.Y);
            stencil.SetVerticalCrossing(left, _dummyY);
        }
        if (crossHorizontalGap)
        {
            _dummyX.BecomeXDummyOf(xNeighbor!._voxels[_voxels.Length - r], _gridSize.X);
            stencil.SetHorizontalCrossing(left, _dummyX);
        }
    }
}
