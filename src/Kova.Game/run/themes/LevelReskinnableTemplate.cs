namespace com.quorvane.KOVA;

/// <summary>The scenery that dresses rooms in one world theme.</summary>
public sealed class LevelReskinnableTemplate : Asset
{
    // TODO: the replacement items and wall shapes.
}
