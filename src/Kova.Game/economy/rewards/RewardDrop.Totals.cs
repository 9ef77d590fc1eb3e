/*
 * Tells whether a bundle holds anything, empties it, and merges another one into it. The three
 * methods share one table of references to the plain int fields, so a single loop can sum, zero or
 * add them, while gold, cash and the five lists are handled by name in each method. A new counter
 * therefore needs an entry in the table, and a new list needs a line in each method.
 */
namespace com.quorvane.KOVA;

public sealed partial class RewardDrop
{
    /// <summary>
    /// An entry returns a reference to the field rather than its value, so Reset and AppendFrom
    /// write through the same entries that IsEmpty reads.
    /// </summary>
    private static readonly FieldOf<RewardDrop, int>[] Amounts =
    [
        d => ref d.experience,
        d => ref d.normalGachaKey,
        d => ref d.premiumGachaKey,
        d => ref d.sGradeGachaKey,
        d => ref d.techPartsKeys,
        d => ref d.crateCount,
        d => ref d.revives,
        d => ref d.skillTokens,
        d => ref d.adSkipTickets,
        d => ref d.piggyBankTokens,
        d => ref d.merchantTokens,
        d => ref d.survivalTokens,
        d => ref d.heroFood,
    ];

    public bool IsEmpty()
    {
        // List entries count by being there, whatever they hold: one token with value 0 already
        // makes the bundle not empty.
        var entries =
            dropTokens.Count + equipmentDrops.Count + techPartsDrops.Count + carPieceDrops.Count + eventTokens.Count;
        var total = gold.Total + cash.Total + entries;
        foreach (var amount in Amounts)
            total += amount(this);
        return total < 1;
    }

    /// <summary>Empties the bundle for reuse. Its source and hero stay.</summary>
    public void Reset()
    {
        gold.Clear();
        cash.Clear();
        foreach (var amount in Amounts)
            amount(this) = 0;
        growthFundTier = "";
        monthlyCardType = MonthlyCardSaveData.CardType.None;
        dropTokens.Clear();
        equipmentDrops.Clear();
        techPartsDrops.Clear();
        carPieceDrops.Clear();
        eventTokens.Clear();
    }

    /// <summary>Adds the other bundle's amounts and items; its source and purchases are not taken.</summary>
    public void AppendFrom(RewardDrop other)
    {
        gold += other.gold;
        cash += other.cash;
        foreach (var amount in Amounts)
            amount(this) += amount(other);
        // Tokens go through MergeToken one at a time, whereas the lists below are joined as they
        // are: two entries for the same event stay two entries.
        foreach (var token in other.dropTokens)
            MergeToken(token);
        equipmentDrops.AddRange(other.equipmentDrops);
        techPartsDrops.AddRange(other.techPartsDrops);
        carPieceDrops.AddRange(other.carPieceDrops);
        eventTokens.AddRange(other.eventTokens);
    }
}
