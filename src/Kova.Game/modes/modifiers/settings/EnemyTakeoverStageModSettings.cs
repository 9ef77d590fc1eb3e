namespace com.quorvane.KOVA;

/// <summary>One kind of enemy takes the place of all in a room.</summary>
public sealed class EnemyTakeoverStageModSettings : StageModSettings
{
    public int[] ignoredEnemies = []; // by hash

    public override StageModifier ModifierType => StageModifier.EnemyTakeover;
}
