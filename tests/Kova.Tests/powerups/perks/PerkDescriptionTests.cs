/*
 * Checks the texts PerkUtils builds for single perks and for the perk an item has at a given
 * rarity. The constructor starts loading the localisation manager, from which Describe gets its
 * wording; no hero or run is needed. The expected strings fix both the wording and the way a
 * perk's number is formatted.
 */
namespace Kova.Tests;

public sealed class PerkDescriptionTests : EngineTest
{
    private readonly LocalizationManager _texts = new GameObject().AddComponent<LocalizationManager>();

    public PerkDescriptionTests() => Routines.Start(_texts.Init());

    private string Describe(PerkDefinition perk) =>
        PerkUtils.GetPerkDescription(_texts, PerkUtils.AccumulatedStats.zero, perk);

    [Fact]
    public void ArmourRemovalShowsItsAmountAndKeepsItsKey()
    {
        var perk = Perk.Counting(PerkType.ArmourRemoval, 3);

        Assert.Equal("Hits remove 3 armour.", Describe(perk));
        // Building the text must not alter the perk's own key, as the definition can be described
        // again.
        Assert.Equal("perk_ArmourRemoval", perk.localisationKey);
    }

    /// <summary>
    /// The same kind of float is shown as a percentage, as seconds or not at all, depending on the
    /// perk type: 0.15 becomes 15%, 2.5 stays 2.5 s.
    /// </summary>
    [Theory]
    [InlineData(PerkType.AddAttackPercentage, 0.15f, "+15% attack.")]
    [InlineData(PerkType.IncreaseSpeedOnCrit, 2.5f, "Run faster for 2.5 s after a critical hit.")]
    [InlineData(PerkType.AssaultRifleReload, 0f, "The assault rifle reloads faster.")]
    public void ValuesAreShownAsTheirGroupWants(PerkType type, float value, string expected) =>
        Assert.Equal(expected, Describe(Perk.Of(type, value)));

    [Fact]
    public void EveryPerkTypeHasItsTextAndAnUnknownOneNone()
    {
        foreach (var type in Enum.GetValues<PerkType>().Where(type => type != PerkType.None))
        {
            // Carries more numbers than a single type needs, so that a text which reads several
            // values finds them.
            var perk = new PerkDefinition
            {
                perkType = type,
                floatVals = [0.1f, 0.2f, 0.3f, 0.4f],
                intVals = [0, 2, 3],
            };
            Assert.False(string.IsNullOrEmpty(Describe(perk)), $"{type}");
        }

        // 200 is not a declared perk type. It is logged and does not throw.
        Assert.Equal("", Describe(new PerkDefinition { perkType = (PerkType)200 }));
        Assert.Contains(Logged, entry => entry.Message == "GetPerkDescription - Unhandled perk type: 200");
    }

    [Fact]
    public void AnExtraRarityOnlyRaisesStats()
    {
        // The perks are given from the lowest rarity up. Mythic reaches the last one, whereas
        // LegendaryPlusOne has no perk text of its own and gets a general sentence that depends on
        // the equipment category.
        var config = Perk.ByRarity(
            Perk.Of(PerkType.AddAttackPercentage, 0.1f),
            Perk.None,
            Perk.None,
            Perk.Counting(PerkType.AddArmour, 2)
        );

        Assert.Equal(
            "Raises the tech part's stats.",
            PerkUtils.GetEquipmentPerkDescription(
                _texts,
                EquipmentCategory.TechParts,
                config,
                (int)EquipmentRarity.LegendaryPlusOne
            )
        );
        Assert.Equal(
            "Raises the item's stats.",
            PerkUtils.GetEquipmentPerkDescription(
                _texts,
                EquipmentCategory.HeroEquipment,
                config,
                (int)EquipmentRarity.LegendaryPlusOne
            )
        );
        Assert.Equal(
            "+2 armour.",
            PerkUtils.GetEquipmentPerkDescription(
                _texts,
                EquipmentCategory.HeroEquipment,
                config,
                (int)EquipmentRarity.Mythic
            )
        );
    }

    /// <summary>
    /// 12345 matches no powerup, so the count still appears but the place for the name stays blank.
    /// </summary>
    [Fact]
    public void AGiftOfAnUnknownPowerupShowsItsCountAndNoName() =>
        Assert.Equal("Start each run with 2 × .", Describe(Perk.Counting(PerkType.AddPowerup, 12345, 2)));
}
