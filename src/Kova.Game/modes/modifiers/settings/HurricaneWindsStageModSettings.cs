namespace com.quorvane.KOVA;

/// <summary>A side wind pushes the hero.</summary>
public sealed class HurricaneWindsStageModSettings : StageModSettings
{
    public float windForce = 10f; // positive pushes right
    public ForceMode forceMode = ForceMode.Force;

    public override StageModifier ModifierType => StageModifier.HurricaneWinds;
}
