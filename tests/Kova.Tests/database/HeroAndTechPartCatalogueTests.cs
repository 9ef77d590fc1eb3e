/*
 * Covers the hero catalogue, the stats and icons of tech parts, blueprint tokens and the number at
 * the end of an item's id. Heroes are looked up by text id or by GameplayHeroID, and
 * SetupHeroUpgrade joins them to their database rows. Tech part stats are read straight from the
 * table that the test fills, with no setup call between. Where several rows or heroes match, the
 * first one wins, so the order of the test data matters.
 */
using Microsoft.Extensions.Logging;

namespace Kova.Tests;

public sealed class HeroAndTechPartCatalogueTests : EngineTest
{
    private readonly HeroCollectionData _heroes = new()
    {
        _heroDefinitions =
        [
            new() { typeID = "", gameplayHeroID = GameplayHeroID.Chib },
            new()
            {
                typeID = "hero_002",
                available = false,
                gameplayHeroID = GameplayHeroID.Sofia,
            },
            new() { typeID = "hero_001", gameplayHeroID = GameplayHeroID.Greyson },
            new() { typeID = "HERO_001", gameplayHeroID = GameplayHeroID.Greyson },
        ],
    };

    [Fact]
    public void AHiddenHeroIsNeitherListedNorFoundNorPriced()
    {
        // Two rows differ only in case and both match hero_001; the first, with 5 posters, is the
        // one expected. The row for hero_002 shows that a hidden hero gets no upgrade even when
        // one exists.
        Table<HeroUpgrade>.Use(
            new HeroUpgrade { HeroId = "Hero_001", Posters1Star = 5 },
            new HeroUpgrade { HeroId = "hero_001", Posters1Star = 9 },
            new HeroUpgrade { HeroId = "hero_002", Posters1Star = 7 }
        );
        _heroes.SetupHeroUpgrade();

        Assert.Equal(["", "hero_001", "HERO_001"], _heroes.HeroDefinitions.Select(hero => hero.typeID));
        Assert.False(_heroes.TryGetHeroDefinition("hero_002", out _));
        Assert.False(_heroes.TryGetHeroDefinition(GameplayHeroID.Sofia, out _));
        Assert.Null(_heroes._heroDefinitions[1].heroUpgrade);

        Assert.True(_heroes.TryGetHeroDefinition("Hero_001", out var hero));
        // Two heroes match this id when case is ignored, and two share the identity Greyson;
        // either look-up returns the earlier in the list, index 2.
        Assert.Same(_heroes._heroDefinitions[2], hero);
        Assert.Equal(5, hero.heroUpgrade?.Posters1Star);
        Assert.Equal(5, _heroes._heroDefinitions[3].heroUpgrade?.Posters1Star);
        Assert.True(_heroes.TryGetHeroDefinition(GameplayHeroID.Greyson, out var byIdentity));
        Assert.Same(hero, byIdentity);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void AnEmptyHeroIdFindsNothingEvenBesideAHeroWithoutOne(string? id)
    {
        // The first hero has an empty id too, so comparing ids alone would find it; the look-up
        // has to turn away null and empty before it searches. That hero can still be reached by
        // identity.
        Assert.False(_heroes.TryGetHeroDefinition(id, out var hero));
        Assert.Null(hero);
        Assert.True(_heroes.TryGetHeroDefinition(GameplayHeroID.Chib, out _));
    }

    [Fact]
    public void ATechPartTakesItsOwnKindsRowForItsStatAndAnyRowForTheOther()
    {
        // The defence row stands first on purpose: a part that took the first row for both stats
        // would give an attack part 1 instead of 3.
        Table<TechPartsMetaConfig>.Use(
            new TechPartsMetaConfig
            {
                TechPartsType = TechPartsType.Defence,
                Rarity = EquipmentRarity.Legendary,
                Attack = 1,
                Health = 2,
            },
            new TechPartsMetaConfig
            {
                TechPartsType = TechPartsType.Attack,
                Rarity = EquipmentRarity.Legendary,
                Attack = 3,
                Health = 4,
            }
        );
        var (attack, defence) = (new AttackTechPartsConfig(), new DefenceTechPartsConfig());

        // The attack part reads its attack of 3 from the attack row, but its health of 2 from the
        // first Legendary row, which is the defence one.
        Assert.Equal((3f, 2f), (attack.GetAttackValue(Legendary), attack.GetHealthValue(Legendary)));
        Assert.Equal((1f, 2f), (defence.GetAttackValue(Legendary), defence.GetHealthValue(Legendary)));
        // No row has the rarity Epic, and a missing row counts as 0 rather than as an error.
        Assert.Equal(
            (0f, 0f),
            (attack.GetAttackValue(EquipmentRarity.Epic), defence.GetHealthValue(EquipmentRarity.Epic))
        );
        foreach (TechPartsConfig part in (TechPartsConfig[])[attack, defence])
        {
            Assert.Equal(
                (0, EquipmentRank.Normal, EquipmentCategory.TechParts),
                (part.SetID, part.EquipmentRank, part.EquipmentCategory)
            );
        }
    }

    private const EquipmentRarity Legendary = EquipmentRarity.Legendary;

    [Theory]
    [InlineData(EquipmentRarity.Common, false)]
    [InlineData(EquipmentRarity.Rare, false)]
    [InlineData(EquipmentRarity.Epic, true)]
    [InlineData(EquipmentRarity.ImmortalPlusOne, true)]
    public void IconsChangeFromEpicUpwards(EquipmentRarity rarity, bool epicIcon)
    {
        // Tech parts and worn equipment choose their icon in separate classes, so one of each is
        // checked against the same threshold: Rare still shows the plain icon, Epic the other.
        var (plain, epic) = (Sprite.Painted("plain", 1, 1, _ => { }), Sprite.Painted("epic", 1, 1, _ => { }));
        var part = new DefenceTechPartsConfig { icon = plain, iconEpicAbove = epic };
        var item = new BootConfig { icon = plain, iconEpicAbove = epic };
        Assert.Same(epicIcon ? epic : plain, part.GetIcon(rarity));
        Assert.Same(epicIcon ? epic : plain, item.GetIcon(rarity));
    }

    [Fact]
    public void BlueprintKindsFollowTheSlotsAndAnythingElseIsGrouped()
    {
        var grouped = new EquipmentCollectionData.TokenInfo { localisation = "blueprints" };
        var catalogue = new EquipmentCollectionData
        {
            _groupedTokenInfo = grouped,
            _bootTokenInfo = new() { localisation = "boot" },
        };

        Assert.Equal(TokenType.Boot, EquipmentCollectionData.GetTokenType(EquipmentType.Boot));
        // A value that is no slot has no token type of its own, yet its token info is the grouped
        // one, and asking for it logs no warning.
        Assert.Equal(TokenType.None, EquipmentCollectionData.GetTokenType(EquipmentType.TotalEquipmentType));
        Assert.Equal("boot", catalogue.GetTokenInfo(EquipmentType.Boot).localisation);
        Assert.Equal("blueprints", catalogue.GetTokenInfo(EquipmentType.TotalEquipmentType).localisation);
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);

        // A number outside the enum is different: the call returns false, logs a warning and still
        // hands out an info object, with nothing filled in.
        Assert.False(catalogue.TryGetTokenInfo((TokenType)7, out var unknown));
        Assert.Null(unknown.localisation);
        Assert.Contains(
            Logged,
            entry => entry.Level == LogLevel.Warning && entry.Message == "Unrecognised TokenType 7"
        );
    }

    /// <summary>
    /// Letters in the last two places give 0, and so does an id made of nothing but two digits.
    /// </summary>
    [Theory]
    [InlineData("weapon_02", 2)]
    [InlineData("boot_17", 17)]
    [InlineData("boot_xy", 0)]
    [InlineData("07", 0)]
    public void AnItemsNumberIsItsLastTwoDigits(string id, int number) =>
        Assert.Equal(number, EquipmentCollectionData.GetItemIndexInEquipmentType(id));
}
