namespace com.quorvane.KOVA.ui;

/// <summary>The kinds of offer that the powerup panel shows.</summary>
public enum PowerupSelectContext
{
    LevelUp = 0,
    LevelUpGoldenEgg = 1,
    Workbench = 2,
    MerchantMechArm = 3,
    WorkbenchMechArm = 4,
}
