/*
 * Tracks how much of a spline is still free for enemies. Initialise measures the lengths and has
 * to run before CanSpawn, since the free length is 0 until then. Each entry in spawnQueue takes up
 * its size.X.
 */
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
    private float _splineLength;
    private float _avoidLength;
    public List<LootingEnemyLibrary.EnemyEntry> spawnQueue = [];

    public void Validate()
    {
        this.Fill(ref _spline);
    }

    public void Initialise()
    {
        _splineLength = _spline.CalculateLength();
        _avoidLength = _avoidRegion.Length > 0f ? _spline.CalculateLength(_avoidRegion.min, _avoidRegion.max) : 0f;
    }

    public bool CanSpawn(LootingEnemyLibrary.EnemyEntry? entry) =>
        entry is { isSpline: true } && GetAvailableLength() >= entry.size.X;

    /// <summary>
    /// A spline of 20 with 5 avoided and two queued entries of width 4 leaves 7; an overfull queue
    /// gives 0.
    /// </summary>
    public float GetAvailableLength() =>
        MathF.Max(0f, _splineLength - _avoidLength - spawnQueue.Sum(entry => entry.size.X));
}
