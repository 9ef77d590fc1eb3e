namespace com.quorvane.KOVA;

/// <summary>A dying enemy leaves a weaker copy.</summary>
public sealed class DeathDuplicationStageModSettings : StageModSettings
{
    public EnemySpawnEffect effectsPrefab = null!;
    public float healthMultiplier = 0.25f;
    public float damageMultiplier = 0.25f;
    public float fadeOutBodyDelay = 2f; // seconds
    public float fadeOutBodyDuration = 1f;
    public int[] ignoredEnemies = []; // by hash

    public override StageModifier ModifierType => StageModifier.DeathDuplication;
}
