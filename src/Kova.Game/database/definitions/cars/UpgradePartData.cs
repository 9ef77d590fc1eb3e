namespace com.quorvane.KOVA;

/// <summary>An upgrade part that the garage offers, with its icon.</summary>
public sealed class UpgradePartData : Asset
{
    [Authored]
    public Sprite image = null!;

    [Authored]
    public CarUpgradeType type;
}
