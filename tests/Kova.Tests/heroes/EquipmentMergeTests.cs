/*
 * Checks equipment merging in three widening circles: the rule object on its own, the manager's
 * merges against the saved inventory and loadout, and a seeded random mix of merges, salvages and
 * upgrades. Small helpers build recipes out of candidate rules and put items into the player's
 * saved equipment, which the tests share with the manager through Hub and State. A test that
 * merges through the manager first installs its recipes, with UseRecipes or the larger
 * MergeRecipes.Rule, and then compares inventory, loadout and cash with what went in.
 */
using Entry = com.quorvane.KOVA.EquipmentMergeRule.EquipmentMergeRuleEntry;
using Requirement = com.quorvane.KOVA.EquipmentMergeRule.EquipmentRequirement;
using Rule = com.quorvane.KOVA.EquipmentMergeRule.EquipmentMergeCandidateRule;

namespace Kova.Tests;

public class EquipmentMergeTests : HubTest
{
    private const string Weapon = PlayerStateDefaults.weapon;
    private const string OtherWeapon = TestCatalogue.SGradeWeapon;
    private const string Helmet = TestCatalogue.SGradeHelmet;

    /// <summary>
    /// A recipe's size is the sum of its rules' counts: a count of 2 and a count of 1 ask for three
    /// items. The leader's rule comes first.
    /// </summary>
    private static Entry Recipe(EquipmentCategory category, EquipmentRarity target, params Rule[] rules) =>
        new()
        {
            targetRarity = target,
            equipmentCategory = category,
            equipmentMergeCandidateRules = rules,
        };

    private static Rule Needs(EquipmentRarity rarity, Requirement requirement, int count = 1) =>
        new()
        {
            equipmentCandidateRarity = rarity,
            equipmentRequirement = requirement,
            numberRequired = count,
        };

    private AttachmentUpgradeManager Items => Hub.AttachmentUpgradeManager;
    private PlayerEquipmentSaveData Owned => State.PlayerEquipmentSaveData;

    /// <summary>
    /// Replaces the manager's whole rule, so the merges that follow see just these entries and the
    /// expected results do not hang on the game's own recipes.
    /// </summary>
    private void UseRecipes(params Entry[] entries) =>
        Items._equipmentMergeRule = new() { equipmentMergeRuleEntries = entries };

    /// <summary>
    /// The level reaches the item only on the RewardItem path; a tech part is rewarded without one.
    /// </summary>
    private EquipmentSaveData Own(string typeID, EquipmentRarity rarity, int level = 0) =>
        typeID == TestCatalogue.TechPart
            ? Owned.RewardTechPart(null, typeID, rarity)!
            : Owned.RewardItem(null, typeID, EquipmentType.Weapon, level, rarity);

    /// <summary>
    /// The blueprints go to the weapon token and again to the helmet token, so the total rises by
    /// twice the argument: 5000 becomes 10,000.
    /// </summary>
    private void Give(int cash, int blueprints)
    {
        var drop = new RewardDrop(RewardSource.Salvage);
        drop.cash.salvageRefund = cash;
        drop.GetOrAddEquipmentDropToken(TokenType.Weapon).tokenValue = blueprints;
        drop.GetOrAddEquipmentDropToken(TokenType.Helmet).tokenValue = blueprints;
        State.AddReward(drop, rewardImmediately: true);
    }

    [Fact]
    public void ASelectionMergesOnlyAsAWholeRecipeOfItsCategory()
    {
        var rule = new EquipmentMergeRule
        {
            equipmentMergeRuleEntries =
            [
                Recipe(
                    EquipmentCategory.HeroEquipment,
                    EquipmentRarity.Uncommon,
                    Needs(EquipmentRarity.Common, Requirement.SameType, 2)
                ),
            ],
        };
        Owned.EquipmentSaveData.Clear();
        var (a, b) = (Own(Weapon, EquipmentRarity.Common), Own(Weapon, EquipmentRarity.Common));

        // This pair fits. The checks below change one thing at a time: the wrong category, one
        // item short of the count of 2, and a second item of another type. Any one of them must be
        // enough to refuse.
        Assert.True(rule.CanMergeEquipment([a, b], EquipmentCategory.HeroEquipment, out var entry));
        Assert.Equal(EquipmentRarity.Uncommon, entry.targetRarity);
        Assert.False(rule.CanMergeEquipment([a, b], EquipmentCategory.TechParts, out _));
        Assert.False(rule.CanMergeEquipment([a], EquipmentCategory.HeroEquipment, out _));
        Assert.False(
            rule.CanMergeEquipment(
                [a, Own(OtherWeapon, EquipmentRarity.Common)],
                EquipmentCategory.HeroEquipment,
                out _
            )
        );
        Assert.Null(
            rule.GetEquipmentMergeRuleEntryByFirstCandidate(EquipmentRarity.Rare, EquipmentCategory.HeroEquipment)
        );
    }

