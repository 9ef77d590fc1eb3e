using System.Diagnostics.CodeAnalysis;
using Tab = com.quorvane.KOVA.ui.DiscountLab.Tab;

namespace com.quorvane.KOVA;

/// <summary>
/// Runs the discount lab: three tabs of four bundles that renew at fixed instants in UTC (every day, every Monday and
/// every first of the month), and a monthly bonus track that pays for the month's real-money purchases.
/// </summary>
public sealed class DiscountLabManager : Behaviour
{
    public const string DailyPrefix = "daily";
    public const string WeeklyPrefix = "weekly";
    public const string MonthlyPrefix = "monthly";

    /// <summary>The lab opens after this stage, or on beating more than <see cref="UnlockRooms"/> rooms of it.</summary>
    public const int UnlockStage = 3;
    public const int UnlockRooms = 4;

    private static readonly Wait Tick = Wait.Seconds(1f);

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal DiscountLabConfig _config = new();

    /// <summary>A tab renewed.</summary>
    public readonly Relay onTimersRefreshedEvent = new();

    public DiscountLabConfig Config => _config;

    private MetaSaveData Meta => _gameManager.MetaSaveData;

    public bool IsFeatureUnlocked =>
        _gameManager.PlayerState.ZivuRemoteConfig.discountLabActive
        && _gameManager.PlayerLevelSaveData.HasBeatenLootingLevel(
            _gameManager.SceneLoader.SceneCollection,
            UnlockStage,
            UnlockRooms + 1
        );

    protected override void OnEnable() => StartRoutine(CheckTimersRoutine());

    private IEnumerator CheckTimersRoutine()
    {
        while ((_gameManager ??= GameManager.Instance) is not { DatabaseLoader.Loaded: true })
            yield return YieldConsts.waitEndOfFrame;
        while (true)
        {
            CheckTimers();
            yield return Tick;
        }
    }

