/*
 * Works out a card's whole state from its purchase time and a count of claimed days.
 * GetDaysSincePurchase turns the time into a day number, and the remaining days, the claimable
 * gold and the State all follow from it. Purchase starts a period, ClaimGold counts one day of it
 * as paid, and Reset returns the card to never bought. A card can stop being active while some of
 * its gold is still unclaimed.
 */
namespace com.quorvane.KOVA;

public sealed partial class MonthlyCardSaveData
{
    /// <summary>One card. Day 0 lasts from the purchase to the next daily reset; unclaimed days stay claimable.</summary>
    public sealed class Card
    {
        /// <summary>
        /// GetActiveGoldBonuses tests for this mark, so a card that was never bought offers no
        /// gold.
        /// </summary>
        private const int NeverBought = -1;

        [Saved]
        private int _purchaseTime = NeverBought; // epoch seconds

        [Saved]
        private int _dailyGoldClaimed;

        [Saved]
        private int _totalGoldGlaimed;

        public Card() { }

        /// <summary>
        /// Copies field by field, so a new saved field must be added here and in IsEqualTo, or
        /// clones and comparisons will miss it.
        /// </summary>
        public Card(Card other)
        {
            _purchaseTime = other._purchaseTime;
            _dailyGoldClaimed = other._dailyGoldClaimed;
            _totalGoldGlaimed = other._totalGoldGlaimed;
        }

        public int LastPurchaseTime => _purchaseTime;
        public int DailyGoldClaimed => _dailyGoldClaimed;
        public int TotalGoldClaimed => _totalGoldGlaimed;

        /// <summary>
        /// Starts the daily count again, which gives up days left unclaimed from the last purchase,
        /// but keeps the running total.
        /// </summary>
        public void Purchase(int epochTime)
        {
            _purchaseTime = epochTime;
            _dailyGoldClaimed = 0;
        }

        public void Reset()
        {
            Purchase(NeverBought);
            _totalGoldGlaimed = 0;
        }

        /// <summary>
        /// Checks nothing itself: it relies on GetActiveGoldBonuses being above 0, as a claim
        /// beyond the opened days would turn that result negative.
        /// </summary>
        public void ClaimGold()
        {
            _dailyGoldClaimed++;
            _totalGoldGlaimed++;
        }

        public bool CardComplete() => _dailyGoldClaimed >= TOTAL_DAYS;

        public int GetDaysSincePurchase(DateTime utcNow, PlayerPersistentState playerState)
        {
            var firstReset = TimeUtils.GetTimerResetTimeOnDay(playerState, utcNow, TimeUtils.EpochToUtc(_purchaseTime));
            // The + 1 makes the first reset the start of day 1: six hours before it gives
            // floor(0.75) = 0, six hours after it floor(1.25) = 1. The result stops at 30.
            return Math.Min((int)Math.Floor((utcNow - firstReset).TotalDays + 1), TOTAL_DAYS);
        }

        public int GetDaysRemaining(DateTime utcNow, PlayerPersistentState playerState) =>
            TOTAL_DAYS - GetDaysSincePurchase(utcNow, playerState);

        public bool IsActive(DateTime utcNow, PlayerPersistentState playerState) =>
            GetDaysRemaining(utcNow, playerState) > 0;

        public bool IsActive(UnbiasedTime unbiasedTime, PlayerPersistentState playerState) =>
            unbiasedTime.ServerTimeValid && IsActive(unbiasedTime.UtcNow, playerState);

        /// <summary>How many days' gold can be claimed now.</summary>
        public int GetActiveGoldBonuses(DateTime utcNow, PlayerPersistentState playerState)
        {
            if (_purchaseTime == NeverBought || CardComplete())
                return 0;
            // Day 0 pays too, hence the + 1: on day 4 with 2 claimed, min(5, 30) - 2 = 3. From day
            // 29 on all 30 are open.
            return Math.Min(GetDaysSincePurchase(utcNow, playerState) + 1, TOTAL_DAYS) - _dailyGoldClaimed;
        }

        public State GetState(UnbiasedTime unbiasedTime, PlayerPersistentState playerState)
        {
            if (IsActive(unbiasedTime, playerState))
                return State.Active;
            // Reached when the card is not active: gold left over makes it Expired rather than
            // Purchaseable. Without a valid server time both tests fail, and the answer is
            // Purchaseable.
            var hasGoldLeft =
                unbiasedTime.ServerTimeValid && GetActiveGoldBonuses(unbiasedTime.UtcNow, playerState) > 0;
            return hasGoldLeft ? State.Expired : State.Purchaseable;
        }

        /// <summary>Seconds until the next day's gold opens.</summary>
        public int GetNextGoldClaimTime(DateTime utcNow, PlayerPersistentState playerState)
        {
            // Claimed plus claimable gives the days opened so far, whatever was claimed. On day 4
            // that is 5, so the reset looked up is the one 4 days after the purchase, which ends
            // day 4.
            var daysOpened = _dailyGoldClaimed + GetActiveGoldBonuses(utcNow, playerState);
            var lastOpenedDay = TimeUtils.EpochToUtc(_purchaseTime).AddDays(daysOpened - 1);
            return (int)
                Math.Round(
                    (TimeUtils.GetTimerResetTimeOnDay(playerState, utcNow, lastOpenedDay) - utcNow).TotalSeconds
                );
        }

        /// <summary>
        /// Day 3 puts the purchase 259,200 seconds before now. The claim counts stay as they are.
        /// </summary>
        public void SetDay(int day, DateTime utcNow, PlayerPersistentState playerState) =>
            MovePurchase(utcNow.AddSeconds(-(long)day * SECONDS_PER_DAY), utcNow, playerState);

        /// <summary>
        /// Positive seconds make the purchase later and so the card younger; negative ones age it.
        /// </summary>
        public void AddToCardPurchaseTime(int seconds, DateTime utcNow, PlayerPersistentState playerState) =>
            MovePurchase(TimeUtils.EpochToUtc(_purchaseTime).AddSeconds(seconds), utcNow, playerState);

        public bool IsEqualTo(Card other) =>
            _purchaseTime == other._purchaseTime
            && _dailyGoldClaimed == other._dailyGoldClaimed
            && _totalGoldGlaimed == other._totalGoldGlaimed;

        private void MovePurchase(DateTime purchase, DateTime utcNow, PlayerPersistentState playerState)
        {
            if (IsActive(utcNow, playerState))
                _purchaseTime = TimeUtils.UtcToUnsignedEpoch(purchase);
            else
                Log.Warning("card inactive can't modify time");
        }
    }
}
