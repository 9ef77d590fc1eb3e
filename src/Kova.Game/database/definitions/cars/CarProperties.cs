namespace com.quorvane.KOVA;

/// <summary>The driving tuning of one car. Unless noted, a curve is read at its part's capped level plus one.</summary>
public sealed class CarProperties : Asset
{
    [Authored]
    public UniversalCarProperties universalCarProperties = null!;

    // Engine, transmission and wheels.
    [Authored]
    public Curve forwardForceCurve = Curve.Linear((0, 17), (10, 45));

    [Authored]
    public Curve forwardTorqueCurve = Curve.Linear((0, 12), (5, 18.5f));

    [Authored]
    public int engineMaxLevel = 10;

    [Authored]
    public float brakeAngularDrag = 20;

    [Authored]
    public float brakeAngularDragTimeThreshold = 0.5f;

    [Authored]
    public Curve forwardSpeedCurve = Curve.Linear((0, 15), (5, 18.5f));

    [Authored]
    public int transmissionMaxLevel = 5;

    [Authored]
    public Curve forwardSpeedCoefficentOffsetCurve = Curve.Linear((0, 0), (5, 0));

    [Authored]
    public Curve acclerationCoefficentOffsetCurve = Curve.Linear((0, 0), (5, 0));

    [Authored]
    public Curve wheelFrictionCurve = Curve.Linear((0, 1), (5, 1));

    [Authored]
    public int gripMaxLevel = 5;

    [Authored]
    public int wheelMaxLevel = 5;

    [Authored]
    public int fuelMaxLevel = 7;

    // Weight: the higher the car's factor, the more easily zombies and obstacles break.
    [Authored]
    public Curve zombieBreakForceMultiplierCurve = Curve.Linear((0, 0.15f), (7, 1.2f));

    [Authored]
    public int weightMaxLevel = 7;

    [Authored]
    public float zombieBreakForceMultiplierMinValue = 0.5f;

    [Authored]
    public float zombieBreakForceMultiplierMaxValue = 10;

    [Authored]
    public Curve obstacleMassMultiplierCurve = Curve.Linear((0, 0.1f), (7, 0.8f));

    [Authored]
    public float obstacleMassMultiplierMinValue = 0.5f;

    [Authored]
    public float obstacleMassMultiplierMaxValue = 10;

    // Fuel, in seconds of accelerating. The gauge shows the fractional part of fuel / tank size.
    [Authored]
    public float[] fuelAmount = [18, 25, 32, 39, 46, 53, 60, 67];

    [Authored]
    public float fuelTankSizeHud = 100;

    [Authored]
    public float engingUpgradeExtraFuelPerLevel = 1;

    [Authored]
    public float wheelUpgradeExtraFuelPerLevel = 1;

    [Authored]
    public float transmissionExtraFuelPerLevel = 1;

    [Authored]
    public float weaponExtraFuelPerLevel = 1;

    [Authored]
    public float weightExtraFuelPerLevel = 1;

    [Authored]
    public float zombieKitExtraFuelPerLevel = 1;

    [Authored]
    public float extraFuelWhenFullyUpgraded = 5;

    // Damage. The reduction curve is read at 0, the impulse curve by the impact's impulse.
    [Authored]
    public float baseHealth = 100;

    [Authored]
    public Curve damageReduceCurve = Curve.Linear((1, 8), (5, 32));

    /// <summary>Contacts below this local height are not body impacts.</summary>
    [Authored]
    public float bottomLine = 0.4f;

    [Authored]
    public Curve impulseDamageCurve = Curve.Linear((0, 0.25f), (20, 0.25f));

    [Authored]
    public float impulseDamageThreshold = 5;

    [Authored]
    public float mediumDamageThreshold = 50;

    [Authored]
    public float heavyDamageThreshold = 20;

    /// <summary>Obstacles never take health below this.</summary>
    [Authored]
    public float obstacleDamageThreshold = 40;

    // Boost. The tank, in seconds, is read at the level itself; the force by speed; the lift by vertical speed.
    [Authored]
    public Curve boostValueCurve = Curve.Linear((1, 2), (7, 7));

    [Authored]
    public int boostMaxLevel = 7;

    [Authored]
    public int boostAmountMaxLevel = 7;

    [Authored]
    public Curve boostForceCurve = Curve.Linear((0, 145), (20, 145));

    [Authored]
    public Curve boostUpScaleCurve = Curve.Linear((0, 0.25f), (20, 0.25f));

    [Authored]
    public float boostTankSizeHud = 100;

    /// <summary>Multiplies the car's mass and drag while it boosts.</summary>
    [Authored]
    public float boostPowerMultiplier = 10;

    // Roof gun and zombie kit, indexed by level. The last entry serves every level beyond.
    [Authored]
    public GunConfig[] gunConfigs = [new(), new(), new(), new(), new(), new(), new(), new()];

    [Authored]
    public int[] ammoAmount = [5, 8, 11, 14, 17, 20, 23];

    [Authored]
    public float timeBetweenBullet = 0.1f;

    [Authored]
    public ZombieKitConfig[] zombieKitConfigs = [new(), new(), new()];

    // Bad ground.
    [Authored]
    public Curve quickSandDampingOffsetCurve = Curve.Linear((1, 0), (7, 10));

    [Authored]
    public Curve tallGrassAttachTimeOffsetCurve = Curve.Linear((0, 0), (5, 0));

    [Authored]
    public float perGrassPatchMaxForwardSpeedImpediment = 1;

    /// <summary>The roof gun at one level.</summary>
    public sealed class GunConfig
    {
        public float reloadTime = 1;
        public float damage = 100;
    }

    /// <summary>The zombie kit at one level.</summary>
    public sealed class ZombieKitConfig
    {
        public int maxZombieAttached = 1;

        /// <summary>The chance that a zombie is knocked loose instead of being impaled.</summary>
        public float breakChance = 0.5f;
        public float zombieAttachTime = 1;
    }
}
