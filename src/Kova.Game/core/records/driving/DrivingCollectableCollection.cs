namespace com.quorvane.KOVA;

/// <summary>The pickups collected in one section of a driving level, by save index.</summary>
public sealed class DrivingCollectableCollection
{
    public List<int> acquiredCollectables = [];
    public int levelSectionIndex;
}
