namespace com.quorvane.KOVA;

/// <summary>Lasers at the hero's feet fire along the ground with each of his attacks.</summary>
public sealed class GroundLasers : LaserPowerup
{
    public override PowerupType PowerupType => PowerupType.GroundLasers;

    private protected override PlayerPowerupComponent.Laser[] LasersOf(PlayerPowerupComponent.GroundAirLasers lasers) =>
        lasers.ground;

    private protected override void SetEnabled(PlayerPowerupComponent.GroundAirLasers lasers, bool enabled) =>
        lasers.groundEnabled = enabled;
}
