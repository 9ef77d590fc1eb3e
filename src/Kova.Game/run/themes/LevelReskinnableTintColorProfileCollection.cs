namespace com.quorvane.KOVA;

/// <summary>A level's tints, by kind of scenery.</summary>
// TODO: the tints.
public sealed class LevelReskinnableTintColorProfileCollection : Asset
{
    public void BuildCache() { }
}
