namespace com.quorvane.KOVA;

/// <summary>Knows the harder versions of the stages and what they pay.</summary>
// TODO: read the stage configurations, with their modifiers.
public sealed class HeatModeManager : Behaviour
{
    public bool TryGetConfig(int stageNumber, int difficulty, out HeatStageConfig config)
    {
        config = default;
        return false;
    }

    /// <summary>One stage at one difficulty.</summary>
    public struct HeatStageConfig
    {
        public int gold;
        public int skillTreeTokens;
        public StageModCollection stageModifiers;
        public EnemyModifier[] enemyModifiers;
    }
}
