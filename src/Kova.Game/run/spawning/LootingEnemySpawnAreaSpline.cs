namespace com.quorvane.KOVA;

/// <summary>A path on which enemies are placed.</summary>
public sealed class LootingEnemySpawnAreaSpline : Behaviour, IValidatedComponent
{
    [Authored]
    internal Spline _spline = null!;

    [Authored]
    internal int _maxEnemies = 5;

    [Authored]
    internal Rangef _avoidRegion; // as shares of the spline
    internal float _splineLength;
    internal float _avoidLength;
    public List<LootingEnemyLibrary.EnemyEntry> spawnQueue = [];

    public void Validate()
    {
        this.Fill(ref _spline);
    }

    // TODO: measure the path and the room left on it.
    public void Initialise() { }

    public bool CanSpawn(LootingEnemyLibrary.EnemyEntry entry) => false;

    public float GetAvailableLength() => 0f;
}
