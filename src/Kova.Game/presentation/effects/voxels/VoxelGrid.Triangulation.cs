/*
 * Turns a chunk's voxels into triangles by marching squares: each cell of four neighbouring voxels
 * is cut according to which corners are filled. Triangulate sweeps the rows upward and caches the
 * vertex indices of the two rows around the current cells, so that neighbouring cells share
 * vertices. Dummy voxels copied from the chunks to the right and above close the gaps between
 * chunks. The results gather in static buffers, which WriteMesh must copy into the chunk's mesh
 * before another chunk is triangulated.
 */
namespace com.quorvane.KOVA;

public sealed partial class VoxelGrid
{
    public const int MaxVertices = 512;
    /// <summary>
    /// Only 1365 whole triangles fit, because a further one after 4095 indices would need 4098.
    /// </summary>
    public const int MaxIndices = 4096;

    // One set of buffers for all chunks, filled by one chunk at a time.
    private static readonly Vector3[] _vertices = new Vector3[MaxVertices];
    /// <summary>
    /// The buffers are not cleared between chunks; only the entries below _triCount and _vertCount
    /// belong to the current one.
    /// </summary>
    private static readonly int[] _triangles = new int[MaxIndices];
    private static readonly Vector2[] _normals = new Vector2[MaxVertices]; // channel 0
    private static readonly Vector2[] _lifetimes = new Vector2[MaxVertices]; // channel 1: expiry, lifetime
    private static readonly Vector2[] _fades = new Vector2[MaxVertices]; // channel 2: fade time, 0
    private static bool _overflowReported;

    /// <summary>The channels of the last triangulated chunk, for its material and for tests.</summary>
    public static ReadOnlySpan<Vector2> Normals(int count) => _normals.AsSpan(0, count);

    public static ReadOnlySpan<Vector2> Lifetimes(int count) => _lifetimes.AsSpan(0, count);

    public static ReadOnlySpan<Vector2> Fades(int count) => _fades.AsSpan(0, count);

    public void Triangulate()
    {
        (_triCount, _vertCount) = (0, 0);
        _mesh.Clear();
        if (_voxels.Length > 0)
        {
            FillFirstRowCache();
            TriangulateCellRows();
            if (yNeighbor != null)
                TriangulateGapRow();
        }
        WriteMesh();
    }

    /// <summary>
    /// A row cache holds corner x at slot 2x and the crossing between corners x and x + 1 at slot
    /// 2x + 1. With a resolution of 8, the chunk's own voxels use slots 0 to 14, and the gap to the
    /// right neighbour uses 15 and 16.
    /// </summary>
    private void FillFirstRowCache()
    {
        int r = _resolution;
        CacheFirstCorner(_voxels[0]);
        int i;
        for (i = 0; i < r - 1; i++)
            CacheNextEdgeAndCorner(i * 2, _voxels[i], _voxels[i + 1]);
        if (xNeighbor != null)
        {
            _dummyX.BecomeXDummyOf(xNeighbor._voxels[0], _gridSize.X);
            CacheNextEdgeAndCorner(i * 2, _voxels[i], _dummyX);
        }
    }

    private void TriangulateCellRows()
    {
        int r = _resolution;
        // The outer i++ steps over the last voxel of a row, which starts no inner cell. At
        // resolution 4 the inner loop leaves i at 3, where the gap cell uses it, and the next row
        // starts at 4.
        for (int i = 0, y = 0; y < r - 1; y++, i++)
        {
            // The row just cached becomes the lower side of the new cells, and the other array is
            // overwritten as their upper side.
            SwapRowCaches();
            CacheFirstCorner(_voxels[i + r]);
            CacheNextMiddleEdge(_voxels[i], _voxels[i + r]);
            for (int x = 0; x < r - 1; x++, i++)
            {
                Voxel a = _voxels[i],
                    b = _voxels[i + 1],
                    c = _voxels[i + r],
                    d = _voxels[i + r + 1];
                int cacheIndex = x * 2;
                CacheNextEdgeAndCorner(cacheIndex, c, d);
                CacheNextMiddleEdge(b, d);
                TriangulateCell(cacheIndex, a, b, c, d);
            }
            if (xNeighbor != null)
                TriangulateGapCell(i);
        }
    }

