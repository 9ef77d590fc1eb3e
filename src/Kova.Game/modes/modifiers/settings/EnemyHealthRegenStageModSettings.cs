/*
 * Carries a HealthRegen settings block, created with its defaults, under the
 * EnemyHealthRegeneration kind.
 */
namespace com.quorvane.KOVA;

/// <summary>Enemies heal.</summary>
public sealed class EnemyHealthRegenStageModSettings : StageModSettings
{
    public HealthRegen.Settings regenSettings = new();

    public override StageModifier ModifierType => StageModifier.EnemyHealthRegeneration;
}
