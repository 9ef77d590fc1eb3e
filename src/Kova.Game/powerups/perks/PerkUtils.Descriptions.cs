/*
 * Builds the localised sentences for perks of heroes and equipment. The hero and equipment entry
 * points first sum the perks up to a level, star rating or rarity, then pass one perk to
 * GetPerkDescription. That method settles the localisation key, and DescriptionArguments picks the
 * numbers to put in the sentence by the PerkText of the perk's kind. An unknown kind, or an item
 * with no perks, gives an empty string.
 */
using System.Globalization;

namespace com.quorvane.KOVA;

public static partial class PerkUtils
{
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
        // This writes to the definition itself: a perk without a key of its own keeps the derived
        // one from here on, and later calls reuse it.
        perkDef.localisationKey = DescriptionKey(perkDef);
        if (PerkKinds.Of(type) is null)
        {
            Log.Warning($"GetPerkDescription - Unhandled perk type: {type}");
            return "";
        }
        return localization.GetInGameItemLocalizedText(
            perkDef.localisationKey,
            DescriptionArguments(localization, perkDef)
        );
    }

    /// <summary>The perk's own key, or else "perk_" and its type's name.</summary>
    public static string DescriptionKey(PerkDefinition perkDef) =>
        string.IsNullOrEmpty(perkDef.localisationKey) ? DescriptionKey(perkDef.perkType) : perkDef.localisationKey;

    /// <summary>The key of a perk type's own sentence.</summary>
    public static string DescriptionKey(PerkType type) => $"perk_{type}";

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

    /// <summary>
    /// Action cannot carry a ref parameter, hence this delegate. The type of the entries array also
    /// decides which overload of GetAccumulatedStats the two callers above bind to.
    /// </summary>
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
        // The sum stops at the first entry above the limit, so the entries must be in ascending
        // order of level or stars.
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
        // A rarity beyond the list shows the last perk. An empty list gives index -1 and so an
        // empty sentence, even for an extra rarity, because that test comes later.
        int index = Math.Min(rarity, config.perkConfigs.Length - 1);
        if (index < 0)
            return "";
        if (AttachmentUpgradeManager.IsExtraRarity((EquipmentRarity)rarity))
        {
            string key =
                category == EquipmentCategory.TechParts ? UI_Text.stats_increase_perk2 : UI_Text.stats_increase_perk;
            return localization.GetUILocalizedText(key);
        }
        var stats = AccumulatedStats.zero;
        GetAccumulatedStats(ref stats, config, rarity);
        return GetPerkDescription(localization, stats, config.perkConfigs[index]);
    }

    /// <summary>
    /// The order of the array is the order of the sentence's arguments. The definition must hold
    /// the numbers that its PerkText indexes, since nothing here checks the lengths.
    /// </summary>
    private static object?[] DescriptionArguments(LocalizationManager localization, PerkDefinition perkDef)
    {
        var f = perkDef.floatVals;
        var i = perkDef.intVals;
        return PerkKinds.Of(perkDef.perkType)?.Text switch
        {
            PerkText.Percent => [Number(f[0] * 100f)],
            PerkText.TwoPercents => [Number(f[0] * 100f), Number(f[1] * 100f)],
            PerkText.Count => [Number(i[0])],
            PerkText.PlainNumber => [Number(f[0])],
            PerkText.WeakPoints => [Number(i[1])],
            PerkText.DrillBleed => [Number(i[0]), Number(i[1])],
            PerkText.Powerup => [Number(i[1]), PowerupName(localization, i[0])],
            _ => [],
        };
    }

    /// <summary>
    /// Seven digits hide the rounding error of the percentages: 0.15f * 100f is about 15.000001 as
    /// a float and is shown as 15.
    /// </summary>
    private static string Number(float value) => value.ToString("G7", CultureInfo.CurrentCulture);

    private static string Number(int value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Takes the library from the game manager if there is one, otherwise from the current run. An
    /// id that the library does not know gives an empty name.
    /// </summary>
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
