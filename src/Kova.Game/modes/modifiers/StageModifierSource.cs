namespace com.quorvane.KOVA;

/// <summary>What put a stage modifier into a run.</summary>
public enum StageModifierSource
{
    StageModification = 0,
    ChallengeMode = 1,
    HeatMode = 2,
}
