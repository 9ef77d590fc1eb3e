namespace com.quorvane.KOVA;

/// <summary>Fog covers the room but for a small hole around the hero.</summary>
public sealed class HeavyFogStageModSettings : StageModSettings
{
    public override StageModifier ModifierType => StageModifier.HeavyFog;
}
