namespace com.quorvane.KOVA;

/// <summary>Holds up to three random powerups. <see cref="PlayerPowerup"/> does the drinking.</summary>
public sealed class MysteryDrink : BasePowerup
{
    public override PowerupType PowerupType => PowerupType.MysteryDrink;
}
