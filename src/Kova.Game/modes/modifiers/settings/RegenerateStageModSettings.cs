namespace com.quorvane.KOVA;

/// <summary>Wounded enemies heal while nobody aims at them.</summary>
public sealed class RegenerateStageModSettings : StageModSettings
{
    public float triggerAtHealthPercent = 0.999f;
    public float healPercentage = 0.05f; // of maximum health, a heal
    public float healIntervalSeconds = 0.5f;

    public override StageModifier ModifierType => StageModifier.Regenerate;
}