    [Theory]
    [InlineData(Requirement.SameType, OtherWeapon, false)]
    [InlineData(Requirement.SameSlot, OtherWeapon, true)]
    [InlineData(Requirement.SameSlot, Helmet, false)]
    [InlineData(Requirement.Any, Helmet, true)]
    public void AWildCardTakesWhatItsRequirementAllows(Requirement requirement, string candidate, bool fits)
    {
        // The rarity matches and the leader is a weapon in all four cases, so the requirement
        // alone decides: another weapon fails SameType but passes SameSlot, and a helmet passes
        // under Any.
        var rule = Needs(EquipmentRarity.Legendary, requirement);
        var item = Own(candidate, EquipmentRarity.Legendary);
        Assert.Equal(fits, rule.IsMetRequirement(item, Weapon, EquipmentType.Weapon, TechPartsType.TotalTechPartsType));
        // Rarity is checked besides the requirement: an Epic copy of the leader's own type is
        // refused where Legendary is asked, even under Any.
        Assert.False(rule.IsMetRequirement(Own(Weapon, EquipmentRarity.Epic), Weapon, EquipmentType.Weapon, default));
    }

    [Fact]
    public void ARecipeTellsTheRarityOfEachPlaceAndItsWildCard()
    {
        // With a single rule there is no wild card, and its properties fall back to Common, false
        // and an empty text rather than failing.
        var plain = Recipe(
            EquipmentCategory.HeroEquipment,
            EquipmentRarity.Epic,
            Needs(EquipmentRarity.Rare, Requirement.SameType, 3)
        );
        Assert.Equal(
            (false, EquipmentRarity.Common, false, ""),
            (
                plain.HasWildCardItem,
                plain.WildCardItemRarity,
                plain.IsWildCardItemExtarTier,
                plain.WildCardItemExtarTierText
            )
        );
        var wild = Recipe(
            EquipmentCategory.HeroEquipment,
            EquipmentRarity.Mythic,
            Needs(EquipmentRarity.Legendary, Requirement.SameType, 2),
            Needs(EquipmentRarity.EpicPlusOne, Requirement.SameSlot)
        );
        Assert.Equal(3, wild.TotalEquipmentRequired);
        Assert.Equal(
            (true, EquipmentRarity.EpicPlusOne, true, "1"),
            (
                wild.HasWildCardItem,
                wild.WildCardItemRarity,
                wild.IsWildCardItemExtarTier,
                wild.WildCardItemExtarTierText
            )
        );
        // Places run through the rules in order: indexes 0 and 1 fall within the first rule's
        // count of 2, index 2 belongs to the second rule, and index 3 lies past the total of 3 and
        // yields Common instead of throwing.
        Assert.Equal(
            [EquipmentRarity.Legendary, EquipmentRarity.Legendary, EquipmentRarity.EpicPlusOne, EquipmentRarity.Common],
            Enumerable.Range(0, 4).Select(wild.GetRequirementRarityByIndex)
        );
    }

    [Fact]
    public void ALeaderThatMeetsSeveralRulesTakesOnePlaceOnly()
    {
        // The leader meets both rules; counted twice, it would let a helmet through as the third item.
        var rule = new EquipmentMergeRule
        {
            equipmentMergeRuleEntries =
            [
                Recipe(
                    EquipmentCategory.HeroEquipment,
                    EquipmentRarity.EpicPlusOne,
                    Needs(EquipmentRarity.Epic, Requirement.SameType),
                    Needs(EquipmentRarity.Epic, Requirement.SameSlot, 2)
                ),
            ],
        };
        var (leader, other) = (Own(Weapon, EquipmentRarity.Epic), Own(OtherWeapon, EquipmentRarity.Epic));
        // The leader fills the SameType place and the other weapon one of the two SameSlot places.
        // The helmet cannot take the last one, so two of three places are filled.
        Assert.False(
            rule.CanMergeEquipment(
                [leader, other, Own(Helmet, EquipmentRarity.Epic)],
                EquipmentCategory.HeroEquipment,
                out _
            )
        );
        Assert.True(
            rule.CanMergeEquipment(
                [leader, other, Own(Weapon, EquipmentRarity.Epic)],
                EquipmentCategory.HeroEquipment,
                out _
            )
        );
    }

