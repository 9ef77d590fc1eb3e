using static com.quorvane.KOVA.EquipmentRarity;
using Entry = com.quorvane.KOVA.EquipmentMergeRule.EquipmentMergeRuleEntry;
using Requirement = com.quorvane.KOVA.EquipmentMergeRule.EquipmentRequirement;
using Rule = com.quorvane.KOVA.EquipmentMergeRule.EquipmentMergeCandidateRule;

namespace Kova.Content;

/// <summary>
/// How items merge up through every rarity. Each recipe makes the rarity after its leader's. Below Epic three copies
/// make one; from Epic on, the other places take any item of the leader's slot at the family's base rarity, so that
/// the plus steps climb on the family's spare items. Every rarity that a recipe takes as a wild card leads one too.
/// </summary>
public static class MergeRecipes
{
    public static EquipmentMergeRule Rule =>
        field ??= new()
        {
            equipmentMergeRuleEntries =
            [
                .. Chain(EquipmentCategory.HeroEquipment),
                .. Chain(EquipmentCategory.TechParts),
            ],
        };

    private static IEnumerable<Entry> Chain(EquipmentCategory category)
    {
        yield return Copies(category, Common, 3);
        yield return Copies(category, Uncommon, 3);
        yield return Copies(category, Rare, 3);
        yield return SameSlot(category, Epic, Epic, 2);
        yield return SameSlot(category, EpicPlusOne, Epic, 2);
        yield return SameSlot(category, Legendary, Legendary, 1);
        yield return SameSlot(category, LegendaryPlusOne, Legendary, 1);
        yield return SameSlot(category, LegendaryPlusTwo, Legendary, 2);
        yield return SameSlot(category, Mythic, Mythic, 1);
        yield return SameSlot(category, MythicPlusOne, Mythic, 1);
        yield return SameSlot(category, MythicPlusTwo, Mythic, 1);
        yield return SameSlot(category, MythicPlusThree, Mythic, 2);
        yield return SameSlot(category, Immortal, Immortal, 1);
    }

    private static Entry Copies(EquipmentCategory category, EquipmentRarity rarity, int count) =>
        new()
        {
            targetRarity = rarity + 1,
            equipmentCategory = category,
            equipmentMergeCandidateRules =
            [
                new Rule
                {
                    equipmentCandidateRarity = rarity,
                    equipmentRequirement = Requirement.SameType,
                    numberRequired = count,
                },
            ],
        };

    /// <summary>The leader, and others of its slot, or of its kind of tech part.</summary>
    private static Entry SameSlot(
        EquipmentCategory category,
        EquipmentRarity leader,
        EquipmentRarity others,
        int count
    ) =>
        new()
        {
            targetRarity = leader + 1,
            equipmentCategory = category,
            equipmentMergeCandidateRules =
            [
                new Rule { equipmentCandidateRarity = leader, equipmentRequirement = Requirement.SameType },
                new Rule
                {
                    equipmentCandidateRarity = others,
                    equipmentRequirement = Requirement.SameSlot,
                    numberRequired = count,
                },
            ],
        };
}
