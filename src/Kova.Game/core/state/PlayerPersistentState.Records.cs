/*
 * Holds the records that make up a player's state. The fields start as null and are filled by
 * Reset, which the constructor calls; the other parts of the class then work on the fields
 * directly, while the properties serve callers outside. Setting a property swaps the reference in
 * memory alone: nothing is written until Save is called with the slot of that record. Code that
 * kept the old record goes on changing an object that is no longer saved.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerPersistentState
{
    /// <summary>
    /// Reset reaches these fields through SaveSlot.All, so a new field needs a slot there as well;
    /// without one it would stay null behind the null-forgiving mark and fail at its first use.
    /// </summary>
    internal UserSettingsSaveData _userSettingSaveData = null!;
    internal PauseStateSaveData _lastPauseState = null!;
    /// <summary>
    /// The current level ids in here refer to entries of _playerLevelSaveData, so the two records
    /// have to agree; FixSelectedLevel mends a looting level id that has no entry.
    /// </summary>
    internal PlayerProfile _playerProfile = null!;
    /// <summary>
    /// NoteFirst takes the receivedFirst flags in here by ref, so they have to remain fields: a
    /// property can't be passed that way.
    /// </summary>
    internal TutorialData _tutorialData = null!;
    /// <summary>
    /// The installVersion in here decides which fixes an old save gets, and
    /// goldpackReset2025Consumed stops the gold-pack reset from running twice.
    /// </summary>
    internal MetaSaveData _metaSaveData = null!;
    internal Gold _gold = null!;
    internal Cash _cash = null!;
    internal Revives _revives = null!;
    internal PlayerCarSaveData _playerCarSaveData = null!;
    internal PlayerLevelSaveData _playerLevelSaveData = null!;
    internal PlayerTokenSaveData _playerTokenSaveData = null!;
    /// <summary>
    /// The loadout in here names items by guid, and the items themselves are in
    /// _playerEquipmentSaveData. The two are saved in separate slots and can disagree after a load,
    /// which is why Load ends with FixHeroEquipment.
    /// </summary>
    internal PlayerHeroSaveData _playerHeroSaveData = null!;
    internal PlayerEquipmentSaveData _playerEquipmentSaveData = null!;
    internal MissionSaveData _missionSaveData = null!;
    /// <summary>
    /// ABTesting trusts an entry in here over the backend's assignment, so replacing this record
    /// can move the player to another variant.
    /// </summary>
    internal ABTestingSaveData _abTestingSaveData = null!;
    internal PlayerGrowthFundSaveData _playerGrowthFundSaveData = null!;
    internal MonthlyCardSaveData _monthlyCardSaveData = null!;
    internal EquipmentPackSaveData _equipmentOffersSaveData = null!;
    internal DailySpecialsSaveData _dailySpecialsSaveData = null!;
    internal VozuDuvadoRizizeDeraZevu _vozuDuvadoRizizeDeraZevu = null!;
    internal SocialSaveData _socialSaveData = null!;
    internal MerchantExchangeSaveData _merchantExchangeSaveData = null!;
    internal DailyChallengeSaveData _dailyChallengeSaveData = null!;
    internal SeasonalEventsSaveData _seasonalEventSaveData = null!;
    internal SurvivalModeSaveData _survivalModeSaveData = null!;
    internal PlayerEquipmentHistorySaveData _playerEquipmentHistorySaveData = null!;
    internal MailSaveData _mailSaveData = null!;
    internal PrizeTrainSaveData _prizeTrainSaveData = null!;

    /// <summary>
    /// These five have no setter: a caller can change what is in the record, but can't put another
    /// one in its place through the property.
    /// </summary>
    public UserSettingsSaveData UserSettingsSaveData => _userSettingSaveData;
    public PauseStateSaveData LastPauseState => _lastPauseState;
    public Gold Gold => _gold;
    public Cash Cash => _cash;
    public PlayerEquipmentHistorySaveData PlayerEquipmentHistorySaveData => _playerEquipmentHistorySaveData;

    // The setters let a cloud copy that wins over the local one replace the whole record.
    public PlayerProfile PlayerProfile
    {
        get => _playerProfile;
        set => _playerProfile = value;
    }
    public TutorialData TutorialData
    {
        get => _tutorialData;
        set => _tutorialData = value;
    }
    public MetaSaveData MetaSaveData
    {
        get => _metaSaveData;
        set => _metaSaveData = value;
    }
    public Revives Revives
    {
        get => _revives;
        set => _revives = value;
    }
    public PlayerCarSaveData PlayerCarSaveData
    {
        get => _playerCarSaveData;
        set => _playerCarSaveData = value;
    }
    public PlayerLevelSaveData PlayerLevelSaveData
    {
        get => _playerLevelSaveData;
        set => _playerLevelSaveData = value;
    }
    public PlayerTokenSaveData PlayerTokenSaveData
    {
        get => _playerTokenSaveData;
        set => _playerTokenSaveData = value;
    }
    public PlayerHeroSaveData PlayerHeroSaveData
    {
        get => _playerHeroSaveData;
        set => _playerHeroSaveData = value;
    }
    /// <summary>
    /// A new inventory may lack items that the loadout still names. Their guids stay in the loadout
    /// until FixHeroEquipment runs again.
    /// </summary>
    public PlayerEquipmentSaveData PlayerEquipmentSaveData
    {
        get => _playerEquipmentSaveData;
        set => _playerEquipmentSaveData = value;
    }
    public MissionSaveData MissionSaveData
    {
        get => _missionSaveData;
        set => _missionSaveData = value;
    }
    public ABTestingSaveData ABTestingSaveData
    {
        get => _abTestingSaveData;
        set => _abTestingSaveData = value;
    }
    public PlayerGrowthFundSaveData PlayerGrowthFundSaveData
    {
        get => _playerGrowthFundSaveData;
        set => _playerGrowthFundSaveData = value;
    }
    public MonthlyCardSaveData MonthlyCardSaveData
    {
        get => _monthlyCardSaveData;
        set => _monthlyCardSaveData = value;
    }
    public EquipmentPackSaveData EquipmentOffersSaveData
    {
        get => _equipmentOffersSaveData;
        set => _equipmentOffersSaveData = value;
    }
    public DailySpecialsSaveData DailySpecialsSaveData
    {
        get => _dailySpecialsSaveData;
        set => _dailySpecialsSaveData = value;
    }
    /// <summary>
    /// Reads and writes _vozuDuvadoRizizeDeraZevu. The property and its field share no part of
    /// their names, so a search for one doesn't find the other.
    /// </summary>
    public VozuDuvadoRizizeDeraZevu ZivuRemoteConfig
    {
        get => _vozuDuvadoRizizeDeraZevu;
        set => _vozuDuvadoRizizeDeraZevu = value;
    }
    public SocialSaveData SocialSaveData
    {
        get => _socialSaveData;
        set => _socialSaveData = value;
    }
    public MerchantExchangeSaveData MerchantExchangeSaveData
    {
        get => _merchantExchangeSaveData;
        set => _merchantExchangeSaveData = value;
    }
    public DailyChallengeSaveData DailyChallengeSaveData
    {
        get => _dailyChallengeSaveData;
        set => _dailyChallengeSaveData = value;
    }
    public SeasonalEventsSaveData SeasonalEventSaveData
    {
        get => _seasonalEventSaveData;
        set => _seasonalEventSaveData = value;
    }
    public SurvivalModeSaveData SurvivalModeSaveData
    {
        get => _survivalModeSaveData;
        set => _survivalModeSaveData = value;
    }
    public MailSaveData MailSaveData
    {
        get => _mailSaveData;
        set => _mailSaveData = value;
    }
    public PrizeTrainSaveData PrizeTrainSaveData
    {
        get => _prizeTrainSaveData;
        set => _prizeTrainSaveData = value;
    }
}
