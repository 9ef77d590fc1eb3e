using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The hero catalogue.</summary>
public sealed class HeroCollectionData : Asset
{
    [Authored]
    internal HeroDefinition[] _heroDefinitions = [];

    private HeroDefinition[]? _allHeroDefinitions;

    /// <summary>The available heroes, in the order that screens list them.</summary>
    public HeroDefinition[] HeroDefinitions =>
        _allHeroDefinitions ??= Array.FindAll(_heroDefinitions, static hero => hero.available);

    public bool TryGetHeroDefinition(string? typeID, [NotNullWhen(true)] out HeroDefinition? definition) =>
        HeroDefinitions.TryFindId(typeID, static hero => hero.typeID, out definition);

    public bool TryGetHeroDefinition(
        GameplayHeroID gameplayHeroID,
        [NotNullWhen(true)] out HeroDefinition? definition
    ) => HeroDefinitions.TryFindKey(gameplayHeroID, static hero => hero.gameplayHeroID, out definition);

    /// <summary>Links each hero to its row of star prices, once the database has loaded.</summary>
    public void SetupHeroUpgrade()
    {
        foreach (var hero in HeroDefinitions)
            hero.heroUpgrade = HeroUpgrade.FindEntity(row => row.HeroId.FastCompare(hero.typeID));
    }
}
