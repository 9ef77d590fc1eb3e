/*
 * Turns upgrade levels and tuning data into the numbers the rest of the car runs on. Setup stores
 * the levels and calls ApplyCarProperties, which works out the fitted levels once and hands the
 * tuning to one Apply method per system. That also refills health, fuel, boost, ammunition and
 * slow time, so calling it during a drive resets them. Levels must be set first, since the array
 * starts empty and LevelOf indexes it directly.
 */
namespace com.quorvane.KOVA;

public sealed partial class Car
{
    private const int FullyUpgradedLevelSum = 42;

    private int[] _upgradeLevels = [];
    private float _fuelTankSizeHud = 100f;
    private float _boostTankSizeHud = 100f;
    private float _fullBoostTankSize;
    private float _zombieBreakForceMultiplier = 1f;
    private Vector2 _zombieBreakForceMultiplierRange;
    private float _obstacleMassMultiplier = 1f;
    private Vector2 _obstacleMassMultiplierRange;

    /// <summary>Indexed by <see cref="CarUpgradeType"/>.</summary>
    public int[] UpgradeLevels => _upgradeLevels;
    public float FullBoostTankSize => _fullBoostTankSize;
    public float ZombieBreakForceMultipler => _zombieBreakForceMultiplier;
    public Vector2 ZombieBreakForceMultiplierRange => _zombieBreakForceMultiplierRange;
    public float ObstacleMassMultipler => _obstacleMassMultiplier;
    public Vector2 ObstacleMassMultiplierRange => _obstacleMassMultiplierRange;

    public int LevelOf(CarUpgradeType part) => _upgradeLevels[(int)part];

    public void Setup(
        int[] upgradeLevels,
        CarProperties carProperties,
        float terrainAcclerationCoefficientPenalty,
        float terrainMaxSpeedCoefficientPenalty
    )
    {
        // The array is kept, not copied, so EnableArtTestingMode writes into the caller's own
        // levels.
        _upgradeLevels = upgradeLevels;
        _zombieKit ??= GetComponentInChildren<ZombieKit>();
        ApplyCarProperties(carProperties);
        _terrainAcclerationCoefficientPenalty = terrainAcclerationCoefficientPenalty;
        _terrainMaxSpeedCoefficientPenalty = terrainMaxSpeedCoefficientPenalty;
    }

    /// <summary>Fits every part but the fuel tank, for looking the car over.</summary>
    public void EnableArtTestingMode(CarProperties carProperties)
    {
        // Relies on Fuel coming after the parts to be fitted in the enum. Math.Max lifts a part
        // from level 0 to 1 and leaves higher ones alone.
        for (int part = 0; part < (int)CarUpgradeType.Fuel; part++)
            _upgradeLevels[part] = Math.Max(_upgradeLevels[part], 1);
        ApplyCarProperties(carProperties);
    }

    public void ApplyCarProperties(CarProperties carProperties)
    {
        var levels = new FittedCarLevels(_upgradeLevels, carProperties);
        ApplyTilt(carProperties.universalCarProperties);
        ApplySlowTime(carProperties.universalCarProperties);
        ApplyDriveTrain(carProperties, levels);
        ApplyBoost(carProperties);
        ApplyGun(carProperties, levels.Gun);
        ApplyHealth(carProperties);
        ApplyWeight(carProperties, levels.Weight);
        CarModel.ApplyCarProperties(carProperties);
        // The config is looked up even if the car has no kit, so the fitted level must be a valid
        // index.
        ApplyZombieKit(carProperties.zombieKitConfigs[levels.ZombieKit]);
        ApplyFuel(carProperties, levels);

        SlowMoShooting?.ApplyCarProperties(carProperties);
        CarWeapon.ApplyCarProperties(carProperties);
        CarObstacle?.ApplyCarProperties(carProperties);
    }

