namespace com.quorvane.KOVA;

/// <summary>The scenery that dresses rooms in one world theme.</summary>
public sealed class LevelReskinnableTemplate : Asset
{
    // TODO: the replacement items and wall shapes.

    [Authored]
    public LevelReskinnableTemplateItem[] levelReskinnableTemplateItems = [];

    /// <summary>The piece for one type of placement.</summary>
    public sealed class LevelReskinnableTemplateItem
    {
        public string TypeID = "";
        public LevelReskinnableReplacement? prefab;
    }
}
