/*
 * Holds the views of the interface and creates them in one pass. OnCreate calls CreateViews before
 * its other steps, because those already use the views, for instance to set the music and sound
 * switches from the save. The rest of the root then reaches each view through its property here.
 * The setters are private, so other classes can use a view but not replace it.
 */
namespace com.quorvane.KOVA.ui;

// A property's name is the path under which its screen is bound.
public sealed partial class MainUIBinding
{
    /// <summary>
    /// Each property is null until CreateViews assigns it; the null! only quiets the compiler. Code
    /// that runs earlier, a view's constructor included, can't count on a view that is made later.
    /// </summary>
    public MainMenu MainMenu { get; private set; } = null!;
    public GameLooting GameLooting { get; private set; } = null!;
    /// <summary>
    /// The root updates this view and GameLooting every frame, whatever the menu state is.
    /// </summary>
    public GameDriving GameDriving { get; private set; } = null!;
    public EndGame EndGame { get; private set; } = null!;
    public LevelSelect LevelSelect { get; private set; } = null!;
    public GarageContext GarageContext { get; private set; } = null!;
    public UpgradeContext UpgradeContext { get; private set; } = null!;
    /// <summary>
    /// HideAllPanels leaves this one alone, so a standard popup stays up through a change of menu
    /// state.
    /// </summary>
    public Popup Popup { get; private set; } = null!;
    public AdCardPanel AdCardPanel { get; private set; } = null!;
    public EquipmentPackPopup EquipmentPackPopup { get; private set; } = null!;
    public LoadingScreen LoadingScreen { get; private set; } = null!;
    public MenuBar MenuBar { get; private set; } = null!;
    public NavigationBar NavigationBar { get; private set; } = null!;
    public UINotification Notification { get; private set; } = null!;
    /// <summary>
    /// Not the same object as the game manager's Tutorial, which answers questions such as whether
    /// the loadout is unlocked; this one is the view that HideAllPanels clears.
    /// </summary>
    public UITutorial Tutorial { get; private set; } = null!;
    public Settings Settings { get; private set; } = null!;
    public Language Language { get; private set; } = null!;
    public FAQPopup FAQPopup { get; private set; } = null!;
    public PauseMenu PauseMenu { get; private set; } = null!;
    public Fade Fade { get; private set; } = null!;
    public EndOfGameMessageContext EndOfGameMessage { get; private set; } = null!;
    public AttachmentUpgradePanel AttachmentUpgradePanel { get; private set; } = null!;
    public Hero Hero { get; private set; } = null!;
    public HeroSelect HeroSelect { get; private set; } = null!;
    public TechPartsLoadoutScreen TechPartsLoadoutScreen { get; private set; } = null!;
    public Shop Shop { get; private set; } = null!;
    public YouReceivedPopup YouReceivedPopup { get; private set; } = null!;
    public EquipmentMerge EquipmentMerge { get; private set; } = null!;
    public EquipmentSalvage EquipmentSalvage { get; private set; } = null!;
    /// <summary>
    /// Created with the others but initialised later, once the missions and texts are ready. Its
    /// StartSessionProgress also supplies the star level in the support mail.
    /// </summary>
    public EnterMenuSequence EnterMenuSequence { get; private set; } = null!;
    public FeatureUnlockedPopup FeatureUnlockedPopup { get; private set; } = null!;
    public StagePackPopup StagePackPopup { get; private set; } = null!;
    public EquipmentMergeOfferPopup EquipmentMergeOfferPopup { get; private set; } = null!;
    public AdBundlePopup AdBundlePopup { get; private set; } = null!;
    public MissionLevelUp MissionLevelUp { get; private set; } = null!;
    public FreeGiftAndDailyLoginPopup FreeGiftAndDailyLoginPopup { get; private set; } = null!;
    public Mailbox Mailbox { get; private set; } = null!;
    public BackupYourAccountPopup BackupYourAccountPopup { get; private set; } = null!;
    public GooglePlayCloudSavingChangedPopup GooglePlayCloudSavingChangedPopup { get; private set; } = null!;
    public CrateReward CrateReward { get; private set; } = null!;
    public VaultPanel VaultPanel { get; private set; } = null!;
    public MissionsPanel MissionsPanel { get; private set; } = null!;
    public DialogPopup DialogPopup { get; private set; } = null!;
    public SkillTree SkillTree { get; private set; } = null!;
    public GrowthFundPanel GrowthFundPanel { get; private set; } = null!;
    public PiggyBankPopup PiggyBankPopup { get; private set; } = null!;
    public MonthlyCardPanel MonthlyCardPanel { get; private set; } = null!;
    /// <summary>
    /// While this panel, ChallengeModePanel or MonthlyCardPanel is visible, the missions bar stays
    /// hidden when the menu state is refreshed.
    /// </summary>
    public HeatModeStageSelect HeatModeStageSelect { get; private set; } = null!;
    public PrivacyPolicyPopup PrivacyPolicyPopup { get; private set; } = null!;
    public SharePopup SharePopup { get; private set; } = null!;
    public TikTokPromotionPopup TikTokPromotionPopup { get; private set; } = null!;
    public PurchasingPopup PurchasingPopup { get; private set; } = null!;
    public StageUnlockedPopup StageUnlockedPopup { get; private set; } = null!;
    public EquipmentInfoPanel EquipmentInfoPanel { get; private set; } = null!;
    public SGradeEquipmentPanel SGradeEquipmentPanel { get; private set; } = null!;
    /// <summary>
    /// The name differs from the type's, and it is the name that counts for the binding: renaming
    /// the property to match the type would change the path. The same goes for SeasonalEventPanel,
    /// whose type is SeasonalEvent.
    /// </summary>
    public SGradeChoiceSelectPanel SGradeChoiceSelectPopup { get; private set; } = null!;
    public ScrapMetalPopup ScrapMetalPopup { get; private set; } = null!;
    public ChallengeModePanel ChallengeModePanel { get; private set; } = null!;
    public MerchantExchange MerchantExchange { get; private set; } = null!;
    public SeasonalEvent SeasonalEventPanel { get; private set; } = null!;
    public SurvivalModePanel SurvivalModePanel { get; private set; } = null!;
    public SeasonalOfferPopup SeasonalOfferPopup { get; private set; } = null!;
    public DiscountLab DiscountLab { get; private set; } = null!;
    public PrizeTrainPopup PrizeTrainPopup { get; private set; } = null!;
    public SpinWheelPanel SpinWheelPanel { get; private set; } = null!;
    public LootingRevive LootingRevive { get; private set; } = null!;
    public CarUnlockPopup CarUnlockPopup { get; private set; } = null!;
    public PostInterstitialPopup PostInterstitialPopup { get; private set; } = null!;
    public ForcedUpdatePopup ForcedUpdatePopup { get; private set; } = null!;

