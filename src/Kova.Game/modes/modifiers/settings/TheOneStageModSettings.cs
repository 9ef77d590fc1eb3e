namespace com.quorvane.KOVA;

/// <summary>One enemy a room cannot be hurt until it is the last one standing.</summary>
public sealed class TheOneStageModSettings : StageModSettings
{
    public TheOneStageModifier effectsPrefab = null!; // the marker over the chosen enemy
    public float healthMultiplier = 1.5f;
    public float damageMultiplier = 1.5f;
    public int[] ignoredEnemies = []; // by hash

    public override StageModifier ModifierType => StageModifier.TheOne;
}
