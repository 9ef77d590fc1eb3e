/*
 * Checks look-ups, display order, stat growth, upgrade prices and rarity families of the equipment
 * catalogue against a small hand-built set of items. Stats and prices also need database rows,
 * which a test puts in place through Table.Use before it asks for them. xUnit builds a new
 * instance for each test, so an item changed in one test is untouched in the next.
 */
using Price = com.quorvane.KOVA.EquipmentCollectionData.Price;

namespace Kova.Tests;

public sealed class EquipmentCatalogueTests : EngineTest
{
    private readonly EquipmentCollectionData _catalogue = new()
    {
        _weaponConfigs =
        [
            new() { typeID = "weapon_01" },
            new() { typeID = "weapon_02", equipmentRank = EquipmentRank.SGrade },
            new()
            {
                typeID = "weapon_03",
                available = false,
                playerWeaponDefinition = new() { weaponType = WeaponType.Shotgun },
            },
        ],
        _armourConfigs = [new() { typeID = "armour_01" }],
        _helmetConfigs = [new() { typeID = "helmet_01" }],
        _attackTechPartsConfigs = [new() { typeID = "chip_01" }],
    };

    [Fact]
    public void OnlyTheWeaponLookUpsSeeAnUnavailableItem()
    {
        Assert.Null(_catalogue.GetConfig("weapon_03"));
        Assert.True(_catalogue.TryGetWeaponConfig(WeaponType.Shotgun, out var shotgun));
        Assert.Equal("weapon_03", shotgun.typeID);
        Assert.False(_catalogue.TryGetWeaponConfig(WeaponType.SniperRifle, out _));
    }

    [Fact]
    public void IdsIgnoreCaseExceptForTheCategory()
    {
        Assert.IsType<AttackTechPartsConfig>(_catalogue.GetConfig("CHIP_01"));
        Assert.Equal(EquipmentCategory.TechParts, _catalogue.GetEquipmentCategory("chip_01"));
        // The category look-up compares case, so the id that found a part two lines up ends in
        // TotalEquipmentCategory, the answer for an unknown id.
        Assert.Equal(EquipmentCategory.TotalEquipmentCategory, _catalogue.GetEquipmentCategory("CHIP_01"));
    }

    /// <summary>
    /// Asked for S grade, the weapons narrow to weapon_02 alone; no armour has that rank, so
    /// armour_01 comes back instead of an empty list.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Weapon, "weapon_02")]
    [InlineData(EquipmentType.Armour, "armour_01")]
    public void ASlotWithoutTheRankOffersWhatItHas(EquipmentType slot, string expected) =>
        Assert.Equal(expected, Assert.Single(_catalogue.GetConfigs(slot, EquipmentRank.SGrade)).typeID);

    [Fact]
    public void ASetSortsInDisplayOrder()
    {
        // The other items stay at set 0, so set 1 sends weapon_01 to the end although weapon_02,
        // of the same slot, leads. The unavailable weapon_03 and the tech part are not in the list
        // at all.
        _catalogue.GetEquipmentConfig("weapon_01")!.setID = 1;
        var sorted = _catalogue.AllEquipmentConfigs.Order(
            Comparer<EquipmentConfig>.Create(EquipmentCollectionData.SortBySetID)
        );
        Assert.Equal(["weapon_02", "helmet_01", "armour_01", "weapon_01"], sorted.Select(item => item.typeID));
    }

    [Fact]
    public void RarityScalesBaseAndGrowthApart()
    {
        Table<Database.EquipmentConfig>.Use(
            new Database.EquipmentConfig
            {
                TypeID = "armour_01",
                HealthBase = 10,
                HealthIncreasePerLevel = 2,
            }
        );
        Table<EquipmentMetaConfig>.Use(
            new EquipmentMetaConfig
            {
                EquipmentType = EquipmentType.Armour,
                Rarity = EquipmentRarity.Rare,
                MaxLevel = 30,
                HealthBaseScale = 3,
                HealthIncreasePerLevelScale = 5,
            }
        );
        var armour = _catalogue.GetEquipmentConfig("armour_01")!;
        // The rows are in place, but a stat stays 0 until SetupEquipmentConfig has taken them
        // over.
        Assert.Equal(0, armour.GetHealthValue(4, EquipmentRarity.Rare));

        armour.SetupEquipmentConfig();
        // Base 10 × 3 plus 4 levels of 2 × 5 gives 30 + 40 = 70. Epic has no scale row and counts
        // as unscaled: 10 + 4 × 2 = 18.
        Assert.Equal(70, armour.GetHealthValue(4, EquipmentRarity.Rare));
        Assert.Equal(18, armour.GetHealthValue(4, EquipmentRarity.Epic));
        // The answer is one below the row's MaxLevel of 30; without a row there is no limit.
        Assert.Equal(29, EquipmentCollectionData.GetEquipmentMaxLevel(EquipmentType.Armour, EquipmentRarity.Rare));
        Assert.Equal(
            int.MaxValue,
            EquipmentCollectionData.GetEquipmentMaxLevel(EquipmentType.Armour, EquipmentRarity.Epic)
        );

        _catalogue.GetEquipmentConfig("helmet_01")!.SetupEquipmentConfig();
        ExpectError("EquipmentConfig not found with typeID helmet_01");
    }

    [Fact]
    public void TheTotalPriceOfALevelIsInTheRowBefore()
    {
        Table<EquipmentUpgradeCost>.Use(
            new EquipmentUpgradeCost
            {
                Level = 2,
                Cash = 5,
                Token = 1,
                CashAccumulate = 12,
                TokenAccumulate = 3,
            }
        );

        // A single price reads the row of its own level, an accumulated one the row before: level
        // 3 takes the sums stored at level 2.
        Assert.Equal(new Price(5, 1), _catalogue.GetHeroEquipmentUpgradePrice(2));
        Assert.Equal(Price.invalid, _catalogue.GetHeroEquipmentUpgradePrice(3));
        Assert.Equal(new Price(12, 3), _catalogue.GetHeroEquipmentUpgradePriceAccumulated(3));
        Assert.Equal(Price.free, _catalogue.GetHeroEquipmentUpgradePriceAccumulated(0));
    }

    [Fact]
    public void RaritiesFallIntoFamilies()
    {
        var rarities = Enum.GetValues<EquipmentRarity>();

        Assert.Equal(
            [0, 1, 2, 3, 5, 8, 12],
            rarities.Where(rarity => rarity.IsBaseRarity()).Select(rarity => (int)rarity)
        );
        // The two lists share no value and together hold 0 to 13. The fifteenth and last value is
        // in neither, and its visible rarity falls back to 0.
        Assert.Equal(
            [4, 6, 7, 9, 10, 11, 13],
            rarities.Where(AttachmentUpgradeManager.IsExtraRarity).Select(rarity => (int)rarity)
        );
        Assert.Equal(
            [0, 0, 0, 1, 1, 2, 2, 2, 3, 3, 3, 3, 4, 4, 0],
            rarities.Select(rarity => rarity.GetVisibleRarity())
        );
    }
}