    /// <summary>
    /// Closes the cell between the row's last voxel and the right neighbour. The swap keeps the
    /// previous dummy as the lower right corner, so only the upper right one is copied, from the
    /// first voxel of the neighbour's next row.
    /// </summary>
    private void TriangulateGapCell(int i)
    {
        int r = _resolution;
        (_dummyT, _dummyX) = (_dummyX, _dummyT);
        _dummyX.BecomeXDummyOf(xNeighbor!._voxels[i + 1], _gridSize.X);
        int cacheIndex = (r - 1) * 2;
        CacheNextEdgeAndCorner(cacheIndex, _voxels[i + r], _dummyX);
        CacheNextMiddleEdge(_dummyT, _dummyX);
        TriangulateCell(cacheIndex, _voxels[i], _dummyT, _voxels[i + r], _dummyX);
    }

    /// <summary>
    /// Needs xyNeighbor whenever both other neighbours are set, for the corner cell. That cell also
    /// relies on _dummyX still standing for the right neighbour's top row, as the earlier passes
    /// left it.
    /// </summary>
    private void TriangulateGapRow()
    {
        int r = _resolution;
        _dummyY.BecomeYDummyOf(yNeighbor!._voxels[0], _gridSize.Y);
        int offset = _voxels.Length - r;
        SwapRowCaches();
        CacheFirstCorner(_dummyY);
        CacheNextMiddleEdge(_voxels[offset], _dummyY);
        for (int x = 0; x < r - 1; x++)
        {
            (_dummyT, _dummyY) = (_dummyY, _dummyT);
            _dummyY.BecomeYDummyOf(yNeighbor._voxels[x + 1], _gridSize.Y);
            int cacheIndex = x * 2;
            CacheNextEdgeAndCorner(cacheIndex, _dummyT, _dummyY);
            CacheNextMiddleEdge(_voxels[x + offset + 1], _dummyY);
            TriangulateCell(cacheIndex, _voxels[x + offset], _voxels[x + offset + 1], _dummyT, _dummyY);
        }
        if (xNeighbor != null)
        {
            _dummyT.BecomeXYDummyOf(xyNeighbor!._voxels[0], _gridSize);
            int cacheIndex = (r - 1) * 2;
            CacheNextEdgeAndCorner(cacheIndex, _dummyY, _dummyT);
            CacheNextMiddleEdge(_dummyX, _dummyT);
            TriangulateCell(cacheIndex, _voxels[^1], _dummyX, _dummyY, _dummyT);
        }
    }

    private void SwapRowCaches() => (_rowCacheMin, _rowCacheMax) = (_rowCacheMax, _rowCacheMin);

    private void CacheFirstCorner(Voxel voxel)
    {
        if (voxel.state)
            _rowCacheMax[0] = AddVertex(voxel.position, default, voxel);
    }

    /// <summary>
    /// Writes only the slots that are in use, so the others keep stale indices. That does no harm,
    /// because TriangulateCell picks a corner only if it is filled and a crossing only if its two
    /// ends differ.
    /// </summary>
    private void CacheNextEdgeAndCorner(int i, Voxel xMin, Voxel xMax)
    {
        if (xMin.state != xMax.state)
            _rowCacheMax[i + 1] = AddVertex(new(xMin.xEdge, xMin.position.Y, 0f), xMin.xNormal, xMin);
        if (xMax.state)
            _rowCacheMax[i + 2] = AddVertex(xMax.position, default, xMax);
    }

    private void CacheNextMiddleEdge(Voxel yMin, Voxel yMax)
    {
        // The right side of the previous cell is the left side of this one, so its crossing vertex
        // is reused.
        edgeCacheMin = edgeCacheMax;
        if (yMin.state != yMax.state)
            edgeCacheMax = AddVertex(new(yMin.position.X, yMin.yEdge, 0f), yMin.yNormal, yMin);
    }

    // Past the buffers' end the shape is cut short rather than corrupted: the vertex is dropped and reported once.
    private int AddVertex(Vector3 position, Vector2 normal, Voxel timing)
    {
        if (_vertCount >= MaxVertices)
        {
            ReportOverflow();
            // Index 0 names a vertex that exists, so triangles built on a dropped vertex still
            // point inside the buffer.
            return 0;
        }
        _vertices[_vertCount] = position;
        _normals[_vertCount] = normal;
        _lifetimes[_vertCount] = new(timing.spawnTime, timing.totalLifeTime);
        _fades[_vertCount] = new(timing.fadeTime, 0f);
        return _vertCount++;
    }