    /// <summary>Applies every renewal that is due; true when a tab renewed.</summary>
    public bool CheckTimers()
    {
        var now = UnbiasedTime.Instance.UtcNow;
        var meta = Meta;
        bool renewed = false;
        if (TimeUtils.EpochToUtc(meta.discountLabDailyResetTime) < now)
        {
            meta.discountLabDailyResetTime = TimeUtils.UtcToEpoch(now.Date.AddDays(1));
            meta.discountLabDailyAlert = true;
            meta.discountLabPurchasedBundles.RemoveAll(id => id.StartsWith(DailyPrefix, StringComparison.Ordinal));
            meta.discountLabDailySetId = GetFirstUnlockedBundleSet(Tab.Daily).id;
            renewed = true;
        }
        if (TimeUtils.EpochToUtc(meta.discountLabWeeklyResetTime) < now)
        {
            int days = now.DayOfWeek == DayOfWeek.Monday ? 7 : (8 - (int)now.DayOfWeek) % 7;
            meta.discountLabWeeklyResetTime = TimeUtils.UtcToEpoch(now.Date.AddDays(days));
            meta.discountLabWeeklyAlert = true;
            meta.discountLabPurchasedBundles.RemoveAll(id => id.StartsWith(WeeklyPrefix, StringComparison.Ordinal));
            meta.discountLabWeeklySetId = GetFirstUnlockedBundleSet(Tab.Weekly).id;
            renewed = true;
        }
        if (TimeUtils.EpochToUtc(meta.discountLabMonthlyResetTime) < now)
        {
            var month = new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Utc);
            meta.discountLabMonthlyResetTime = TimeUtils.UtcToEpoch(month.AddMonths(1));
            meta.discountLabMonthlyAlert = true;
            meta.discountLabPurchasedBundles.RemoveAll(id => id.StartsWith(MonthlyPrefix, StringComparison.Ordinal));
            meta.discountLabMonthlySetId = GetFirstUnlockedBundleSet(Tab.Monthly).id;
            meta.discountLabBonusesClaimed.Clear();
            meta.discountLabTotalPurchases = 0;
            meta.discountLabBonusesSetId = GetFirstUnlockedBonusMilestonesSet().id;
            var mail = _gameManager.PlayerState.MailSaveData;
            if (mail.HasInGameMailItemBeenSent(InGameNewsItemType.AddedRationsToDiscountLab))
            {
                mail.ClearInGameMailItemAsSent(InGameNewsItemType.DiscountLabRefreshed);
                mail.discountLabMonthlyRefreshed = true;
                _gameManager.PlayerState.Save(SavingSlot.Mail);
            }
            renewed = true;
        }
        if (!renewed)
            return false;
        _gameManager.PlayerState.Save(SavingSlot.Meta);
        onTimersRefreshedEvent.Dispatch();
        return true;
    }

    private DiscountLabConfig.TabSettings Settings(Tab tab) =>
        tab switch
        {
            Tab.Weekly => _config.weeklySettings,
            Tab.Monthly => _config.monthlySettings,
            _ => _config.dailySettings,
        };

    /// <summary>The first set whose four bundles resolve and hold nothing that the player can't use yet; else the last.</summary>
    public DiscountLabBundleSetDefinition GetFirstUnlockedBundleSet(Tab tab)
    {
        var sets = Settings(tab).sets;
        foreach (var set in sets)
        {
            if (
                Array.TrueForAll(
                    set.BundleIds,
                    id => _config.GetBundle(id) is { rewards: { } rewards } && !AnyLocked(rewards)
                )
            )
                return set;
        }
        return sets[^1];
    }

    /// <summary>The first bonus track without a prize that the player can't use yet; else the last.</summary>
    public (int id, DiscountLabBonusRewardMilestone[] milestones) GetFirstUnlockedBonusMilestonesSet()
    {
        var sets = _config.bonusMilestoneSets;
        foreach (var set in sets)
        {
            if (!Array.Exists(set.milestones, milestone => IsLocked(milestone.reward)))
                return (set.id, set.milestones);
        }
        return (sets[^1].id, sets[^1].milestones);
    }

    /// <summary>The four bundles of the tab's set, in order; a bundle id that resolves to nothing gives an empty entry.</summary>
    public DiscountLabBundleDefinition?[] GetActiveBundles(Tab tab)
    {
        int setId = tab switch
        {
            Tab.Weekly => Meta.discountLabWeeklySetId,
            Tab.Monthly => Meta.discountLabMonthlySetId,
            _ => Meta.discountLabDailySetId,
        };
        var sets = Settings(tab).sets;
        var set = Array.Find(sets, entry => entry.id == setId) ?? sets[^1];
        return [.. set.BundleIds.Select(_config.GetBundle)];
    }

    /// <summary>
    /// The milestones of the running month. Their equipment and poster prizes are those of the month in which the
    /// monthly period ends, written into the authored prizes.
    /// </summary>
    public DiscountLabBonusRewardMilestone[] BonusRewardsMilestones
    {
        get
        {
            var sets = _config.bonusMilestoneSets;
            int index = Array.FindIndex(sets, set => set.id == Meta.discountLabBonusesSetId);
            var set = sets[index < 0 ? sets.Length - 1 : index];
            int month = TimeUtils.EpochToUtc(Meta.discountLabMonthlyResetTime).Month;
            foreach (var milestone in set.milestones)
            {
                var reward = milestone.reward;
                if (reward.rewardType == RewardItemDefinition.RewardType.Equipment)
                    reward.equipmentId = _config.bonusEquipmentsList.GetEquipmentFromMonth(month);
                else if (reward.rewardType == RewardItemDefinition.RewardType.HeroPosters)
                    reward.heroId = _config.bonusHeroPostersList.GetEquipmentFromMonth(month);
            }
            return set.milestones;
        }
    }

    public bool TryGetBundle(string? id, [NotNullWhen(true)] out DiscountLabBundleDefinition? bundle) =>
        _config.TryGetBundle(id, out bundle);

    /// <summary>The product ids of every bundle of the three tabs, in order, repeats included.</summary>
    public List<string> GetAllIapIds()
    {
        List<string> ids = [];
        foreach (
            var tab in (DiscountLabConfig.TabSettings[])
                [_config.dailySettings, _config.weeklySettings, _config.monthlySettings]
        )
        {
            foreach (var bundle in tab.bundles)
            {
                if (!string.IsNullOrEmpty(bundle.iapIdentifier))
                    ids.Add(bundle.iapIdentifier);
            }
        }
        return ids;
    }

    /// <summary>Starts a real-money purchase of a bundle; the store answers the callback.</summary>
    public void TryPurchaseBundle(
        DiscountLabBundleDefinition bundle,
        string? analyticsSource,
        Action<bool, RewardDrop?>? onResult
    )
    {
        var store = _gameManager.StoreManager;
        if (
            string.IsNullOrEmpty(bundle.iapIdentifier)
            || !store.IAPMonetisation.TryGetBillingProduct(bundle.iapIdentifier, out var product)
        )
        {
            _gameManager.UI.Popup.ShowStandard("title_purchase_gold_pack_failed");
            return;
        }
        var transaction = new StoreManager.IapTransaction(
            bundle.iapIdentifier,
            StoreManager.IapTransaction.Context.DiscountLab,
            bundle.id,
            bundle.rewards
        );
        store.PurchaseProduct(product, transaction, onResult, analyticsSource, null);
    }

    private bool AnyLocked(RewardItemDefinition[] rewards) => Array.Exists(rewards, IsLocked);

    private bool IsLocked(RewardItemDefinition reward) =>
        RewardUtils.IsRewardTypeLocked(reward.rewardType, _gameManager);
}
