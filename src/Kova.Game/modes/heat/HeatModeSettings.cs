using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The stage modifiers of each heat difficulty.</summary>
public sealed class HeatModeSettings : Asset
{
    /// <summary>Each modifier is marked as coming from heat mode as it is authored.</summary>
    public DifficultyConfig[] difficultyConfigs
    {
        get;
        init
        {
            field = value;
            foreach (DifficultyConfig config in value)
            {
                foreach (StageModSettings modifier in config.stageModifiers ?? [])
                    modifier.source = StageModifierSource.HeatMode;
            }
        }
    } = [];

    /// <summary>The first entry of the difficulty decides; false when it has no collection.</summary>
    public bool TryGetStageMods(int difficulty, [NotNullWhen(true)] out StageModCollection? stageModifiers)
    {
        foreach (DifficultyConfig config in difficultyConfigs)
        {
            if (config.difficulty == difficulty)
                return (stageModifiers = config.stageModifiers) != null;
        }
        stageModifiers = null;
        return false;
    }

    /// <summary>One difficulty's stage modifiers.</summary>
    public sealed class DifficultyConfig
    {
        public int difficulty;
        public StageModCollection? stageModifiers;
    }
}
