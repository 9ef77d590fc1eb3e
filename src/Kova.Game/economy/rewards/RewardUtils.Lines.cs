/*
 * Turns a bundle back into reward lines, the reverse of PopulateRewardDrop. GetRewardDefinitions
 * walks all line kinds and LinesOf selects the matching content, leaving the kind itself for the
 * caller to fill in. Origins are lost on the way: cash and gold become one total each.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA;

public static partial class RewardUtils
{
    /// <summary>The bundle as lines, in the order of their kinds. Scrap, car pieces, experience and crates give none.</summary>
    public static List<RewardItemDefinition> GetRewardDefinitions(RewardDrop rewardDrop)
    {
        var lines = new List<RewardItemDefinition>();
        // The values come in ascending order, so 50 gold and 2 normal keys give the Gold line
        // first and then the KeyNormal line.
        foreach (var type in Enum.GetValues<LineType>())
        {
            foreach (var line in LinesOf(type, rewardDrop))
            {
                // LinesOf leaves rewardType at its default, which is Cash, so a line is wrong
                // until this is set.
                line.rewardType = type;
                lines.Add(line);
            }
        }
        return lines;
    }

    /// <summary>
    /// The last arm reads the counter through PlainAmountOf. Kinds without one, such as the random
    /// kinds and ScrapMetal, count as 0 and give no line.
    /// </summary>
    private static IEnumerable<RewardItemDefinition> LinesOf(LineType type, RewardDrop drop) =>
        type switch
        {
            LineType.Cash => AmountLine(drop.cash.Total),
            LineType.Gold => AmountLine(drop.gold.Total),
            LineType.Blueprint => from token in TokensOf(drop, TokenCategory.Equipment)
            where token.tokenValue > 0
            select new RewardItemDefinition { amount = token.tokenValue, blueprintType = token.tokenType },
            LineType.HeroPosters => from token in TokensOf(drop, TokenCategory.Hero)
            where token.tokenValue > 0
            select new RewardItemDefinition { amount = token.tokenValue, heroId = token.tokenID },
            LineType.Equipment => from item in drop.equipmentDrops
            where item.config != null
            select new RewardItemDefinition { equipmentId = item.config.typeID, equipmentRarity = item.rarity },
            LineType.TechPart => from part in drop.techPartsDrops
            where part.config != null
            select new RewardItemDefinition { equipmentId = part.config.typeID, equipmentRarity = part.rarity },
            LineType.EventCurrency => from entry in drop.eventTokens
            select new RewardItemDefinition { amount = entry.amount, eventId = entry.eventId },
            _ => AmountLine(RewardItemDefinition.PlainAmountOf(type)?.Invoke(drop) ?? 0),
        };

    /// <summary>
    /// Shared by cash, gold and the plain counters, so that none of them gives a line for zero or
    /// less.
    /// </summary>
    private static RewardItemDefinition[] AmountLine(int amount) => amount > 0 ? [new() { amount = amount }] : [];
}
