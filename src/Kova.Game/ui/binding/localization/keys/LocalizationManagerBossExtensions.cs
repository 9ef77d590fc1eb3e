/*
 * Builds boss labels from the interface's table. The singular and plural getters each pass a pair
 * of keys to Name, which picks one by the type of boss, and the counted form chooses between those
 * two getters.
 */
namespace com.quorvane.KOVA;

/// <summary>The names of the kinds of boss.</summary>
public static class LocalizationManagerBossExtensions
{
    public static string GetBossType(this LocalizationManager localizationManager, EnemyBossType bossType) =>
        Name(localizationManager, bossType, UI_Text.boss, UI_Text.miniboss);

    public static string GetBossTypePlural(this LocalizationManager localizationManager, EnemyBossType bossType) =>
        Name(localizationManager, bossType, UI_Text.boss_pl, UI_Text.miniboss_pl);

    /// <summary>
    /// Only a count of 1 takes the singular; 0 and 3 both take the plural, so 3 gives "3 " and then
    /// the plural name.
    /// </summary>
    public static string GetBossTypeAndCount(
        this LocalizationManager localizationManager,
        EnemyBossType bossType,
        int bossCount
    ) =>
        $"{bossCount} {(bossCount == 1 ? localizationManager.GetBossType(bossType) : localizationManager.GetBossTypePlural(bossType))}";

    private static string Name(
        LocalizationManager texts,
        EnemyBossType bossType,
        [LocaliseKey] string mainKey,
        [LocaliseKey] string miniKey
    )
    {
        // These two types have keys; any other is logged and gets an empty name.
        if (bossType is EnemyBossType.MainBoss or EnemyBossType.Miniboss)
            return texts.GetUILocalizedText(bossType == EnemyBossType.MainBoss ? mainKey : miniKey);
        Log.Warning($"Unrecognised boss type: {bossType}");
        return "";
    }
}
