/*
 * Records a driving level's best distance, its rewards and the pickups collected in each section.
 * A pickup is saved as a single number that combines its drop type and its index, built by
 * GetDrivingCollectableSaveIndex and taken apart by TryGetDropType. _hotAccessCollection remembers
 * the section found last; both the look-up and the collecting use and update it, so it must point
 * into the current list.
 */
namespace com.quorvane.KOVA;

/// <summary>What the player has done in one driving level.</summary>
public sealed class DrivingLevelSaveData
{
    /// <summary>The width of one drop type's band of save indices.</summary>
    public const int MULTIPLE = 10000;

    public static readonly DrivingCollectableDropType[] ALL_DROP_TYPES = Enum.GetValues<DrivingCollectableDropType>();

    public string levelID = "";
    public int numberOfRewardClaimed;
    public List<DrivingCollectableCollection> drivingCollectableCollections = [];

    [Saved]
    private float _highestDistance;

    [Saved]
    private bool _reachedDestination;

    [Saved]
    private bool _completionRewardCollected;
    private DrivingCollectableCollection? _hotAccessCollection;

    /// <summary>The best distance; writing a shorter one changes nothing.</summary>
    public float HighestDistance
    {
        get => _highestDistance;
        // After 500, writing 300 leaves 500 and writing 620 gives 620.
        set => _highestDistance = Math.Max(_highestDistance, value);
    }
    public bool ReachedDestination
    {
        get => _reachedDestination;
        set => _reachedDestination = value;
    }
    public bool CompletionRewardCollected
    {
        get => _completionRewardCollected;
        set => _completionRewardCollected = value;
    }
    public int TotalAcquiredCollectables => SaveIndices.Count();

    private IEnumerable<int> SaveIndices =>
        drivingCollectableCollections.SelectMany(section => section.acquiredCollectables);

    /// <summary>
    /// Type 2 with index 37 gives 20037. The index must stay within 0 to 9999, since 10000 of one
    /// type would equal index 0 of the next.
    /// </summary>
    public static int GetDrivingCollectableSaveIndex(DrivingCollectableDropType type, int index) =>
        index + (int)type * MULTIPLE;

    public static bool TryGetDropType(int saveIndex, out DrivingCollectableDropType type)
    {
        // Dividing gives a position in ALL_DROP_TYPES, which matches the type as long as the enum
        // values run from zero without gaps: 20037 / 10000 is 2.
        var known = saveIndex >= 0 && saveIndex / MULTIPLE < ALL_DROP_TYPES.Length;
        // Cash is a mere filler when the result is false, so callers must check the result first.
        type = known ? ALL_DROP_TYPES[saveIndex / MULTIPLE] : DrivingCollectableDropType.Cash;
        return known;
    }

    public int GetNumberOfCarCollectableOfDropType(DrivingCollectableDropType type) => GetCollected().GetCount(type);

    public DrivingCollectableCounts GetCollected()
    {
        var counts = new DrivingCollectableCounts();
        foreach (var saveIndex in SaveIndices)
        {
            // Indices of no known type are left out here, though TotalAcquiredCollectables still
            // counts them.
            if (TryGetDropType(saveIndex, out var type))
                counts.Add(type);
        }
        return counts;
    }

    /// <summary>An older save may hold a section in more than one collection, so all of them are searched.</summary>
    public bool IsDrivingCollectableAcquired(DrivingCollectableDropType type, int levelSectionIndex, int index)
    {
        var saveIndex = GetDrivingCollectableSaveIndex(type, index);
        // A miss here proves nothing, as another collection may hold the same section, so the full
        // search follows.
        if (
            _hotAccessCollection?.levelSectionIndex == levelSectionIndex
            && _hotAccessCollection.acquiredCollectables.Contains(saveIndex)
        )
            return true;

        foreach (var section in drivingCollectableCollections)
        {
            if (section.levelSectionIndex == levelSectionIndex && section.acquiredCollectables.Contains(saveIndex))
            {
                _hotAccessCollection = section;
                return true;
            }
        }
        return false;
    }

    public void CollectDrivingCollectable(DrivingCollectableDropType type, int levelIndex, int index)
    {
        // The pickup goes into the section found, or into a new one if the level has none with
        // this index yet.
        var section =
            FindSection(levelIndex) ?? drivingCollectableCollections.AddNew(new() { levelSectionIndex = levelIndex });
        var saveIndex = GetDrivingCollectableSaveIndex(type, index);
        // Collecting the same pickup twice in a section stores it once, which keeps the counts
        // right.
        if (!section.acquiredCollectables.Contains(saveIndex))
            section.acquiredCollectables.Add(saveIndex);
    }

    public void ClearAllCollected()
    {
        // The remembered section must go with the list; otherwise its pickups would still count as
        // acquired, and new ones would be added to a section that is no longer saved.
        _hotAccessCollection = null;
        drivingCollectableCollections.Clear();
    }

    // A section asks about all its pickups in a row, so the last one found is tried first.
    private DrivingCollectableCollection? FindSection(int sectionIndex)
    {
        // With nothing remembered the comparison is also unequal, so the list is searched; no
        // match leaves null.
        if (_hotAccessCollection?.levelSectionIndex != sectionIndex)
            _hotAccessCollection = drivingCollectableCollections.FindBy(
                sectionIndex,
                static (section, index) => section.levelSectionIndex == index
            );
        return _hotAccessCollection;
    }
}
