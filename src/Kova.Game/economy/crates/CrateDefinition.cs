namespace com.quorvane.KOVA;

/// <summary>How one crate looks and sounds when the reveal opens it.</summary>
public sealed class CrateDefinition
{
    public int id;
    public string projectName = ""; // the crate's name in analytics
    public int rewardVisibleCrateType;
    public int particleEffectIndex;
    public int crateAnimOpenTime; // frames at 60 a second
    public int crateAnimFinishTime; // frames at 60 a second, counted from the same start
    public SoundId openEvent;
}
