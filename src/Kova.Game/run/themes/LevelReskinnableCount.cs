namespace com.quorvane.KOVA;

/// <summary>The pool sizes of themed scenery.</summary>
// TODO: the counts.
public sealed class LevelReskinnableCount : Asset
{
    public int GetMaxCount(string typeID) => 0;
}
