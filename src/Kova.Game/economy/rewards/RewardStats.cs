/*
 * Sums up received rewards as a few counters and two lists. A bundle is first turned into a
 * temporary RewardStats and then added by the other Append, so both kinds of input follow the same
 * path. PopulateFrom replaces the content, while Append adds to it. As a struct it is copied on
 * assignment, but the copies point at the same lists, so clearing or extending a list through one
 * copy shows in the others.
 */
namespace com.quorvane.KOVA;

/// <summary>What was just received, in the terms that the menu animates. Copies share the two lists.</summary>
public struct RewardStats
{
    public int cash;
    public int gold;
    public int blueprints;
    public int carTokens;
    public int normalKeys;
    public int premiumKeys;
    public int piggyBankTokens;
    public int merchantExchangeTokens;
    public int survivalTokens;
    public int heroFood;
    public List<HeroPosterReward>? heroPosters;
    public List<EventCurrencyReward>? seasonalEventTokens;

    /// <summary>
    /// The lists count by their entries and not by the amounts inside; a null list counts as none.
    /// </summary>
    public readonly bool HasReward => seasonalEventTokens?.Count > 0 || heroPosters?.Count > 0 || Total > 0;

    /// <summary>
    /// The cast on the first term makes the whole sum a long. Two amounts of 2,000,000,000 give
    /// 4,000,000,000 here, where an int would wrap to a negative number and HasReward would be
    /// false.
    /// </summary>
    private readonly long Total =>
        (long)cash
        + gold
        + blueprints
        + carTokens
        + normalKeys
        + premiumKeys
        + piggyBankTokens
        + merchantExchangeTokens
        + survivalTokens
        + heroFood;

    public void Clear()
    {
        heroPosters?.Clear();
        seasonalEventTokens?.Clear();
        // The initializer reads the old lists before the struct is overwritten, so the counters
        // return to 0 and the emptied lists are kept for reuse.
        this = new() { heroPosters = heroPosters, seasonalEventTokens = seasonalEventTokens };
    }

    public void PopulateFrom(RewardDrop drop)
    {
        Clear();
        Append(drop);
    }

    /// <summary>
    /// Counters without a field here, such as revives and skillTokens, are not carried over, nor
    /// are equipment, tech parts and car pieces.
    /// </summary>
    public void Append(RewardDrop drop) =>
        Append(
            new RewardStats
            {
                cash = drop.cash.Total,
                gold = drop.gold.Total,
                blueprints = drop.GetTokenCount(TokenCategory.Equipment),
                carTokens = drop.GetTokenCount(TokenCategory.Car),
                normalKeys = drop.normalGachaKey,
                premiumKeys = drop.premiumGachaKey,
                piggyBankTokens = drop.piggyBankTokens,
                merchantExchangeTokens = drop.merchantTokens,
                survivalTokens = drop.survivalTokens,
                heroFood = drop.heroFood,
                heroPosters = PostersOf(drop),
                seasonalEventTokens = drop.eventTokens,
            }
        );

    public void Append(RewardStats other)
    {
        cash += other.cash;
        gold += other.gold;
        blueprints += other.blueprints;
        carTokens += other.carTokens;
        normalKeys += other.normalKeys;
        premiumKeys += other.premiumKeys;
        piggyBankTokens += other.piggyBankTokens;
        merchantExchangeTokens += other.merchantExchangeTokens;
        survivalTokens += other.survivalTokens;
        heroFood += other.heroFood;
        // Entries are copied into a list of this struct's own, never the other's list adopted. The
        // other may hold the bundle's eventTokens itself, and a later Clear would then empty the
        // bundle.
        if (other.heroPosters is { Count: > 0 })
            (heroPosters ??= []).AddRange(other.heroPosters);
        if (other.seasonalEventTokens is { Count: > 0 })
            (seasonalEventTokens ??= []).AddRange(other.seasonalEventTokens);
    }

    private static List<HeroPosterReward> PostersOf(RewardDrop drop) =>
        drop
            .dropTokens.FindAll(token => token.tokenCategory == TokenCategory.Hero)
            .ConvertAll(token => new HeroPosterReward { heroTypeID = token.tokenID, amount = token.tokenValue });
}
