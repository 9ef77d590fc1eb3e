/*
 * Checks the sums behind a player's progress: what upgrades cost and salvage returns, how perks
 * and skill tree nodes turn into attack, and what money, tokens and ownership permit. Tests fund
 * the save through Give or by setting token fields, call the manager or calculation, and read the
 * result back. Tables filled with Use hold small numbers that can be worked out by hand.
 */
namespace Kova.Tests;

public class HeroProgressTests : HubTest
{
    private static PerkDefinition AttackPerk(float share) =>
        new() { perkType = PerkType.AddAttackPercentage, floatVals = [share] };

    private void Give(int cash, int blueprints = 0)
    {
        var drop = new RewardDrop(RewardSource.Salvage);
        drop.cash.salvageRefund = cash;
        drop.GetOrAddEquipmentDropToken(TokenType.Weapon).tokenValue = blueprints;
        State.AddReward(drop, rewardImmediately: true);
    }

    [Fact]
    public void SalvageRefundsExactlyWhatTheUpgradesToTheCapCost()
    {
        Give(cash: 1_000_000, blueprints: 1000);
        var (items, weapon) = (Hub.AttachmentUpgradeManager, State.PlayerEquipmentSaveData.GetWeaponOrCreateNew());
        // Keeps calling past the cap: once the maximum level is reached, further calls must
        // neither raise the level nor take money.
        for (int i = 0; i < 200; i++)
            items.LevelUpEquipmentUpgrade(weapon.guid);
        Assert.Equal(
            EquipmentCollectionData.GetEquipmentMaxLevel(EquipmentType.Weapon, weapon.EquipmentRarity),
            weapon.Level
        );
        // The amount spent is the left argument and is evaluated first, so the balance is read
        // before the salvage pays the refund back. Swapped, it would come out as 0.
        Assert.Equal(1_000_000 - State.Cash.Value, items.SalvageEquipment(weapon.guid).cash);

        Assert.Equal(EquipmentCollectionData.Price.free, items.SalvageEquipment(weapon.guid));
        Assert.Equal((0, 1_000_000, 1000), (weapon.Level, State.Cash.Value, State.PlayerTokenSaveData.TotalTokens));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    public void AnUpgradeNeedsAllOfItsPrice(int cashShort, int blueprintsShort, int level)
    {
        var price = Hub.EquipmentCollectionData.GetHeroEquipmentUpgradePrice(0);
        Give(price.cash - cashShort, price.blueprints - blueprintsShort);
        var weapon = State.PlayerEquipmentSaveData.GetWeaponOrCreateNew();
        Hub.AttachmentUpgradeManager.LevelUpEquipmentUpgrade(weapon.guid);
        Assert.Equal(level, weapon.Level);
    }

    [Fact]
    public void PerksAddWithinAnItemAndMultiplyBetweenItems()
    {
        var catalogue = Hub.EquipmentCollectionData;
        // At rarity 1 the weapon's first two perks count and the 9 stays out: 1 + 0.25 + 0.25 =
        // 1.5. The helmet gives 1 + 0.5 = 1.5, and 1.5 × 1.5 = 2.25. Adding across items would
        // give 2.
        catalogue._weaponConfigs[0].equipmentPerkConfig = new()
        {
            perkConfigs = [AttackPerk(0.25f), AttackPerk(0.25f), AttackPerk(9f)],
        };
        catalogue._helmetConfigs[0].equipmentPerkConfig = new() { perkConfigs = [AttackPerk(0.5f)] };
        var owned = State.PlayerEquipmentSaveData;
        var (weapon, helmet) = (
            owned.GetWeaponOrCreateNew(),
            new EquipmentSaveData { equipmentTypeID = TestCatalogue.SGradeHelmet, guid = "helmet" }
        );
        weapon.EquipmentRarity = (EquipmentRarity)1;
        owned.EquipmentSaveData.Add(helmet);

        var loadout = new LoadoutSaveData
        {
            weapon = weapon.guid,
            helmet = helmet.guid,
            boots = "lost",
        };
        var stats = PlayerMetaStats.GetPlayerMetaStatsEquipment(
            catalogue,
            owned,
            loadout,
            new() { attack = 7 },
            10,
            100,
            2f,
            1f,
            3,
            0
        );
        float gear = AttachmentUpgradeManager.GetAttackValue(catalogue, weapon);
        Assert.Equal(2.25f, stats.metaAttackScale);
        Assert.Equal(Maths.CeilToInt((gear * 2.25f + 20f) * 2f), stats.metaAttack);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 20)]
    [InlineData(4, 1, 26)]
    [InlineData(99, 99, 36)]
    public void APremiumNodeScalesThreeBasicNodesEachCutToAWholeNumber(int basic, int premium, int attack)
    {
        // With 4 basic and 1 premium, 5 × 1.5 = 7.5 is cut to 7 for three nodes and the fourth
        // stays 5: 26. Levels of 99 stop at the ends of the tables, where the fourth node becomes
        // 5 × 3: 21 + 15 = 36.
        Table<SkillTreeBasicTier>.Use(Enumerable.Range(0, 4).Select(_ => new SkillTreeBasicTier { Value = 5 }));
        Table<SkillTreePermiumTier>.Use(new() { Scale = 1.5f }, new() { Scale = 3f });
        Assert.Equal(attack, SkillTreeSystem.GetSkillTreeBonusStats(basic, premium).attack);
    }

