namespace com.quorvane.KOVA;

/// <summary>Lends the walls along a ray, nearest first. Scopes share one array, so they cannot nest.</summary>
public readonly struct RaycastWallsScope : IDisposable
{
    public static readonly Settings defaultSettings = new() { distance = 100f };

    private static readonly RayHit[] Found = new RayHit[64];

    public readonly int hitCount;

    public RaycastWallsScope(Vector2 position, Vector2 direction, Settings settings)
    {
        LayerMask walls = MaskConsts.Ground | MaskConsts.Wall;
        if (settings.includeRoofs)
            walls |= MaskConsts.Roof;
        hitCount =
            settings.castRadius > 0f
                ? PhysicsWorld.CircleCast(position, settings.castRadius, direction, settings.distance, walls, Found)
                : PhysicsWorld.Raycast(position, direction, settings.distance, walls, Found);
    }

    public RayHit[] raycastHits => Found;

    public void Dispose() => Array.Clear(Found, 0, hitCount);

    /// <summary>The shape of the cast.</summary>
    public struct Settings
    {
        public bool includeRoofs;
        public float distance;
        public float castRadius; // above 0: a circle cast
    }
}