    [Fact]
    public void TwoRecipesOfOneLeaderAreToldApartByTheirSize()
    {
        var small = Recipe(
            EquipmentCategory.HeroEquipment,
            EquipmentRarity.Uncommon,
            Needs(EquipmentRarity.Common, Requirement.SameType, 2)
        );
        var large = Recipe(
            EquipmentCategory.HeroEquipment,
            EquipmentRarity.Rare,
            Needs(EquipmentRarity.Common, Requirement.SameType, 3)
        );
        var rule = new EquipmentMergeRule { equipmentMergeRuleEntries = [small, large] };
        // Three items could start either recipe, and the small one is listed first. The merge
        // check has to compare the selection's size with the recipe's total to reach the large
        // one; the lookup by leader alone returns the small one.
        var three = new List<EquipmentSaveData> { Own(Weapon, 0), Own(Weapon, 0), Own(Weapon, 0) };
        Assert.True(rule.CanMergeEquipment(three, EquipmentCategory.HeroEquipment, out var entry));
        Assert.Same(large, entry);
        Assert.Same(small, rule.GetEquipmentMergeRuleEntryByFirstCandidate(0, EquipmentCategory.HeroEquipment));
    }

    [Fact]
    public void AMergeKeepsTheBestLevelRefundsTheRestAndStaysEquipped()
    {
        UseRecipes(
            Recipe(
                EquipmentCategory.HeroEquipment,
                EquipmentRarity.Uncommon,
                Needs(EquipmentRarity.Common, Requirement.SameType, 3)
            )
        );
        Owned.EquipmentSaveData.Clear();
        // The best level, 5, is not on the first item and occurs twice: one 5 carries over to the
        // result, the other is refunded along with the 2. Sorting is off, so the items stay in
        // this order.
        var items = new List<EquipmentSaveData> { Own(Weapon, 0, 2), Own(Weapon, 0, 5), Own(Weapon, 0, 5) };
        // The equipped item is the last of the three, so the merge has to look for any consumed
        // guid in the loadout, not just the first item's.
        State.PlayerHeroSaveData.Loadout.weapon = items[2].guid;
        var costs = Hub.EquipmentCollectionData;
        int cash = State.Cash.Value;

        var merged = Items.MergeEquipments(items, EquipmentCategory.HeroEquipment, sortByLevel: false);

        Assert.NotNull(merged);
        Assert.Equal(
            (Weapon, EquipmentRarity.Uncommon, 5),
            (merged.equipmentTypeID, merged.EquipmentRarity, merged.Level)
        );
        Assert.Equal([merged], Owned.EquipmentSaveData);
        Assert.Equal(merged.guid, State.PlayerHeroSaveData.Loadout.weapon);
        // The refund covers levels 2 and 5 but not the 5 that was carried over; paying for all
        // three would hand out the kept level twice.
        Assert.Equal(
            costs.GetHeroEquipmentUpgradePriceAccumulated(2).cash
                + costs.GetHeroEquipmentUpgradePriceAccumulated(5).cash,
            State.Cash.Value - cash
        );
        Assert.Equal(1, Owned.TotalNumberOfEquipmentMerge);
    }

    [Fact]
    public void ARefusedSelectionChangesNothing()
    {
        UseRecipes(
            Recipe(
                EquipmentCategory.HeroEquipment,
                EquipmentRarity.Uncommon,
                Needs(EquipmentRarity.Common, Requirement.SameType, 3)
            )
        );
        // The middle item is of another type and breaks SameType. The levels of 3 make a half-done
        // merge visible: if the refusal came after a removal or a level reset, the count or a
        // level would differ.
        var items = new List<EquipmentSaveData> { Own(Weapon, 0, 3), Own(OtherWeapon, 0, 3), Own(Weapon, 0, 3) };
        int count = Owned.EquipmentSaveData.Count;
        Assert.Null(Items.MergeEquipments(items, EquipmentCategory.HeroEquipment, sortByLevel: true));
        Assert.Equal(count, Owned.EquipmentSaveData.Count);
        Assert.All(items, item => Assert.Equal(3, item.Level));
    }

