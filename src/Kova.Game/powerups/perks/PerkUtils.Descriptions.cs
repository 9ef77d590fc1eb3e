using System.Globalization;

namespace com.quorvane.KOVA;

public static partial class PerkUtils
{
    private const PerkType LastPerkType = PerkType.AssaultRifleReload;

    private static readonly HashSet<PerkType> PercentGroup =
    [
        .. new[] { 1, 2, 5, 8, 11, 12, 16, 17, 19, 22, 31, 33, 38, 39, 45, 49, 52, 63, 71, 74, 75 }
            .Concat([81, 82, 85, 87, 93, 138, 139])
            .Select(value => (PerkType)value),
    ];
    private static readonly HashSet<PerkType> TwoPercentsGroup =
    [
        .. new[] { 34, 44, 46, 48, 64, 155 }.Select(value => (PerkType)value),
    ];

    // Armour removal shows its amount like the other counts.
    private static readonly HashSet<PerkType> CountGroup =
    [
        .. new[] { 10, 18, 26, 29, 47, 60, 67, 72, 77, 84, 88, 91, 94, 116, 136, 141, 142, 150 }.Select(value =>
            (PerkType)value
        ),
    ];
    private static readonly HashSet<PerkType> PlainNumberGroup =
    [
        .. new[] { 36, 54, 55, 58 }.Select(value => (PerkType)value),
    ];

    /// <summary>The sentence that a screen shows for a perk. The sums are the callers' and change nothing here.</summary>
    public static string GetPerkDescription(
        LocalizationManager localization,
        AccumulatedStats stats,
        PerkDefinition perkDef
    )
    {
        var type = perkDef.perkType;
        if (type == PerkType.None)
            return "";
        if (string.IsNullOrEmpty(perkDef.localisationKey))
            perkDef.localisationKey = $"perk_{type}";
        if (type > LastPerkType || type < PerkType.None)
        {
            Log.Warning($"GetPerkDescription - Unhandled perk type: {type}");
            return "";
        }
        return localization.GetInGameItemLocalizedText(
            perkDef.localisationKey,
            DescriptionArguments(localization, perkDef)
        );
    }

    public static string GetHeroLevelPerkDescription(
        LocalizationManager localization,
        HeroPerkData perks,
        HeroPerkData.LevelPerk entry
    ) => DescribeHeroPerk(localization, entry.perk, perks.levelPerks, entry.level, GetAccumulatedStats);

    public static string GetHeroStarRatingPerkDescription(
        LocalizationManager localization,
        HeroPerkData perks,
        HeroPerkData.StarRatingPerk entry
    ) => DescribeHeroPerk(localization, entry.perk, perks.starRatingPerks, entry.stars, GetAccumulatedStats);

    private delegate void Accumulate<TEntry>(ref AccumulatedStats stats, TEntry[] entries, int upTo);

    /// <summary>A hero's perk, with the sums of the hero's perks up to its level or stars.</summary>
    private static string DescribeHeroPerk<TEntry>(
        LocalizationManager localization,
        PerkDefinition perk,
        TEntry[] entries,
        int upTo,
        Accumulate<TEntry> accumulate
    )
    {
        var stats = AccumulatedStats.zero;
        accumulate(ref stats, entries, upTo);
        return GetPerkDescription(localization, stats, perk);
    }

    /// <summary>The perk that an item gains at a rarity. An extra rarity only raises its stats.</summary>
    public static string GetEquipmentPerkDescription(
        LocalizationManager localization,
        EquipmentCategory category,
        EquipmentPerkConfig config,
        int rarity
    )
    {
        int index = Math.Min(rarity, config.perkConfigs.Length - 1);
        if (index < 0)
            return "";
        if (AttachmentUpgradeManager.IsExtraRarity((EquipmentRarity)rarity))
        {
            string key = category == EquipmentCategory.TechParts ? "stats_increase_perk2" : "stats_increase_perk";
            return localization.GetUILocalizedText(key);
        }
        var stats = AccumulatedStats.zero;
        GetAccumulatedStats(ref stats, config, rarity);
        return GetPerkDescription(localization, stats, config.perkConfigs[index]);
    }

    private static object?[] DescriptionArguments(LocalizationManager localization, PerkDefinition perkDef)
    {
        var type = perkDef.perkType;
        var f = perkDef.floatVals;
        var i = perkDef.intVals;
        if (PercentGroup.Contains(type))
            return [Number(f[0] * 100f)];
        if (TwoPercentsGroup.Contains(type))
            return [Number(f[0] * 100f), Number(f[1] * 100f)];
        if (CountGroup.Contains(type))
            return [Number(i[0])];
        if (PlainNumberGroup.Contains(type))
            return [Number(f[0])];
        return type switch
        {
            PerkType.EnableEnemyWeakPoints => [Number(i[1])],
            PerkType.AddBleedToDrillBullets => [Number(i[0]), Number(i[1])],
            PerkType.AddPowerup => [Number(i[1]), PowerupName(localization, i[0])],
            _ => [],
        };
    }

    private static string Number(float value) => value.ToString("G7", CultureInfo.CurrentCulture);

    private static string Number(int value) => value.ToString(CultureInfo.CurrentCulture);

    private static string PowerupName(LocalizationManager localization, int powerupID)
    {
        PowerupLibrary? library = GameManager.Instance.Exists()
            ? GameManager.Instance.PowerupLibrary
            : SkillLooting.Instance.OrNull()?.PlayerPowerup.OrNull()?.Library;
        return library != null && library.TryGetDefinition(powerupID, out var definition)
            ? localization.GetInGameItemLocalizedText(definition.name)
            : "";
    }
}
