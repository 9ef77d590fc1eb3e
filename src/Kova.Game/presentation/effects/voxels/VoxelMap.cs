namespace com.quorvane.KOVA;

/// <summary>
/// A rectangle of voxels, cut into chunks, that round strokes paint and erase. Only the chunks that a stroke touched
/// are triangulated again, once each, at the next <see cref="UpdateMesh"/>.
/// </summary>
public sealed class VoxelMap : Behaviour
{
    [Authored]
    public Vector2 size = new(400f, 100f); // metres, centred on the map

    [Authored]
    public int voxelResolution = 32; // voxels along a chunk's side

    [Authored]
    public Vector2Int chunkResolution = new(8, 4);

    [Authored]
    public Template voxelGridPrefab = null!;

    private VoxelGrid[] _chunks = [];
    private Vector2 _chunkSize;
    private Vector2 _voxelSize;
    private Vector2 _halfSize;
    private readonly VoxelStencil _stencil = new();
    private readonly List<int> _modifiedChunks = [];
    private Vector3 _centrePos;

    public IReadOnlyList<VoxelGrid> Chunks => _chunks;
    public IReadOnlyList<int> ModifiedChunks => _modifiedChunks;

    /// <summary>Builds a new set of chunks around where the map stands now; the position given does not move it.</summary>
    public void Recentre() => Init();

    public void Recentre(Vector3 position) => Init();

    private void Init()
    {
        foreach (var old in _chunks)
            old.OrNull()?.GameObject.Destroy();
        _halfSize = size * 0.5f;
        _chunkSize = size / new Vector2(chunkResolution.X, chunkResolution.Y);
        _voxelSize = _chunkSize / voxelResolution;
        _chunks = new VoxelGrid[chunkResolution.X * chunkResolution.Y];
        _modifiedChunks.Clear();
        for (int i = 0, y = 0; y < chunkResolution.Y; y++)
        for (int x = 0; x < chunkResolution.X; x++, i++)
            CreateChunk(i, x, y);
    }

    private void CreateChunk(int i, int x, int y)
    {
        _centrePos = Transform.Position;
        var chunk = voxelGridPrefab.Spawn().GetComponent<VoxelGrid>()!;
        chunk.Initialize(voxelResolution, _chunkSize);
        chunk.Transform.Position = Corner(x, y);
        _chunks[i] = chunk;
        if (x > 0)
            _chunks[i - 1].xNeighbor = chunk;
        if (y > 0)
        {
            _chunks[i - chunkResolution.X].yNeighbor = chunk;
            if (x > 0)
                _chunks[i - chunkResolution.X - 1].xyNeighbor = chunk;
        }
    }

    private Vector3 Corner(int x, int y) =>
        new(_centrePos.X + _chunkSize.X * x - _halfSize.X, _centrePos.Y + _chunkSize.Y * y - _halfSize.Y, 0f);

    /// <summary>One stroke at a point of the world.</summary>
    public void WritePosition(Vector3 position, float radius, bool draw, float lifeTime) =>
        EditVoxels(
            new(position.X - _centrePos.X + _halfSize.X, position.Y - _centrePos.Y + _halfSize.Y),
            radius,
            draw,
            lifeTime
        );

    /// <summary>One stroke in the map's own units, from its lower left corner.</summary>
    public void EditVoxels(Vector2 center, float radius, bool draw, float lifeTime)
    {
        if (_chunks.Length == 0)
            return;
        // A little over a quarter of the voxel's diagonal, so that strokes meet without gaps.
        float enlarged = radius + 0.25f * _voxelSize.Length();
        _stencil.Initialize(draw, enlarged, lifeTime);
        _stencil.SetCenter(center.X, center.Y);

        int yEnd = Math.Min((int)((center.Y + enlarged + _voxelSize.Y) / _chunkSize.Y), chunkResolution.Y - 1);
        int yStart = Math.Max((int)((center.Y - enlarged - _voxelSize.Y) / _chunkSize.Y), 0);
        int xEnd = Math.Min((int)((center.X + enlarged + _voxelSize.X) / _chunkSize.X), chunkResolution.X - 1);
        int xStart = Math.Max((int)((center.X - enlarged - _voxelSize.X) / _chunkSize.X), 0);
        // Top right first, so that a chunk reads its +x and +y neighbours after they have changed.
        for (int y = yEnd; y >= yStart; y--)
        {
            int i = y * chunkResolution.X + xEnd;
            for (int x = xEnd; x >= xStart; x--, i--)
            {
                _stencil.SetCenter(center.X - x * _chunkSize.X, center.Y - y * _chunkSize.Y);
                _chunks[i].Apply(_stencil);
                if (!_modifiedChunks.Contains(i))
                    _modifiedChunks.Add(i);
            }
        }
    }

    public void Clear()
    {
        foreach (var chunk in _chunks)
            chunk.Clear();
        _modifiedChunks.Clear();
    }

    public void UpdateMesh()
    {
        foreach (int index in _modifiedChunks)
            _chunks[index].Triangulate();
        _modifiedChunks.Clear();
    }

    public void RecalcBounds()
    {
        foreach (var chunk in _chunks)
            chunk.RecalculateBounds();
    }

    protected override void OnDestroy()
    {
        _modifiedChunks.Clear();
        foreach (var chunk in _chunks)
            chunk.OrNull()?.GameObject.Destroy();
    }
}
