/*
 * Carries the range of homing rotation speeds under the CupidsArrow kind.
 */
namespace com.quorvane.KOVA;

/// <summary>Enemies' shots home in.</summary>
public sealed class CupidsArrowStageModSettings : StageModSettings
{
    public Rangef homingRotationSpeedRange;

    public override StageModifier ModifierType => StageModifier.CupidsArrow;
}
