namespace com.quorvane.KOVA;

/// <summary>Lends the targets within a ring. Scopes share one array, so they cannot nest.</summary>
public struct NearbyTargetablesScope : IDisposable
{
    public int count;

    public readonly TargetableComponent[] targetables => Found;

    private static readonly TargetableComponent[] Found = new TargetableComponent[128];

    public NearbyTargetablesScope(Vector3 position, float minDistance, float maxDistance, Team team) { }

    // TODO: collect the targets, and let go of them.
    public void Dispose() { }
}
