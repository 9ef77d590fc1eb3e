namespace com.quorvane.KOVA;

/// <summary>Knows the harder versions of the stages and what they pay.</summary>
// TODO: read the stage configurations, with their modifiers.
public sealed class HeatModeManager : Behaviour
{
    [Authored]
    internal ModifierConfigs _modifierConfigs = new();

    public ModifierConfigs ModifierSettings => _modifierConfigs;

    public bool TryGetConfig(int stageNumber, int difficulty, out HeatStageConfig config)
    {
        config = default;
        return false;
    }

    /// <summary>The tuning of the changes to enemies.</summary>
    public struct ModifierConfigs()
    {
        public EnragedConfig enraged = new();
    }

    /// <summary>How much faster an enraged enemy moves and attacks.</summary>
    public sealed class EnragedConfig
    {
        public float movementScale = 1.75f;
        public float attackCooldownScale = 0.9f;
    }

    /// <summary>One stage at one difficulty.</summary>
    public struct HeatStageConfig
    {
        public int gold;
        public int skillTreeTokens;
        public StageModCollection stageModifiers;
        public EnemyModifier[] enemyModifiers;
    }

    public bool IsUnlocked => false;

    public string GetUnlockPromptText() => "";
}
