namespace com.quorvane.KOVA;

// The order of these fields is the order of the saved text. Times are epoch seconds; -1 is "not set".
public sealed partial class MetaSaveData
{
    public int freeRegularCrateRewardTime = -1;
    public int freePremiumCrateRewardTime = -1;

    // One-time events and purchases
    public bool startPlayTracked;
    public bool endGameMessageShowed;
    public bool rateUsPopupShowed;
    public bool beatGamePopupShowed;
    public int numberOfPurchase;

    // Crates opened and keys owned
    public int normalGachaPlayed;
    public int premiumGachaPlayed;
    public int packGachaPlayed;
    public int sGradeGachaPlayed;
    public int techPartsSingleGachaPlayed;
    public int techPartsPackGachaPlayed;
    public int normalGachaKey;
    public int premiumGachaKey;
    public int sGradeGachaKey;
    public int techPartsKey;
    public int cratesReceived;

    // The first drive, and the time zone of the daily reset (hours east of UTC)
    public int ftueDrivingFailCount;
    public bool utcOffsetSet;
    public float utcOffsetHours;

    // What analytics may report next
    public bool readyToTrackDisplayedGachaNormalAd = true;
    public bool readyToTrackDisplayedPremiumAd = true;
    public bool readyToTrackDisplayedShopCashAd = true;
    public bool readyToTrackDisplayedShopGoldAd = true;
    public bool readyToTrackMissionAd = true;
    public bool rateUsPromptClickedMainTracked;
    public bool endGameMessageTracked;

    // The first-time sequence
    public bool initialDrivingSequenceFinished;
    public bool firstFTUEDialogShown;

    // How crates were paid for
    public int normalGachaKeyUsed;
    public int normalGachaVideoWatched;
    public int premiumGachaKeyUsed;
    public int premiumGachaVideoWatched;
    public int sGradeGachaKeyUsed;
    public int techPartsGachaKeyUsed;

    // Skill tree
    public int skillTreeBasicTierLevel;
    public int skillTreePremiumTierLevel;

    // Shop and spin-wheel videos of the day
    public int shopAdWatchedTime = -1;
    public int shopCashAdsUsed;
    public int shopGoldAdsUsed;
    public int spinWheelAdWatchedTime = -1;
    public int spinWheelAdsUsed;
    public bool showNewStageRewardAvailable;

    // Free gifts
    public int freeGiftNextRewardTime = -1;
    public bool freeGiftNextRewardEquipment;
    public int freeGiftRewardsClaimed;
    public int freeGiftAdsWatchedResetTime = -1;
    public int freeGiftAdsWatchedToday;
    public bool freeGiftEquipmentFtueShown;
    public bool showFreeGiftNotificationOptInPrompt;
    public bool showMonthlyCardNotificationOptInPrompt = true;

    // Unlocks and their popups
    public int dailySpecialsUnlockDeathCounter;
    public bool starPassUnlockShown;
    public bool eliteStarPassUnlockShown;
    public bool heatModeUnlockShown;
    public bool monthlyCardUnlockShown;
    public bool dailyChallengeUnlockShown;

    // The install
    public string installVersion = "";
    public int backupAccountPopupLastShownLootingRuns;
    public bool watchedIntroVideo;

    // Daily login
    public int dailyLoginsClaimed;
    public long dailyLoginNextClaimTime;
    public int dailyLoginStartTrackingTime = -1;
    public byte dailyLoginActiveListId = 1;
    public bool dailyLoginPopupSeen;

    // Region, sharing and pending popups
    public bool detectedKoreaRegion;
    public int shareFeatureUnlockTime;
    public bool shareFeatureShareClaimed;
    public bool shareFeatureTikTokClaimed;
    public bool shareFeatureHasSeenPopup;
    public int shareFeatureClaimedTime;
    public bool tikTokPromotionPopupSeen;
    public string delayedIAPProductID = "";
    public bool themesetPopupShown;

    // Secondary currencies and the piggy bank
    public int adSkipTickets;
    public bool piggyBankActive;
    public int piggyBankTokens;
    public int piggyBankId;
    public int piggyBankExpiry = -1;
    public bool piggyBankShowAlert = true;
    public int merchantTokens;
    public int survivalTokens;

    // Crates since the last rare find, for the guarantees
    public int premiumCratePlayedWithoutEpic;
    public int sGradeCratePlayedWithoutEpic;
    public int sGradeCratePlayedWithoutSGradeEpic;
    public int techPartsCratePlayedWithoutEpic;
    public int techPartsCratePlayedWithoutLegendary;

    [FormerName("secondWeaponUnlocked")]
    public bool weaponStarterPackUnlocked;

    // Discount lab
    public List<string> discountLabPurchasedBundles = [];
    public long discountLabDailyResetTime;
    public long discountLabWeeklyResetTime;
    public long discountLabMonthlyResetTime;
    public int discountLabTotalPurchases;
    public List<int> discountLabBonusesClaimed = [];
    public bool discountLabDailyAlert = true;
    public bool discountLabWeeklyAlert = true;
    public bool discountLabMonthlyAlert = true;
    public int discountLabDailySetId = 1;
    public int discountLabWeeklySetId = 1;
    public int discountLabMonthlySetId = 1;
    public int discountLabBonusesSetId = 1;

    // One-time changes and hints
    public bool goldpackReset2025Consumed;
    public int drivingLevelsWithoutCollectingScrap;
    public bool showMissionBarScrapTooltip;
    public bool seenMissionBarScrapTooltip;
    public List<int> shownStageRewardPopups = [];
    public List<string> seenSeasonalOffers = [];

    // The purchase journal
    public List<StoreManager.IapTransaction> pendingPurchases = [];
    public List<StoreManager.IapTransaction> failedPurchases = [];
    public List<StoreManager.IapTransaction> successfulPurchases = [];
    public List<string> purchasedGoldPacks = [];
    public List<string> purchasedStagePacks = [];
    public List<string> purchasedEquipmentPacks = [];

    // Accounts and devices that this save has met
    public List<string> historyPlayfabID = [];
    public List<string> historyDeviceID = [];
    public List<CloudConflictHistoryPlayfabID> historyCloudConflictPlayfabId = [];
    public int installTime = TimeUtils.UtcToUnsignedEpoch(TimeUtils.CurrentUtcTime);
}
