namespace com.quorvane.KOVA;

/// <summary>
/// One seasonal event: its dates, its currency, its missions, its exchange, its bonus pass, its three bundles with
/// their bonuses, and its theme. The service works on scaled copies; the authored asset is never changed.
/// </summary>
public sealed class SeasonalEventDefinition : Asset, IDatedEvent
{
    [Authored]
    internal string _eventId = "";

    /// <summary>Names the event on its screen, in its popups and in its notifications.</summary>
    [Authored, LocaliseKey]
    internal string _eventDescriptionKey = "";

    [Authored, DateTime]
    internal long _startDate; // epoch seconds

    [Authored, DateTime]
    internal long _endDate;

    [Authored]
    internal string _currencyAnalyticsName = "";

    [Authored, LocaliseKey]
    internal string _currencyNameLocalizationKey = "";

    [Authored]
    internal Sprite _currencyIcon = null!;

    [Authored]
    internal float _eventCurrencyScale = 1f;

    [Authored]
    internal BundleItem _bundle1 = new();

    [Authored]
    internal BundleItem _bundle2 = new();

    [Authored]
    internal BundleItem _bundle3 = new();

    [Authored]
    internal RewardItemDefinition[] _bundleBonus2Rewards = [];

    [Authored]
    internal RewardItemDefinition[] _bundleBonus3Rewards = [];

    [Authored]
    internal SeasonalEventMission[] _missions = [];

    [Authored]
    internal SeasonalEventBonusPassDefinition _bonusPass = new();

    [Authored]
    internal SeasonalEventMerchantItemDefinition[] _merchantItems = [];

    [Authored]
    internal SeasonalEventTheme _theme = new();

    [Authored]
    public bool bonusPassEnabled = true;

    public string EventId => _eventId;
    public string EventDescriptionKey => _eventDescriptionKey;
    public DateTime StartDate => TimeUtils.EpochToUtc(_startDate);
    public DateTime EndDate => TimeUtils.EpochToUtc(_endDate);
    public string CurrencyAnalyticsName => _currencyAnalyticsName;
    public string CurrencyNameLocalizationKey => _currencyNameLocalizationKey;
    public Sprite CurrencyIcon => _currencyIcon;
    public BundleItem Bundle1 => _bundle1;
    public BundleItem Bundle2 => _bundle2;
    public BundleItem Bundle3 => _bundle3;

    public SeasonalEventMission[] Missions
    {
        get => _missions;
        set => _missions = value;
    }

    public SeasonalEventBonusPassDefinition BonusPassSettings => _bonusPass;
    public SeasonalEventMerchantItemDefinition[] MerchantItems => _merchantItems;
    public SeasonalEventTheme Theme => _theme;

    /// <summary>An amount of the event's currency at its scale, a half rounded to the even neighbour.</summary>
    public int GetScaledEventCurrency(int amount) =>
        (int)MathF.Round(_eventCurrencyScale * amount, MidpointRounding.ToEven);

    public RewardItemDefinition[] GetBundleBonusRewards(SeasonalEventBundleBonusType bundleBonus) =>
        bundleBonus switch
        {
            SeasonalEventBundleBonusType.Three => _bundleBonus3Rewards,
            SeasonalEventBundleBonusType.Two => _bundleBonus2Rewards,
            _ => [],
        };

    public BundleItem? GetBundleDataFromIAPId(string iapIdentifier)
    {
        foreach (BundleItem? bundle in (BundleItem?[])[_bundle1, _bundle2, _bundle3])
        {
            if (string.Equals(bundle?.iapIdentifier, iapIdentifier, StringComparison.Ordinal))
                return bundle;
        }
        return null;
    }

    public bool TryGetMission(int missionID, out SeasonalEventMission mission)
    {
        foreach (SeasonalEventMission candidate in _missions)
        {
            if (candidate.missionId == missionID)
            {
                mission = candidate;
                return true;
            }
        }
        mission = new SeasonalEventMission { targets = [] };
        return false;
    }

    /// <summary>
    /// A copy to run: its own dates and id, and every amount of its currency at its scale. Offers and pass levels keep
    /// their rewards as authored; only their prices and thresholds are in the currency.
    /// </summary>
    public SeasonalEventDefinition Copy(string eventId, DateTime start, DateTime end)
    {
        var copy = (SeasonalEventDefinition)MemberwiseClone();
        copy._eventId = eventId;
        copy._startDate = TimeUtils.UtcToEpoch(start);
        copy._endDate = TimeUtils.UtcToEpoch(end);
        copy._bundle1 = copy.ScaledBundle(_bundle1);
        copy._bundle2 = copy.ScaledBundle(_bundle2);
        copy._bundle3 = copy.ScaledBundle(_bundle3);
        copy._bundleBonus2Rewards = copy.ScaledLines(_bundleBonus2Rewards);
        copy._bundleBonus3Rewards = copy.ScaledLines(_bundleBonus3Rewards);
        copy._merchantItems =
        [
            .. _merchantItems.Select(item => new SeasonalEventMerchantItemDefinition
            {
                quantityAvailable = item.quantityAvailable,
                tokensCost = copy.GetScaledEventCurrency(item.tokensCost),
                reward = item.reward.Clone(),
            }),
        ];
        copy._missions =
        [
            .. _missions.Select(mission => new SeasonalEventMission
            {
                missionId = mission.missionId,
                targets =
                [
                    .. mission.targets.Select(target =>
                        target with
                        {
                            reward = copy.GetScaledEventCurrency(target.reward),
                        }
                    ),
                ],
            }),
        ];
        copy._bonusPass = new()
        {
            iapTierA = _bonusPass.iapTierA,
            iapTierB = _bonusPass.iapTierB,
            tiers =
            [
                .. _bonusPass.tiers.Select(tier => new SeasonalEventBonusPassTier
                {
                    tokensRequired = copy.GetScaledEventCurrency(tier.tokensRequired),
                    rewardFreeTier = tier.rewardFreeTier.Clone(),
                    rewardPaidTierA = tier.rewardPaidTierA.Clone(),
                    rewardPaidTierB = tier.rewardPaidTierB.Clone(),
                }),
            ],
        };
        return copy;
    }

    private BundleItem ScaledBundle(BundleItem bundle) => bundle with { rewards = ScaledLines(bundle.rewards) };

    /// <summary>The event's own currency lines at its scale, and named after it.</summary>
    private RewardItemDefinition[] ScaledLines(RewardItemDefinition[] lines) =>
        [
            .. lines.Select(line =>
            {
                var copy = line.Clone();
                if (copy.rewardType == RewardItemDefinition.RewardType.EventCurrency)
                {
                    copy.amount = GetScaledEventCurrency(copy.amount);
                    copy.eventId = _eventId;
                }
                return copy;
            }),
        ];

    /// <summary>A real-money bundle of the event.</summary>
    public sealed record BundleItem
    {
        [Authored, LocaliseKey]
        public string bundleNameLocalizationKey = "";

        [Authored]
        public string iapIdentifier = "";

        /// <summary>Shown struck through as the full price; empty for none.</summary>
        [Authored]
        public string fullPriceIapIdentifier = "";

        [Authored]
        public Sprite? icon;

        [Authored]
        public RewardItemDefinition[] rewards = [];
    }
}
