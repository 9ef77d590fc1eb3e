/*
 * Keeps the level's record of pickups. MarkCollected logs each one taken and tells the HUD when an
 * indicator pointed at it. RefreshIndicators rebuilds the leftover list from the saved record and
 * the streaming buffer once few pickups remain; the HUD then lays it out and writes each entry's
 * index back, which MarkCollected later uses. The particle systems are made one per sprite and
 * destroyed together.
 */
namespace com.quorvane.KOVA;

public sealed partial class Level
{
    /// <summary>The distance bar points out the pickups left once no more than this share of them is.</summary>
    private const float IndicatedShare = 0.2f;

    [Authored]
    internal DrivingCollectableParticleSystem _collectableParticlePrefab = null!;

    /// <summary>Indexed by <see cref="DrivingCollectableDropType"/>.</summary>
    [Authored]
    internal Sprite[] _drivingCollectableSprites = [];

    private readonly RewardDrop _rewardDrop = new(RewardSource.DrivingGameplay);
    /// <summary>
    /// The capacity is only starting room that spares early regrowth; the list can grow past it.
    /// </summary>
    private readonly List<CollectedCollectable> _collectedCollectables = new(512);
    private readonly List<LeftoverCollectable> _leftoverCollectables = [];
    private DrivingCollectableParticleSystem[] _collectableParticleInstances = [];
    private DrivingDropConfig _drivingDropConfig = null!;

    /// <summary>Everything the drive has earned.</summary>
    public RewardDrop RewardDrop => _rewardDrop;
    public DrivingDropConfig DrivingDropConfig => _drivingDropConfig;
    public DrivingCollectableParticleSystem[] DrivingCollectableParticleSystems => _collectableParticleInstances;
    /// <summary>
    /// Hands out the live list, not a copy, so later pickups appear in it and a caller's changes
    /// affect the level.
    /// </summary>
    public List<CollectedCollectable> CollectedCollectables => _collectedCollectables;
    public List<LeftoverCollectable> LeftoverCollectables => _leftoverCollectables;

    public void MarkCollected(DrivingCollectableDropType dropType, int levelSectionIndex, int itemIndex)
    {
        // Logged before the manager is checked, so the pickup is kept even when there is no HUD to
        // tell.
        _collectedCollectables.Add(new(dropType, levelSectionIndex, itemIndex));
        if (!_gameManager.Exists())
            return;
        foreach (var leftover in _leftoverCollectables)
        {
            // A pickup is identified by all three values together, as the item index counts only
            // within one type and one section.
            if (
                (leftover.dropType, leftover.levelSectionIndex, leftover.itemIndex)
                == (dropType, levelSectionIndex, itemIndex)
            )
                _gameManager.UI.GameDriving.MarkDrivingCollectableIndicatorCollected(leftover.indexInList);
        }
    }

    /// <summary>Lists the untaken pickups that are still waiting to be placed, once few enough are left.</summary>
    public void RefreshIndicators()
    {
        // Without a saved record the method leaves before clearing, so the earlier list stays as
        // it was.
        if (_gameManager.PlayerState.CurrentDrivingLevelSaveData is not { } record)
            return;
        _leftoverCollectables.Clear();
        int total = DrivingLevelState.currentLevelTotalNumberOfCollectable;
        int left = total - record.TotalAcquiredCollectables;
        // The share is rounded down: of 28 pickups, 5.6 becomes 5, so indicators appear at 5 left
        // but not at 6. With a total of 4 the limit is 0 and none ever appear.
        if (left < 1 || left > Maths.FloorToInt(total * IndicatedShare) || _levelStreamingManager is null)
            return;

        // The last marker is the station, so its distance must be up to date before this runs;
        // OnLootingStationLoaded corrects it first. With a spawn at X 10 and a length of 500, a
        // pickup at X 260 gets 0.5.
        float barLength = DrivingLevelState.distanceBarMarkerDistances[^1];
        foreach (var piece in _levelStreamingManager.PoolingManager.InstanceBuffer)
        {
            var (section, item) = (piece.levelSectionIndex, piece.indexOfSameTypeInLevelSection);
            // The buffer also holds pieces that are not pickups; those are passed over, as are
            // pickups the record already has.
            if (
                !DrivingCollectablePoolIDs.TryGetType(piece.id, out var type)
                || record.IsDrivingCollectableAcquired(type, section, item)
            )
                continue;
            _leftoverCollectables.Add(
                new()
                {
                    dropType = type,
                    levelSectionIndex = section,
                    itemIndex = item,
                    percentage = (piece.position.X - _carSpawnedPosition.X) / barLength,
                }
            );
        }
    }

    /// <summary>
    /// ConvertAll keeps the order, so the particle systems can be indexed by drop type just as the
    /// sprites are.
    /// </summary>
    private void CreateCollectableParticles() =>
        _collectableParticleInstances = Array.ConvertAll(
            _drivingCollectableSprites,
            icon =>
            {
                var particles = _collectableParticlePrefab.Clone(Transform);
                particles.ParticleSystem.Sprites = [icon];
                return particles;
            }
        );

    private void DestroyCollectableParticles()
    {
        // An instance that no longer exists is skipped. The array itself is not emptied, so its
        // entries must not be used afterwards.
        foreach (var particles in _collectableParticleInstances)
            particles.OrNull()?.GameObject.Destroy();
    }

    /// <summary>A pickup taken in this drive.</summary>
    public readonly record struct CollectedCollectable(
        DrivingCollectableDropType dropType,
        int levelSectionIndex,
        int itemIndex
    );

    /// <summary>A pickup that the distance bar points out.</summary>
    public sealed class LeftoverCollectable
    {
        public DrivingCollectableDropType dropType;
        public int levelSectionIndex;
        public int itemIndex;

        /// <summary>0 at the spawn point, 1 at the station.</summary>
        public float percentage;

        /// <summary>Written by the HUD when it lays out the indicators.</summary>
        public int indexInList;
    }
}
