namespace com.quorvane.KOVA;

/// <summary>A mission whose author chooses whether its count must be reached within one run.</summary>
public abstract class CumulativeMissionDefinition : MissionDefinition
{
    [Authored]
    public bool inSingleRun;

    public override bool InSingleRun => inSingleRun;

    /// <summary>The text of a key with the target as its one argument, with the usual finishing.</summary>
    protected string Describe(GameManager gameManager, [LocaliseKey] string key, ShowContext context) =>
        FormatPreLocalisedDescription(gameManager, UIText(gameManager, key, CountText(Target)), context);
}
