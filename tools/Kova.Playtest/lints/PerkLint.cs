namespace Kova.Playtest;

/// <summary>
/// Every perk that does something in a run is carried by some hero, item or tech part, at a step where its screen
/// shows it, with the numbers that its kind reads, and has its sentence in every language.
/// </summary>
internal static class PerkLint
{
    /// <summary>The last level whose perk the hero screen lists.</summary>
    private const int MaxHeroLevel = 60;

    /// <summary>The rarities at which a tech part's summary shows its perks.</summary>
    private static readonly EquipmentRarity[] TechPartSteps = [EquipmentRarity.Rare, EquipmentRarity.Legendary];

    [Lint("perks")]
    private static void Check(Findings findings)
    {
        var carried = Carriers(GameConfig.Collection.EquipmentCollectionData, HeroCatalogue.Collection).ToList();
        foreach (var (perk, where, shown) in carried)
        {
            findings.Require(shown, $"{where}: {perk.perkType} sits at a step that no screen shows");
            if (PerkKinds.Of(perk.perkType)?.Missing(perk) is { } lacking)
                findings.Problem($"{where}: {perk.perkType} has no {lacking}, which it reads");
            CheckText(findings, perk, where);
        }
        var missing = Uncarried(carried.Where(entry => entry.Shown).Select(entry => entry.Perk.perkType));
        findings.Require(
            missing.Count == 0,
            $"No hero, item or tech part carries these perks: {string.Join(", ", missing)}"
        );
    }

    /// <summary>The working perk types that are not among these, in the order of their values.</summary>
    public static List<PerkType> Uncarried(IEnumerable<PerkType> carried)
    {
        var have = carried.ToHashSet();
        return
        [
            .. Enum.GetValues<PerkType>()
                .Where(type => type != PerkType.None && PerkKinds.Of(type) is { Inert: false } && !have.Contains(type)),
        ];
    }

    /// <summary>Every perk that a player can own, with where it comes from and whether its screen lists it there.</summary>
    public static IEnumerable<(PerkDefinition Perk, string Where, bool Shown)> Carriers(
        EquipmentCollectionData equipment,
        HeroCollectionData heroes
    )
    {
        foreach (var hero in heroes.HeroDefinitions)
        {
            if (hero.perkData is not { } perks)
                continue;
            foreach (var entry in perks.levelPerks.Where(entry => entry.perk.perkType != PerkType.None))
                yield return (entry.perk, $"{hero.typeID} at level {entry.level}", entry.level <= MaxHeroLevel);
            foreach (var entry in perks.starRatingPerks.Where(entry => entry.perk.perkType != PerkType.None))
                yield return (entry.perk, $"{hero.typeID} at {entry.stars} stars", true);
        }
        foreach (var item in equipment.AllEquipmentConfigs)
        foreach (var (rarity, perk) in Steps(item.equipmentPerkConfig))
            yield return (
                perk,
                $"{item.typeID} at {rarity}",
                rarity <= EquipmentRarity.Mythic && !AttachmentUpgradeManager.IsExtraRarity(rarity)
            );
        foreach (var part in equipment.TechPartConfigs)
        foreach (var (rarity, perk) in Steps(part.equipmentPerkConfig))
            yield return (perk, $"{part.typeID} at {rarity}", TechPartSteps.Contains(rarity));
    }

    private static IEnumerable<(EquipmentRarity Rarity, PerkDefinition Perk)> Steps(EquipmentPerkConfig? config) =>
        (config?.perkConfigs ?? [])
            .Select((perk, index) => ((EquipmentRarity)index, perk))
            .Where(step => step.perk.perkType != PerkType.None);

    private static void CheckText(Findings findings, PerkDefinition perk, string where)
    {
        string key = perk.localisationKey.Length > 0 ? perk.localisationKey : $"perk_{perk.perkType}";
        var entry = TextTables.Items.Find(key);
        findings.Require(
            entry is not null
                && entry.Texts.Length >= Locales.Available.Count
                && entry.Texts.All(text => text.Length > 0),
            $"{where}: the perk {perk.perkType} has no text \"{key}\" in every language"
        );
    }
}
