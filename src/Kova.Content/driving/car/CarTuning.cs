namespace Kova.Content;

/// <summary>How the cars drive. Forces are for the five kilograms that every car weighs, and fifty while it boosts.</summary>
public static class CarTuning
{
    public static UniversalCarProperties Shared =>
        field ??= new()
        {
            maxTiltSpeed = 190f,
            maxTiltSpeedGround = 170f,
            tiltAccleration = 12f,
            tiltAcclerationGround = 8f,
            tiltAcclerationTransitionTime = 0.2f,
            autoRotationSpeed = 1.2f,
            airGravityScaleRatio = 0.9f,
            gravityAdjustCurve = Curve.Linear((0, 0), (0.5f, 1)),
            liftingForceCurve = Curve.Linear((0, 10), (10, 6)),
            timeBetweenAllWheelReachGround = 0.075f,
            airTimeBeforeLandingLow = 1.2f,
            minimumLandingVehicleVelocityHigh = 7f,
            airTimeBeforeLandingHigh = 0.8f,
            boostValueForPerfectLanding = Curve.Linear((0, 0.4f), (15, 1)),
            timeScaleCarSpeedCurve = Curve.Linear((0, 0.6f), (20, 0.3f)),
            bulletSpeed = 45f,
            totalSlowTime = 3f,
            transitionTimeToSlow = 0.15f,
            transitionTimeFromSlow = 0.5f,
            reloadSpeed = 0.08f,
            firstBulletDelay = 0.08f,
        };

    /// <summary>
    /// A car from stock to fully upgraded: its top speed in metres a second, and its seconds of fuel. Every part but the
    /// booster brings a little fuel with it, so that each purchase goes further.
    /// </summary>
    public static CarProperties Of(
        (float Stock, float Full) speed,
        (float Stock, float Full) fuel,
        float power = 1f,
        float health = 100f
    )
    {
        const int FuelLevels = 7;
        const float ExtraLevels = 41f; // 36 of the other parts, and the bonus for nearly all of them, worth 5
        float tankGain = (fuel.Full - fuel.Stock) * 0.65f;
        float extra = (fuel.Full - fuel.Stock - tankGain) / ExtraLevels;

        var car = new CarProperties
        {
            universalCarProperties = Shared,
            forwardSpeedCurve = Curve.Linear((1, speed.Stock), (6, speed.Full)),
            fuelAmount =
            [
                .. Enumerable.Range(0, FuelLevels + 1).Select(level => fuel.Stock + tankGain * level / FuelLevels),
            ],
            fuelTankSizeHud = fuel.Full + 1f,
            engingUpgradeExtraFuelPerLevel = extra,
            wheelUpgradeExtraFuelPerLevel = extra,
            transmissionExtraFuelPerLevel = extra,
            weaponExtraFuelPerLevel = extra,
            weightExtraFuelPerLevel = extra,
            zombieKitExtraFuelPerLevel = extra,
            extraFuelWhenFullyUpgraded = 5f * extra,
        };
        TuneDriveTrain(car, power);
        TuneBoost(car);
        TuneBody(car, health);
        TuneWeapons(car);
        return car;
    }

    private static void TuneDriveTrain(CarProperties car, float power)
    {
        car.forwardForceCurve = Curve.Linear((1, 17 * power), (11, 24 * power));
        car.forwardTorqueCurve = Curve.Linear((1, 3 * power), (6, 4 * power));
        car.wheelFrictionCurve = Curve.Linear((1, 1.6f), (6, 2.4f));
        car.forwardSpeedCoefficentOffsetCurve = Curve.Linear((1, 0), (6, 0.08f));
        car.acclerationCoefficentOffsetCurve = Curve.Linear((1, 0), (6, 0.1f));
        car.tallGrassAttachTimeOffsetCurve = Curve.Linear((1, 0), (11, 1));
        car.brakeAngularDrag = 7f;
    }

    private static void TuneBoost(CarProperties car)
    {
        // An unfitted booster must hold nothing, or a drive could never end for lack of fuel.
        car.boostValueCurve = Curve.Linear((0, 0), (1, 1.8f), (7, 6));
        car.boostTankSizeHud = 6.05f;

        // Past 34 m/s the solver can spin the wheels no faster, and the booster has to overcome their skid.
        car.boostForceCurve = Curve.Linear((0, 750), (20, 520), (32, 430), (35, 1100));
        car.boostUpScaleCurve = Curve.Linear((0, 0.9f), (6, 0.55f), (12, 0.15f));
    }

    private static void TuneBody(CarProperties car, float health)
    {
        car.baseHealth = health;
        car.bottomLine = 0.2f;
        car.damageReduceCurve = Curve.Constant(0f);

        // An impulse is the mass times the speed of the blow: 16 to 68 as a rule, ten times that while boosting.
        // No blow is big enough to cross two thresholds at once.
        car.impulseDamageThreshold = 16f;
        car.impulseDamageCurve = Curve.Linear((16, 8), (68, 19));
        car.mediumDamageThreshold = 70f;
        car.heavyDamageThreshold = 35f;
    }

    private static void TuneWeapons(CarProperties car)
    {
        car.gunConfigs =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(level => new CarProperties.GunConfig
                {
                    reloadTime = 2f - 0.2f * level,
                    damage = 45f + 8f * level,
                }),
        ];
        car.ammoAmount = [0, 6, 8, 10, 12, 15, 18, 24];
        car.zombieKitConfigs =
        [
            new() { maxZombieAttached = 0, breakChance = 0f },
            new()
            {
                maxZombieAttached = 1,
                breakChance = 0.4f,
                zombieAttachTime = 1.2f,
            },
            new()
            {
                maxZombieAttached = 3,
                breakChance = 0.7f,
                zombieAttachTime = 0.8f,
            },
        ];
    }
}