    private void ApplyDriveTrain(CarProperties tuning, FittedCarLevels levels)
    {
        // These three curves are read at level + 1, so level 0 takes the value at 1.
        _forwardForce = tuning.forwardForceCurve.Evaluate(levels.Engine + 1);
        _forwardTorque = tuning.forwardTorqueCurve.Evaluate(levels.Wheel + 1);
        _maxForwardSpeed = tuning.forwardSpeedCurve.Evaluate(levels.Transmission + 1);
        // Share of the pull lost at top speed: 0.98 at level 0, 0.49 at level 5 of 10, none at the
        // maximum. The cast keeps the division from rounding down to 0.
        _powerFactor = (1f - LevelOf(CarUpgradeType.Engine) / (float)tuning.engineMaxLevel) * 0.98f;
        _liftingForceCurve = tuning.universalCarProperties.liftingForceCurve;
        _brakeAngularDrag = tuning.brakeAngularDrag;
        _brakeAngularDragTimeThreshold = tuning.brakeAngularDragTimeThreshold;

        // Caps the level once for the three curves below, so wheel levels past gripMaxLevel change
        // none of them.
        int grip = Math.Min(LevelOf(CarUpgradeType.Wheel), tuning.gripMaxLevel) + 1;
        _wheelAcclerationCoefficientOffset = tuning.acclerationCoefficentOffsetCurve.Evaluate(grip);
        _wheelMaxSpeedCoefficientOffset = tuning.forwardSpeedCoefficentOffsetCurve.Evaluate(grip);
        foreach (var wheel in _wheels)
            wheel.RigidBody.Material?.Friction = tuning.wheelFrictionCurve.Evaluate(grip);
    }

    private void ApplyBoost(CarProperties tuning)
    {
        // Read at the level itself, without the + 1 of the drive train curves. The amount is in
        // seconds, since FireBooster takes dt from it.
        int level = Math.Min(LevelOf(CarUpgradeType.Boost), tuning.boostAmountMaxLevel);
        _boostAmount = _fullBoostTankSize = tuning.boostValueCurve.Evaluate(level);
        _boostForceCurve = tuning.boostForceCurve;
        _boostUpLiftForceCurve = tuning.boostUpScaleCurve;
        _boostTankSizeHud = tuning.boostTankSizeHud;
        _boostPowerMultiplier = tuning.boostPowerMultiplier;
    }

    private void ApplyGun(CarProperties tuning, int level)
    {
        // Levels past the last entry use that entry: with 3 configs, level 5 reads index 2. Level
        // 0 reads index 0 although no gun is installed, so neither array may be empty.
        var gun = tuning.gunConfigs[Math.Min(level, tuning.gunConfigs.Length - 1)];
        CarWeapon.Installed = level > 0;
        CarWeapon.Ammo = CarWeapon.CurrentAmmo = tuning.ammoAmount[Math.Min(level, tuning.ammoAmount.Length - 1)];
        CarWeapon.ShortReloadTime = tuning.timeBetweenBullet;
        CarWeapon.LongReloadTime = gun.reloadTime;
        CarWeapon.Damage = gun.damage;
        CarWeapon.WeaponLevel = level;
    }

    private void ApplyWeight(CarProperties tuning, int level)
    {
        // BreakableObject reads this and its range in Start, so a later change doesn't reach
        // obstacles that have already started.
        _obstacleMassMultiplier = tuning.obstacleMassMultiplierCurve.Evaluate(level + 1);
        _obstacleMassMultiplierRange = new(
            tuning.obstacleMassMultiplierMinValue,
            tuning.obstacleMassMultiplierMaxValue
        );
        _zombieBreakForceMultiplier = tuning.zombieBreakForceMultiplierCurve.Evaluate(level + 1);
        _zombieBreakForceMultiplierRange = new(
            tuning.zombieBreakForceMultiplierMinValue,
            tuning.zombieBreakForceMultiplierMaxValue
        );
    }

    private void ApplyZombieKit(CarProperties.ZombieKitConfig config)
    {
        if (!_zombieKit.Exists())
            return;
        _zombieKit.MaxZombieAttached = config.maxZombieAttached;
        _zombieKit.ZombieAttachTime = config.zombieAttachTime;
        _zombieKit.BreakChance = config.breakChance;
    }

    private void ApplyFuel(CarProperties tuning, FittedCarLevels levels)
    {
        // A base of 20, engine level 3 and 2 extra per engine level give 26 before the other parts
        // add theirs.
        _fuelAmount =
            tuning.fuelAmount[levels.Fuel]
            + tuning.engingUpgradeExtraFuelPerLevel * levels.Engine
            + tuning.wheelUpgradeExtraFuelPerLevel * levels.Wheel
            + tuning.transmissionExtraFuelPerLevel * levels.Transmission
            + tuning.weaponExtraFuelPerLevel * levels.Gun
            + tuning.weightExtraFuelPerLevel * levels.Weight
            + tuning.zombieKitExtraFuelPerLevel * levels.ZombieKit;
        if (levels.Sum >= FullyUpgradedLevelSum)
            _fuelAmount += tuning.extraFuelWhenFullyUpgraded;
        _fuelTankSizeHud = tuning.fuelTankSizeHud;
    }
}
