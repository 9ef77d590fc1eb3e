namespace com.quorvane.KOVA;

/// <summary>The slots in one record, for the account backup and the developer e-mail. Mail and prize train are not in it.</summary>
public sealed partial class PlayerStateContainer
{
    public UserSettingsSaveData userSettingSaveData = new();
    public PauseStateSaveData lastPauseState = new();
    public TutorialData tutorialData = new();
    public MetaSaveData metaSaveData = new();
    public PlayerProfile playerProfile = new();
    public PlayerCarSaveData playerCarSaveData = new();
    public PlayerLevelSaveData playerLevelSaveData = new();
    public PlayerTokenSaveData playerTokenSaveData = new();
    public PlayerHeroSaveData playerHeroSaveData = new();
    public PlayerEquipmentSaveData playerEquipmentSaveData = new();
    public PlayerGrowthFundSaveData playerGrowthFundSaveData = new();
    public MonthlyCardSaveData monthlyCardSaveData = new();
    public EquipmentPackSaveData equipmentOffersSaveData = new();
    public DailySpecialsSaveData dailySpecialsSaveData = new();
    public Gold gold = new();
    public Cash cash = new();
    public Revives revives = new();
    public MissionSaveData missionSaveData = new();
    public ABTestingSaveData abTestingSaveData = new();
    public VozuDuvadoRizizeDeraZevu vozuDuvadoRizizeDeraZevu = new();
    public SocialSaveData socialSaveData = new();
    public MerchantExchangeSaveData merchantExchange = new();
    public DailyChallengeSaveData dailyChallengeSaveData = new();
    public SeasonalEventsSaveData seasonalEventsSaveData = new();
    public SurvivalModeSaveData survivalModeSaveData = new();
    public PlayerEquipmentHistorySaveData playerEquipmentHistorySaveData = new();

    // Only the developer e-mail fills these: they tell where a boot or a menu entry stopped.
    public int gameManagerStartProgress;
    public int gameManagerEnterMenuProgress;
    public int loadingScreenInitState;
    public bool sceneLoaderWaiting;

    /// <summary>A new player's records, but with no car, no driving level and no car tokens.</summary>
    public void Clear()
    {
        foreach (var slot in SaveSlot.All)
            slot.Reset(this);

        playerLevelSaveData.UnlockLootingLevel(PlayerStateDefaults.level, 0);
        PlayerStateDefaults.GrantStartingHero(playerHeroSaveData, playerEquipmentSaveData);

        gameManagerStartProgress = 0;
        gameManagerEnterMenuProgress = 0;
        loadingScreenInitState = 0;
        sceneLoaderWaiting = false;
    }
}
