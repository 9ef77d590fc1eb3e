namespace com.quorvane.KOVA;

/// <summary>
/// Catches as many enemies of each room as its level in a beam that shrinks them; the scale system does the work.
/// </summary>
public sealed class ShrinkRay : BasePowerup
{
    public override PowerupType PowerupType => PowerupType.ShrinkRay;
}
