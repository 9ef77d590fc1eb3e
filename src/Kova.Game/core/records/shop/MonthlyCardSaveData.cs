/*
 * Holds a basic and a plus card and passes work on to them; the rules for days and gold live in
 * Card. A bought card arrives through AddReward, which picks the card by the reward's type and
 * stamps it with the current time. The day and time setters move both cards, and each card refuses
 * while it is inactive.
 */
namespace com.quorvane.KOVA;

/// <summary>The two monthly cards, each of which pays gold on thirty days.</summary>
public sealed partial class MonthlyCardSaveData : CloudSavingObject
{
    public const int TOTAL_DAYS = 30;
    public const int SECONDS_PER_DAY = 86400;

    [Saved]
    private Card _basic = new();

    [Saved]
    private Card _plus = new();

    public enum CardType
    {
        Basic,
        Plus,
        None,
    }

    public enum State
    {
        Purchaseable,
        Active,
        Expired,
    }

    public Card Basic => _basic;
    public Card Plus => _plus;

    /// <summary>
    /// None is a valid enum value but has no card, so it throws; AddReward rules it out before
    /// indexing.
    /// </summary>
    public Card this[CardType type] =>
        type switch
        {
            CardType.Basic => _basic,
            CardType.Plus => _plus,
            _ => throw new NotSupportedException($"There is no monthly card of type {type}"),
        };

    public bool AddReward(RewardDrop rewardDrop, UnbiasedTime unbiasedTime)
    {
        if (rewardDrop.monthlyCardType is not (CardType.Basic or CardType.Plus))
            return false;

        if (!unbiasedTime.ServerTimeValid)
            Log.Warning("Failed to get server time. Using local time");
        // The purchase is recorded even without server time, although Card.GetState needs a valid
        // one before it reports the card as active.
        var now = unbiasedTime.ServerTimeValid ? unbiasedTime.UtcNow : TimeUtils.CurrentUtcTime;
        this[rewardDrop.monthlyCardType].Purchase(TimeUtils.UtcToUnsignedEpoch(now));
        return true;
    }

    /// <summary>
    /// Each card is copied too, so claims on the clone leave these cards untouched.
    /// </summary>
    public MonthlyCardSaveData Clone() => new() { _basic = new Card(_basic), _plus = new Card(_plus) };

    public void ResetCards()
    {
        _basic.Reset();
        _plus.Reset();
    }

    public void SetDay(int day, DateTime utcNow, PlayerPersistentState playerState)
    {
        _basic.SetDay(day, utcNow, playerState);
        _plus.SetDay(day, utcNow, playerState);
    }

    public void AddToCardPurchaseTime(int seconds, DateTime utcNow, PlayerPersistentState playerState)
    {
        _basic.AddToCardPurchaseTime(seconds, utcNow, playerState);
        _plus.AddToCardPurchaseTime(seconds, utcNow, playerState);
    }
}
