namespace Kova.Content;

/// <summary>
/// What each heat difficulty brings: the first makes the enemies those of the next stage and angry; the second sets
/// their blows and bullets on fire; the third doubles the minibosses, burns every attack and lets the wounded heal.
/// Each difficulty lists everything the easier ones brought, so that the play popup can say which one brought what.
/// </summary>
public static class HeatModeDifficulties
{
    private static readonly EnemyModifier[] First = [EnemyModifier.Buffed, EnemyModifier.Enraged];
    private static readonly EnemyModifier[] Second = [.. First, EnemyModifier.Ignite, EnemyModifier.FireRicochet];
    private static readonly EnemyModifier[] Third =
    [
        .. Second,
        EnemyModifier.MinibossMitosis,
        EnemyModifier.Incinerate,
        EnemyModifier.Regenerate,
    ];

    public static HeatModeManager.DifficultyConfig[] EnemyModifiers =>
        [
            new() { difficulty = 1, enemyModifiers = First },
            new() { difficulty = 2, enemyModifiers = Second },
            new() { difficulty = 3, enemyModifiers = Third },
        ];

    public static HeatModeSettings Settings =>
        field ??= new()
        {
            difficultyConfigs =
            [
                new() { difficulty = 1, stageModifiers = new() },
                new() { difficulty = 2, stageModifiers = new() },
                new() { difficulty = 3, stageModifiers = Of(StageModifiers.Incinerate(), StageModifiers.Regenerate()) },
            ],
        };

    private static StageModCollection Of(params StageModSettings[] modifiers)
    {
        var collection = new StageModCollection();
        collection.AddRange(modifiers);
        return collection;
    }
}
