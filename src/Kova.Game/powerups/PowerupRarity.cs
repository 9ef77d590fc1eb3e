namespace com.quorvane.KOVA;

/// <summary>How seldom a powerup is offered; the last member is their number.</summary>
public enum PowerupRarity
{
    Common = 0,
    Rare = 1,
    Legendary = 2,
    Ultra = 3,
    Total = 4,
}
