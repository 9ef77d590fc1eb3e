namespace com.quorvane.KOVA;

/// <summary>A car's upgrade parts; also the index into its saved levels.</summary>
public enum CarUpgradeType
{
    Engine = 0,
    Transmission = 1,
    NotUsing_Grip = 2,
    Wheel = 3,
    Gun = 4,
    NotUsing_Ammo = 5,
    Boost = 6,
    NotUsing_BoostAmount = 7,
    Weight = 8,
    ZombieKit = 9,
    Fuel = 10,
    TotalUpgradeType = 11,
}
