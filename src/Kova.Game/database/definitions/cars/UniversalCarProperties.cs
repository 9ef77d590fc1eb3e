namespace com.quorvane.KOVA;

/// <summary>The driving tuning that all cars share. Times are seconds, speeds metres per second.</summary>
public sealed class UniversalCarProperties : Asset
{
    // A landing is perfect when the wheels touch together after a long, slow flight or a short, fast one.
    [Authored]
    public float timeBetweenAllWheelReachGround = 0.2f;

    [Authored]
    public float minimumLandingVehicleVelocityLow = 1;

    [Authored]
    public float airTimeBeforeLandingLow = 2;

    [Authored]
    public float minimumLandingVehicleVelocityHigh = 15;

    [Authored]
    public float airTimeBeforeLandingHigh = 0.5f;

    [Authored]
    public Curve boostValueForPerfectLanding = Curve.Linear((0, 5), (20, 5));

    [Authored]
    public float perfectLandingNotificationTime = 3;

    // Slow motion, and shooting during it.
    [Authored]
    public float totalSlowTime = 10;

    [Authored]
    public float transitionTimeToSlow = 1;

    [Authored]
    public float transitionTimeFromSlow = 1;

    [Authored]
    public float slowTimeTiltAdjustPercent = 0.5f;

    [Authored]
    public float slowTimeAngularDragScale = 20;

    [Authored]
    public Curve timeScaleCarSpeedCurve = Curve.Linear((0, 0.5f), (10, 1));

    [Authored]
    public float reloadSpeed = 1;

    [Authored]
    public float bulletSpeed = 30;

    [Authored]
    public float firstBulletDelay = 0.5f;

    // Tilting.
    [Authored]
    public float maxTiltSpeed = 5;

    [Authored]
    public float maxTiltSpeedGround = 5;

    [Authored]
    public float tiltAccleration = 0.6f;

    [Authored]
    public float tiltAcclerationGround = 0.6f;

    [Authored]
    public float tiltAcclerationTransitionTime = 0.5f;

    [Authored]
    public float autoRotationSpeed = 2;

    [Authored]
    public float airGravityScaleRatio = 0.5f;

    /// <summary>The blend from ground to air gravity, by seconds in the air.</summary>
    [Authored]
    public Curve gravityAdjustCurve = new();

    /// <summary>The upward force while accelerating, by speed.</summary>
    [Authored]
    public Curve liftingForceCurve = new();
}
