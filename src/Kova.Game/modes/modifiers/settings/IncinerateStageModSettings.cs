namespace com.quorvane.KOVA;

/// <summary>Enemies' attacks set the hero on fire.</summary>
public sealed class IncinerateStageModSettings : StageModSettings
{
    public FireDamageConfig fireDamageConfig = new();

    public override StageModifier ModifierType => StageModifier.Incinerate;
}
