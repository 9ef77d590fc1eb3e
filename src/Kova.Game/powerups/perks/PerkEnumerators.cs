namespace com.quorvane.KOVA;

/// <summary>Lists the perks that are in force.</summary>
public static class PerkEnumerators
{
    /// <summary>Every unlocked perk of the current hero, and the unlocked global perks of all the others.</summary>
    public static IEnumerable<PerkDefinition> ActiveHeroPerks(
        HeroCollectionData heroes,
        PlayerHeroSaveData ownedHeroes,
        HeroSaveData? currentHeroSave
    )
    {
        foreach (var hero in ownedHeroes.HeroSaveData)
        {
            if (
                !heroes.TryGetHeroDefinition(hero.heroTypeID, out var definition)
                || definition.perkData is not { } perks
            )
                continue;
            var byLevel = perks
                .levelPerks.TakeWhile(entry => entry.level <= hero.HeroLevel + 1)
                .Select(entry => (entry.perk, entry.isGlobal));
            var byStars = perks
                .starRatingPerks.TakeWhile(entry => entry.stars <= hero.StarRating)
                .Select(entry => (entry.perk, entry.isGlobal));
            foreach (var (perk, isGlobal) in byLevel.Concat(byStars))
            {
                if (isGlobal || ReferenceEquals(hero, currentHeroSave))
                    yield return perk;
            }
        }
    }
}
