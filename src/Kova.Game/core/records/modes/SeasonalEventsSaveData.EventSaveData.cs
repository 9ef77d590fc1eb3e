/*
 * Keeps one event's token totals, purchase lists, mission progress and claims. The token balance
 * isn't stored but worked out from two running totals. Claiming takes two steps: the caller asks
 * whether a bonus or level is still open, then calls the claim method, which only marks it and
 * hands nothing out. Bonus pass claims are bit masks, and ClaimsOf picks the tier's mask for
 * reading and marking alike.
 */
namespace com.quorvane.KOVA;

public sealed partial class SeasonalEventsSaveData
{
    /// <summary>The tokens, purchases, missions and claims of one event.</summary>
    public sealed partial class EventSaveData(string eventId)
    {
        /// <summary>
        /// The number of bits in an int mask, so indexes run from 0 to 31. A higher value would
        /// need wider masks: in C# 1 &lt;&lt; 32 is 1 again, so level 32 would share the bit of
        /// level 0.
        /// </summary>
        private const int BonusPassLevels = 32;

        public string eventId = eventId;

        [Saved]
        private int _tokensSpent;

        [Saved]
        private int _tokensEarned;
        /// <summary>
        /// Gets one entry for each purchase, so a name can occur more than once.
        /// </summary>
        public List<string> merchantPurchaseHistory = [];
        public List<string> bundlesPurchaseHistory = [];
        public List<MissionProgress> missionProgress = [];

        [Saved]
        private bool _hasClaimedBonus2;

        [Saved]
        private bool _hasClaimedBonus3;
        public int lastLoginDay; // epoch seconds; 0 for none
        public List<string> purchasedBonusPassIap = [];

        [Saved]
        private int _bonusPassClaimedLevelsFree; // one bit for each level

        [Saved]
        private int _bonusPassClaimedLevelsTierA;

        [Saved]
        private int _bonusPassClaimedLevelsTierB;
        public bool hasSeenExpiresSoonPopup;
        public bool hasSeenFinalExpiryMessage;

        private EventSaveData()
            : this("") { }

        public int TotalTokensEarned => _tokensEarned;
        public int TotalTokensSpent => _tokensSpent;

        /// <summary>Raising it counts as earning, lowering it as spending.</summary>
        public int TokensBalance
        {
            get => _tokensEarned - _tokensSpent;
            set
            {
                // With 100 earned and 30 spent the balance is 70. Setting 50 gives a gain of -20,
                // and subtracting that raises the spent total to 50; setting 80 raises the earned
                // total to 110.
                var gain = value - TokensBalance;
                if (gain > 0)
                    _tokensEarned += gain;
                else
                    _tokensSpent -= gain;
            }
        }

        public bool HasClaimedBundleBonus(SeasonalEventBundleBonusType bonus) =>
            bonus == SeasonalEventBundleBonusType.Two
                ? _hasClaimedBonus2
                : bonus == SeasonalEventBundleBonusType.Three && _hasClaimedBonus3;

        /// <summary>
        /// The enum's number is the count of purchases needed. Undefined values must be ruled out
        /// first, since HasClaimedBundleBonus answers false for them.
        /// </summary>
        public bool CanClaimBundleBonus(SeasonalEventBundleBonusType bonus) =>
            Enum.IsDefined(bonus) && !HasClaimedBundleBonus(bonus) && bundlesPurchaseHistory.Count >= (int)bonus;

        public void ClaimBundleBonus(SeasonalEventBundleBonusType bonus)
        {
            _hasClaimedBonus2 |= bonus == SeasonalEventBundleBonusType.Two;
            _hasClaimedBonus3 |= bonus == SeasonalEventBundleBonusType.Three;
        }

        /// <summary>A level that the mask can't hold reads as claimed, or it could be claimed without end.</summary>
        public bool HasClaimedBonusPassLevel(SeasonalEventBonusPass.Tier tier, int index) =>
            ClaimsOf(tier) is { } claims && ((uint)index >= BonusPassLevels || (claims(this) & (1 << index)) != 0);

        public void ClaimBonusPassLevel(SeasonalEventBonusPass.Tier tier, int index)
        {
            // The cast turns a negative index into a huge number, so one comparison covers both
            // ends. Index 3 sets the bit worth 8.
            if (ClaimsOf(tier) is { } claims && (uint)index < BonusPassLevels)
                claims(this) |= 1 << index;
        }

        public int GetNumMerchantItemPurchased(string itemName) =>
            merchantPurchaseHistory.Count(name => name.FastCompare(itemName));

        public void AddPurchaseOfMerchantItem(string itemName) => merchantPurchaseHistory.Add(itemName);

        public bool HasPurchasedBundle(string iap) => bundlesPurchaseHistory.Contains(iap);

        public void AddPurchaseOfBundle(string iap) => bundlesPurchaseHistory.Add(iap);

        /// <summary>True when this is the first login of a day in the device's calendar.</summary>
        public bool OnLogin(DateTime utcNow)
        {
            // Calendar dates are compared, not elapsed hours: 23:30 and 00:10 count as two days. A
            // clock set back to an earlier date gives false and leaves the stored login alone.
            if (lastLoginDay != 0 && LocalDate(utcNow) <= LocalDate(TimeUtils.EpochToUtc(lastLoginDay)))
                return false;
            lastLoginDay = TimeUtils.UtcToUnsignedEpoch(utcNow);
            return true;
        }

        private static DateTime LocalDate(DateTime utc) =>
            TimeZoneInfo.ConvertTimeFromUtc(utc, Host.Clock.TimeZone).Date;

        /// <summary>
        /// Hands back a reference to the field, not its value, so that a caller can also assign
        /// through it. For an unknown tier the null makes levels read as unclaimed and claims do
        /// nothing.
        /// </summary>
        private static FieldOf<EventSaveData, int>? ClaimsOf(SeasonalEventBonusPass.Tier tier) =>
            tier switch
            {
                SeasonalEventBonusPass.Tier.Free => e => ref e._bonusPassClaimedLevelsFree,
                SeasonalEventBonusPass.Tier.PaidTierA => e => ref e._bonusPassClaimedLevelsTierA,
                SeasonalEventBonusPass.Tier.PaidTierB => e => ref e._bonusPassClaimedLevelsTierB,
                _ => null,
            };
    }
}
