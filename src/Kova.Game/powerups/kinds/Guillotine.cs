namespace com.quorvane.KOVA;

/// <summary>Makes the hits that nearly kill critical.</summary>
// TODO: mark the bullets, and raise the threshold with each level.
public sealed class Guillotine : BasePowerup
{
    public static float GuillotineExecutionDamageHealthPercent { get; set; }

    public override PowerupType PowerupType => PowerupType.Guillotine;
}