    [Fact]
    public void MergedTechPartsFreeTheirSlotsAndTheResultTakesTheFirstFreeOne()
    {
        UseRecipes(
            Recipe(
                EquipmentCategory.TechParts,
                EquipmentRarity.Uncommon,
                Needs(EquipmentRarity.Common, Requirement.SameType, 2)
            )
        );
        var loadout = State.PlayerHeroSaveData.Loadout;
        var (a, b, c) = (
            Own(TestCatalogue.TechPart, 0),
            Own(TestCatalogue.TechPart, 0),
            Own(TestCatalogue.TechPart, 0)
        );
        // c holds the first slot and is not merged, while the two consumed parts sit in the second
        // and third. After the merge the first free slot is therefore Second, and Third has to end
        // up empty.
        Items.AssignTechPartsEquipment(loadout, TechPartsType.Attack, TechPartsSlotIndex.First, c);
        Items.AssignTechPartsEquipment(loadout, TechPartsType.Attack, TechPartsSlotIndex.Second, a);
        Items.AssignTechPartsEquipment(loadout, TechPartsType.Attack, TechPartsSlotIndex.Third, b);

        var merged = Items.MergeEquipments([a, b], EquipmentCategory.TechParts, sortByLevel: false)!;

        Assert.Equal(
            (c.guid, merged.guid, ""),
            (loadout.techPartsAttack1, loadout.techPartsAttack2, loadout.techPartsAttack3)
        );
        Assert.True(Items.IsTechPartTypeEquipped(TestCatalogue.TechPart, out _, out var slot));
        Assert.Equal(TechPartsSlotIndex.First, slot);
        // Third is empty by now, yet c is refused there and accepted for First, where it already
        // sits. An empty slot is thus not enough to allow an assignment, and Defence refuses this
        // part too.
        Assert.False(Items.CanAssignTechPartsEquipment(loadout, TechPartsType.Attack, TechPartsSlotIndex.Third, c));
        Assert.True(Items.CanAssignTechPartsEquipment(loadout, TechPartsType.Attack, TechPartsSlotIndex.First, c));
        Assert.False(Items.CanAssignTechPartsEquipment(loadout, TechPartsType.Defence, TechPartsSlotIndex.First, c));
        Assert.False(Items.ClearTechPartsHeroList(loadout.weapon));
    }

    [Fact]
    public void MergeAllMergesWholeGroupsUpToRareOnly()
    {
        UseRecipes(
            Recipe(
                EquipmentCategory.HeroEquipment,
                EquipmentRarity.Uncommon,
                Needs(EquipmentRarity.Common, Requirement.SameType, 3)
            ),
            Recipe(
                EquipmentCategory.HeroEquipment,
                EquipmentRarity.EpicPlusOne,
                Needs(EquipmentRarity.Epic, Requirement.SameType, 2)
            )
        );
        // Items already owned could join the groups and change the counts. Seven commons make two
        // whole groups of three and leave one over.
        Owned.EquipmentSaveData.Clear();
        for (int i = 0; i < 7; i++)
            Own(Weapon, EquipmentRarity.Common);
        // This pair satisfies the second recipe in full, so when it stays unmerged the rarity
        // limit is the reason, not a missing item.
        Own(Weapon, EquipmentRarity.Epic);
        Own(Weapon, EquipmentRarity.Epic);
        Own(OtherWeapon, EquipmentRarity.Common);

        Assert.True(Items.CanMergeAnyEquipments(EquipmentCategory.HeroEquipment));
        var groups = Items.MergeAllEquipments(EquipmentCategory.HeroEquipment);

        Assert.Equal(2, groups.Count);
        Assert.All(
            groups,
            group => Assert.Equal(EquipmentRarity.Uncommon, group.newEquipmentSaveData!.EquipmentRarity)
        );
        Assert.Equal(
            [(Weapon, 0), (Weapon, 1), (Weapon, 1), (Weapon, 3), (Weapon, 3), (OtherWeapon, 0)],
            Owned.EquipmentSaveData.Select(item => (item.equipmentTypeID, (int)item.EquipmentRarity)).Order()
        );
        // The Epic pair still counts as mergeable here although merge-all leaves it alone, so a
        // true answer does not promise that MergeAllEquipments will do anything.
        Assert.True(Items.CanMergeAnyEquipments(EquipmentCategory.HeroEquipment));
        Assert.Empty(Items.MergeAllEquipments(EquipmentCategory.HeroEquipment));
    }