    /// <summary>
    /// The corners are a at the lower left, b to its right, c above a and d above b, worth 1, 2, 4
    /// and 8. With a and b filled the type is 3, and the quad covers the cell's lower part up to
    /// the crossings on its left and right sides. Type 0 draws nothing. Each case lists its points
    /// clockwise, with x to the right and y up, and a new case must keep that winding.
    /// </summary>
    private void TriangulateCell(int i, Voxel a, Voxel b, Voxel c, Voxel d)
    {
        int cellType = (a.state ? 1 : 0) | (b.state ? 2 : 0) | (c.state ? 4 : 0) | (d.state ? 8 : 0);
        int va = _rowCacheMin[i],
            eab = _rowCacheMin[i + 1],
            vb = _rowCacheMin[i + 2];
        int vc = _rowCacheMax[i],
            ecd = _rowCacheMax[i + 1],
            vd = _rowCacheMax[i + 2];
        int eac = edgeCacheMin,
            ebd = edgeCacheMax;
        switch (cellType)
        {
            case 1:
                AddTriangle(va, eac, eab);
                break;
            case 2:
                AddTriangle(vb, eab, ebd);
                break;
            case 3:
                AddQuad(va, eac, ebd, vb);
                break;
            case 4:
                AddTriangle(vc, ecd, eac);
                break;
            case 5:
                AddQuad(va, vc, ecd, eab);
                break;
            // Filled corners that meet only diagonally, here and in case 9, stay two separate
            // triangles and are not bridged.
            case 6:
                AddTriangle(vb, eab, ebd);
                AddTriangle(vc, ecd, eac);
                break;
            case 7:
                AddPentagon(va, vc, ecd, ebd, vb);
                break;
            case 8:
                AddTriangle(vd, ebd, ecd);
                break;
            case 9:
                AddTriangle(va, eac, eab);
                AddTriangle(vd, ebd, ecd);
                break;
            case 10:
                AddQuad(eab, ecd, vd, vb);
                break;
            case 11:
                AddPentagon(vb, va, eac, ecd, vd);
                break;
            case 12:
                AddQuad(eac, vc, vd, ebd);
                break;
            case 13:
                AddPentagon(vc, vd, ebd, eab, va);
                break;
            case 14:
                AddPentagon(vd, vb, eab, eac, vc);
                break;
            case 15:
                AddQuad(va, vc, vd, vb);
                break;
        }
    }

    private void AddTriangle(int a, int b, int c)
    {
        // Room is checked for all three indices at once, so a triangle is never written in part.
        if (_triCount + 3 > MaxIndices)
        {
            ReportOverflow();
            return;
        }
        (_triangles[_triCount], _triangles[_triCount + 1], _triangles[_triCount + 2]) = (a, b, c);
        _triCount += 3;
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Fans out from the first point, which suits the convex outlines that the cases pass.
    /// </summary>
    private void AddPentagon(int a, int b, int c, int d, int e)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
        AddTriangle(a, d, e);
    }

    private static void ReportOverflow()
    {
        // The flag is static, so one report covers all chunks for as long as the program runs.
        if (_overflowReported)
            return;
        _overflowReported = true;
        Log.Error(
            $"A voxel chunk needs more than {MaxVertices} vertices or {MaxIndices} indices; its shape is cut short."
        );
    }

    // The mesh carries the position; as its uv, the expiry and lifetime (channel 1); and as its data, the edge's normal
    // (channel 0) and the moment the fade-in ends (channel 2). The material fades the shape in and out by them.
    private void WriteMesh()
    {
        // Adding in buffer order keeps the cached indices valid, which relies on Triangulate
        // having cleared the mesh first.
        var vertices = _mesh.Vertices;
        for (int i = 0; i < _vertCount; i++)
        {
            var data = new Vector4(_normals[i], _fades[i].X, _fades[i].Y);
            vertices.Add(new(new Vector2(_vertices[i].X, _vertices[i].Y), _lifetimes[i], Color.White, data));
        }
        for (int i = 0; i < _triCount; i++)
            _mesh.Indices.Add(_triangles[i]);
        _mesh.RecalculateBounds();
    }
}