    /// <summary>The order matters: views subscribe to the relays as they are made, and the newest hears first.</summary>
    private void CreateViews(GameManager gameManager)
    {
        // Made first, so among the views that subscribe to the same relay this one hears last. The
        // root adds its own state listener after this method returns, which makes it the newest
        // and lets it hear a state change before the views.
        MainMenu = new(gameManager);
        GameLooting = new(gameManager);
        GameDriving = new(gameManager);
        EndGame = new(gameManager);
        LevelSelect = new(gameManager);
        GarageContext = new(gameManager);
        UpgradeContext = new(gameManager);
        Popup = new(gameManager);
        // Takes no game manager, and neither do Notification and AdCardPanel.
        PurchasingPopup = new();
        StagePackPopup = new(gameManager);
        EquipmentPackPopup = new(gameManager);
        LoadingScreen = new(gameManager);
        MenuBar = new(gameManager);
        // Made after MenuBar, so if both listen to a relay this one is told first; swapping the
        // two lines would swap that order.
        NavigationBar = new(gameManager);
        Notification = new();
        Tutorial = new(gameManager);
        Settings = new(gameManager);
        PauseMenu = new(gameManager);
        Language = new(gameManager);
        Fade = new(gameManager);
        EndOfGameMessage = new(gameManager);
        AttachmentUpgradePanel = new(gameManager);
        Hero = new(gameManager);
        HeroSelect = new(gameManager);
        TechPartsLoadoutScreen = new(gameManager);
        // Made after MenuBar, NavigationBar and Hero, so it hears a shared relay before them. A
        // new view added below this line would hear before the shop does.
        Shop = new(gameManager);
        AdBundlePopup = new(gameManager);
        YouReceivedPopup = new(gameManager);
        // The field and the parameter are the same object here, since OnCreate passes the field
        // in.
        MissionsPanel = new(_gameManager);
        MissionLevelUp = new(gameManager);
        SpinWheelPanel = new(gameManager);
        VaultPanel = new(gameManager);
        CrateReward = new(gameManager);
        LootingRevive = new(gameManager);
        EquipmentMerge = new(gameManager);
        EquipmentSalvage = new(gameManager);
        EnterMenuSequence = new(gameManager);
        CarUnlockPopup = new(gameManager);
        DialogPopup = new(gameManager);
        SkillTree = new(gameManager);
        GrowthFundPanel = new(gameManager);
        PiggyBankPopup = new(gameManager);
        FeatureUnlockedPopup = new(gameManager);
        PostInterstitialPopup = new(gameManager);
        StageUnlockedPopup = new(gameManager);
        MonthlyCardPanel = new(gameManager);
        HeatModeStageSelect = new(gameManager);
        // TODO: PlayHeatModePopup
        BackupYourAccountPopup = new(gameManager);
        FreeGiftAndDailyLoginPopup = new(gameManager);
        // TODO: RateUsPopup
        PrivacyPolicyPopup = new(gameManager);
        SharePopup = new(gameManager);
        TikTokPromotionPopup = new(gameManager);
        ScrapMetalPopup = new(gameManager);
        // TODO: DailySpecialPreviewPanel
        // TODO: EquipmentPackPreviewPanel
        // TODO: RerollMissionPopup
        ChallengeModePanel = new(gameManager);
        MerchantExchange = new(gameManager);
        SeasonalEventPanel = new(gameManager);
        SurvivalModePanel = new(gameManager);
        EquipmentInfoPanel = new(gameManager);
        SGradeEquipmentPanel = new(gameManager);
        // TODO: MerchantEquipmentInfoPanel
        // TODO: CrossPromotionPanel
        SeasonalOfferPopup = new(gameManager);
        DiscountLab = new(gameManager);
        // TODO: ShopPurchaseConfirmationPopup
        Mailbox = new(gameManager);
        // TODO: HeroUnlocked
        // TODO: HeroIntroductionPopup
        // TODO: TechPartsIntroductionPopup
        PrizeTrainPopup = new(gameManager);
        // TODO: CloudSaveConflictPopup
        SGradeChoiceSelectPopup = new(gameManager);
        GooglePlayCloudSavingChangedPopup = new(gameManager);
        // TODO: CloudSaveVersionInvalidPopup
        EquipmentMergeOfferPopup = new(gameManager);
        FAQPopup = new(gameManager);
        ForcedUpdatePopup = new(gameManager);
        // Made last, so it would hear a relay before the other views if it subscribed. The root
        // also refreshes it every frame from Update.
        AdCardPanel = new();
    }
}
