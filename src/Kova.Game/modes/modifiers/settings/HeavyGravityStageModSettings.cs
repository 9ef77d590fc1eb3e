namespace com.quorvane.KOVA;

/// <summary>The hero's jumps are pulled down harder.</summary>
public sealed class HeavyGravityStageModSettings : StageModSettings
{
    public float jumpUpGravityScale = 1f; // on the rising half of a jump

    public override StageModifier ModifierType => StageModifier.HeavyGravity;
}
