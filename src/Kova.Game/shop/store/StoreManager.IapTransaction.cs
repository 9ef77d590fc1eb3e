namespace com.quorvane.KOVA;

public sealed partial class StoreManager
{
    /// <summary>The saved record of one real-money purchase.</summary>
    public sealed class IapTransaction
    {
        public string iapIdentifier = "";
        public Context context;
        public string? contextData;
        public long timestamp;
        public RewardItemDefinition[]? rewards;

        /// <summary>The receipt of the delivery that granted it, so that the same delivery never grants twice.</summary>
        public string? receipt;

        public IapTransaction(string? productId, Context context, string? contextData, RewardItemDefinition[]? rewards)
            : this(productId, context, contextData, TimeUtils.UtcToEpoch(UnbiasedTime.Instance.UtcNow), rewards) { }

        public IapTransaction(
            string? productId,
            Context context,
            string? contextData,
            long timestamp,
            RewardItemDefinition[]? rewards
        )
        {
            iapIdentifier = productId ?? "";
            this.context = context;
            this.contextData = contextData;
            this.timestamp = timestamp;
            this.rewards = rewards is { Length: > 0 } ? Array.ConvertAll(rewards, reward => reward.Clone()) : null;
        }

        private IapTransaction() { }

        /// <summary>What the purchase grants; it also says how to read <see cref="contextData"/>.</summary>
        public enum Context
        {
            GoldPack,
            StagePack,
            AdSkipTickets,
            GrowthFund,
            MonthlyCard,
            PiggyBank,
            EquipmentPack,
            SeasonalEventBundle,
            SeasonalEventBonusPass,
            SeasonalOfferBundle,
            DiscountLab,
            HeroSelect,
            PrizeTrain,
            SurvivalWeaponBundle,
            EquipmentMergeOffer,
        }
    }
}
