namespace com.quorvane.KOVA;

/// <summary>Lends the walls along a ray. Scopes share one array, so they cannot nest.</summary>
public struct RaycastWallsScope : IDisposable
{
    public int hitCount;

    public readonly RayHit[] raycastHits => Found;

    private static readonly RayHit[] Found = new RayHit[64];
    public static readonly Settings defaultSettings = new() { distance = 100f };

    public RaycastWallsScope(Vector2 position, Vector2 direction, Settings settings) { }

    // TODO: cast, and let go of the hits.
    public void Dispose() { }

    /// <summary>The shape of the cast.</summary>
    public struct Settings
    {
        public bool includeRoofs;
        public float distance;
        public float castRadius; // above 0: a circle cast
    }
}
