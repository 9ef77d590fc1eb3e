/*
 * Splits a number of blueprints over the slot types and adds them to a reward.
 * DistributeTokenCount fills a shared array of counts whose positions match allAvailableTypes, and
 * AddDistributedTokens reads it straight afterwards. Each distribution overwrites the last, so
 * counts must be used before the next call.
 */
namespace com.quorvane.KOVA;

/// <summary>Spreads blueprints of no particular slot over all equipment slots.</summary>
public static class TokenUtils
{
    public static readonly TokenType[] allAvailableTypes =
    [
        .. Enum.GetValues<TokenType>().Where(type => type != TokenType.None),
    ];
    /// <summary>
    /// Has to stay below allAvailableTypes, because static fields are initialised in textual order
    /// and this one needs its length.
    /// </summary>
    public static readonly int[] distributedTypeCounts = new int[allAvailableTypes.Length];

    public static void AddDistributedTokens(RewardDrop rewardDrop, int totalCount)
    {
        if (!DistributeTokenCount(totalCount))
            return;
        for (int i = 0; i < allAvailableTypes.Length; i++)
        {
            // Types with a count of 0 are skipped, so the drop gains no entry for them.
            if (distributedTypeCounts[i] > 0)
                rewardDrop.GetOrAddEquipmentDropToken(allAvailableTypes[i]).tokenValue += distributedTypeCounts[i];
        }
    }

    /// <summary>Gives every slot an even share; what is left over lands on random slots.</summary>
    public static bool DistributeTokenCount(int total)
    {
        // Cleared before the check, so that a refused total leaves zeros and not the previous
        // counts.
        Array.Clear(distributedTypeCounts);
        if (total <= 0)
            return false;

        (int share, int extra) = Math.DivRem(total, distributedTypeCounts.Length);
        // With six slots, 14 gives a share of 2 and 2 left over: 3, 3, 2, 2, 2, 2.
        for (int i = 0; i < distributedTypeCounts.Length; i++)
            distributedTypeCounts[i] = i < extra ? share + 1 : share;
        // Without the shuffle, the leftovers would go to the first types every time.
        distributedTypeCounts.Shuffle();
        return true;
    }

    public static string GetDebugShortName(TokenType tokenType) =>
        tokenType switch
        {
            TokenType.None => "--",
            TokenType.Weapon => "wpn",
            TokenType.Armour => "arm",
            TokenType.Attachment => "atm",
            TokenType.Helmet => "hmt",
            TokenType.Gadget => "gdt",
            TokenType.Boot => "bt",
            _ => tokenType.ToString(),
        };
}