    /// <summary>
    /// What the player holds in cash and blueprints, with what his items' upgrades cost: merging, salvaging and
    /// upgrading only move value between the two.
    /// </summary>
    private (int cash, int blueprints) Worth()
    {
        var costs = Hub.EquipmentCollectionData;
        int cash = State.Cash.Value;
        int blueprints = State.PlayerTokenSaveData.TotalTokens;
        foreach (var item in Owned.EquipmentSaveData)
        {
            // Values an item at the summed price of its levels, the same sum that a merge or a
            // salvage refunds. An upgrade therefore lowers the balance and raises this part by the
            // same amount.
            var paid = costs.GetHeroEquipmentUpgradePriceAccumulated(item.Level);
            cash += paid.cash;
            blueprints += paid.blueprints;
        }
        return (cash, blueprints);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoSequenceOfMergesSalvagesAndUpgradesLosesOrDoublesAnItemOrACurrency(int seed)
    {
        Items._equipmentMergeRule = MergeRecipes.Rule;
        Give(cash: 5_000_000, blueprints: 5000);
        var random = new Random(seed);
        string[] kinds = [Weapon, OtherWeapon, Helmet, TestCatalogue.TechPart];
        for (int i = 0; i < 40; i++)
        {
            var kind = kinds[random.Next(kinds.Length)];
            // Next leaves out its upper bound, so the + 1 lets ImmortalPlusOne be drawn. Likewise,
            // Next(4) below gives levels 0 to 3.
            var rarity = (EquipmentRarity)random.Next((int)EquipmentRarity.ImmortalPlusOne + 1);
            var item =
                kind == TestCatalogue.TechPart
                    ? Owned.RewardTechPart(null, kind, rarity)!
                    : Owned.RewardItem(
                        null,
                        kind,
                        kind == Helmet ? EquipmentType.Helmet : EquipmentType.Weapon,
                        random.Next(4),
                        rarity
                    );
        }

        // Every step takes one action and is then held to three rules: the worth is unchanged, the
        // item count fell by exactly what was merged, and no guid occurs twice. Checking after
        // each step makes a failure point at the action that caused it.
        for (int step = 0; step < 300; step++)
        {
            var before = Worth();
            var owned = Owned.EquipmentSaveData.ToList();
            var pick = owned[random.Next(owned.Count)];
            int expectedCount = owned.Count;
            switch (random.Next(4))
            {
                case 0:
                    // Asked before the call, because the upgrade can change the answer. The level
                    // must rise by exactly one when allowed and stay put when not.
                    bool can = Items.IsEquipmentUpgradeable(pick.guid);
                    int level = pick.Level;
                    Items.LevelUpEquipmentUpgrade(pick.guid);
                    Assert.Equal(can ? level + 1 : level, pick.Level);
                    break;
                case 1:
                    // As the salvage panel does, which saves the level it reset.
                    Items.SalvageEquipment(pick.guid);
                    State.Save(SavingSlot.Hero | SavingSlot.PlayerEquipmentData);
                    Assert.Equal(0, pick.Level);
                    break;
                case 2:
                    var category = random.Next(2) == 0 ? EquipmentCategory.HeroEquipment : EquipmentCategory.TechParts;
                    var groups = AttachmentUpgradeManager.GetAllMergeableEquipments(
                        Owned,
                        category,
                        Items.EquipmentMergeRule,
                        returnWhenOneExists: false,
                        EquipmentRarity.TotalRarityLevel
                    );
                    if (groups.Count == 0)
                        break;
                    var group = groups[random.Next(groups.Count)];
                    var merged = Items.MergeEquipments(
                        group.equipmentSaveDatas,
                        category,
                        sortByLevel: random.Next(2) == 0
                    );
                    Assert.NotNull(merged);
                    Assert.Equal(group.equipmentRarity + 1, merged.EquipmentRarity);
                    Assert.All(group.equipmentSaveDatas, gone => Assert.DoesNotContain(gone, Owned.EquipmentSaveData));
                    // A group of n items goes and one comes back, so the count falls by n - 1:
                    // merging three costs two.
                    expectedCount -= group.equipmentSaveDatas.Count - 1;
                    break;
                default:
                    var all = Items.MergeAllEquipments(EquipmentCategory.HeroEquipment);
                    expectedCount -= all.Sum(done => done.equipmentSaveDatas.Count - 1);
                    break;
            }
            Assert.Equal(before, Worth());
            Assert.Equal(expectedCount, Owned.EquipmentSaveData.Count);
            Assert.Equal(
                Owned.EquipmentSaveData.Count,
                Owned.EquipmentSaveData.Select(item => item.guid).Distinct().Count()
            );
        }

        // Taken before Restart as the reference for the reloaded state. The guids are sorted, so a
        // different order after loading does not count as a loss.
        var (kept, ids) = (Worth(), Owned.EquipmentSaveData.Select(item => item.guid).Order().ToList());
        Restart();
        Assert.Equal(kept, Worth());
        Assert.Equal(ids, Owned.EquipmentSaveData.Select(item => item.guid).Order());
    }
}
