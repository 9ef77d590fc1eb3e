namespace com.quorvane.KOVA;

public sealed partial class HeatModeManager
{
    /// <summary>The tuning of the changes that heat mode makes to enemies.</summary>
    public struct ModifierConfigs()
    {
        public FireDamageConfig flameEffect = new(); // the burn of Ignite and of FireRicochet
        public EnragedConfig enraged = new();
        public FireRicochetConfig fireRicochet = new();
    }

    /// <summary>How much faster an enraged enemy moves and attacks.</summary>
    public sealed class EnragedConfig
    {
        public float movementScale = 1.75f;
        public float attackCooldownScale = 0.9f;
    }

    /// <summary>Which enemies' bullets bounce off walls, and how.</summary>
    public sealed class FireRicochetConfig
    {
        public float ricochetChance = 0.5f; // for each enemy
        public int ricochetCount = 1; // more wall bounces for each bullet
        public float ricochetSway = 5f; // below 0 counts as 0
        public float ricochetDamageDeduction = 0.15f; // for each bounce
    }

    /// <summary>The enemy modifiers of one difficulty.</summary>
    public sealed class DifficultyConfig
    {
        public int difficulty;
        public EnemyModifier[] enemyModifiers = [];
    }

    /// <summary>One stage at one difficulty.</summary>
    public struct HeatStageConfig
    {
        public int gold;
        public int skillTreeTokens;
        public StageModCollection stageModifiers;
        public EnemyModifier[] enemyModifiers; // the difficulty's own array
    }
}
