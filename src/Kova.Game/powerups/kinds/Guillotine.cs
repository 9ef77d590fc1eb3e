namespace com.quorvane.KOVA;

/// <summary>Bullets finish off enemies that are low on health.</summary>
// TODO: mark the bullets and set the threshold.
public sealed class Guillotine : BasePowerup
{
    public static float GuillotineExecutionDamageHealthPercent;

    public override PowerupType PowerupType => PowerupType.Guillotine;
}