    [Theory]
    [InlineData(13, 1, 7)]
    [InlineData(13, 5, 1)]
    [InlineData(10, 2, 0)]
    public void UnspentSkillTokensPayOnlyForExistingTiersAndNeverGoBelowNone(int earnt, int tiers, int left)
    {
        // Five tiers are charged as the two that exist, so 13 - 12 leaves 1; 10 tokens against 12
        // give 0, not -2.
        Table<SkillTreePermiumTier>.Use(new() { Cost = 6 }, new() { Cost = 6 });
        var tokens = new PlayerTokenSaveData { skillTokensEarnt = earnt };
        Assert.Equal(left, tokens.GetTotalSkillTokens(tiers));
    }

    [Fact]
    public void NodesAreBoughtInOrderWhileTheMoneyAndTheStarsLast()
    {
        Table<SkillTreeBasicTier>.Use(new() { Cost = 10, Requirement = 1 }, new() { Cost = 10, Requirement = 2 });
        Table<SkillTreePermiumTier>.Use(new() { Cost = 4 }, new() { Cost = 5 }, new() { Cost = 2 });
        Hub.EquipmentCollectionData._weaponConfigs[0].equipmentPerkConfig = new();
        Give(cash: 25);
        State.PlayerTokenSaveData.skillTokensEarnt = 10;
        // The first basic node takes 10 of the 25 cash; the second is affordable but its
        // requirement of 2 is not met. Premium nodes take 4 + 5 of the 10 tokens, and the third
        // costs 2 with 1 left.
        for (int i = 0; i < 3; i++)
        {
            Hub.SkillTree.LevelUpBasicTier();
            Hub.SkillTree.LevelUpPremiumTier();
        }

        Restart();
        Assert.Equal((1, 2, 15), (Hub.SkillTree.BasicTierLevel, Hub.SkillTree.PremiumTierLevel, State.Cash.Value));
        Assert.False(Hub.SkillTree.CanUpgrade);
    }

    [Fact]
    public void OnlyAnOwnedHeroCanBeChosenOrLevelled()
    {
        var (heroes, price) = (Hub.HeroManager, HeroLevels.Entities.Single(row => row.Level == 2));
        heroes.SetCurrentHero(heroes.CollectionData.HeroDefinitions[1]);
        Assert.Equal("hero_001", State.PlayerProfile.currentHeroTypeID);

        Give(price.Cash);
        // The cash is exact and the food one short, so food alone decides; the one unit added
        // below turns the answer for the owned hero.
        State.PlayerTokenSaveData.heroFood = price.Food - 1;
        Assert.False(heroes.CanAnyHeroBeLeveledUp(out _));
        State.PlayerTokenSaveData.heroFood++;
        Assert.Equal((true, false), (heroes.CanHeroBeLeveledUp("hero_001"), heroes.CanHeroBeLeveledUp("hero_002")));
    }
}
