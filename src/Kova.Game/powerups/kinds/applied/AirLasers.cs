namespace com.quorvane.KOVA;

/// <summary>Lasers over the hero's shoulders fire through the air with each of his attacks.</summary>
public sealed class AirLasers : LaserPowerup
{
    public override PowerupType PowerupType => PowerupType.AirLasers;

    private protected override PlayerPowerupComponent.Laser[] LasersOf(PlayerPowerupComponent.GroundAirLasers lasers) =>
        lasers.air;

    private protected override void SetEnabled(PlayerPowerupComponent.GroundAirLasers lasers, bool enabled) =>
        lasers.airEnabled = enabled;
}
