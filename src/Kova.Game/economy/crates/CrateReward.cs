namespace com.quorvane.KOVA.ui;

/// <summary>
/// The full-screen reveal of a reward that comes as a crate: each reward pops out of a crate in turn, and a bundle of
/// several ends on a summary that builds up item by item. The reward is always granted before the reveal starts, so
/// closing the game mid-way loses nothing and gives nothing twice.
/// </summary>
public sealed partial class CrateReward : IContext, ICrateReward
{
    /// <summary>Crate timings are authored in frames at this rate.</summary>
    public const float SAMPLE_FPS = 60.0f;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleSummary = new(false);
    private readonly ContextListContainer<RewardItemGeneric> _SummaryRewardItemList = new();
    private readonly ContextSetter<bool> _VisibleReward = new(false);
    private readonly ContextSetter<string> _RewardDescription = new("");
    private readonly ContextSetter<int> _CrateAnimationIndex = new();
    private readonly ContextSetter<int> _VisibleButtonType = new();
    private readonly ContextSetter<bool> _VisibleSkipButton = new(false);
    private readonly ContextSetter<bool> _VisibleCrate = new(false);
    private readonly ContextSetter<int> _VisibleCrateType = new();
    private readonly ContextSetter<bool> _VisibleYouReceived = new(false);
    private readonly ContextSetter<bool> _VisibleRewardDescription = new(false);
    private readonly ContextSetter<int> _RewardRaritySignalAnimation = new();
    private readonly ContextSetter<int> _VisibleRarity = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextSetter<bool> _VisibleStarLevelUp = new(false);
    private readonly ContextSetter<int> _VisibleParticleEffectIndex = new();
    private readonly ContextGetter<ParticleSystem?> _ClearParticles = new();

    private readonly GameManager _gameManager;
    private readonly Reward _currentReward = new();
    private readonly MissionsProgressBar _missionsProgressBarLevelUp;
    private readonly MissionsProgressBar _missionsProgressBarLevelUpAnimation;
    private State _currentState;
    private int _currentRewardIndex;
    private Routine? _crateRoutine;
    private Routine? _summaryRoutine;
    private Routine? _levelUpAnimationRoutine;
    private float _crateAnimationElapsed;
    private bool _animating;

    public CrateReward(GameManager gameManager)
    {
        _gameManager = gameManager;
        RewardItem = new RewardItemGeneric(gameManager);
        _missionsProgressBarLevelUp = new MissionsProgressBar(gameManager, MissionsProgressBar.Context.LevelUp);
        _missionsProgressBarLevelUpAnimation = new MissionsProgressBar(
            gameManager,
            MissionsProgressBar.Context.LevelUp
        );
    }

    public enum EntryFrom
    {
        EquipmentCrate = 0,
        LevelReward = 1,
        MissionReward = 2,
        MysteryAdBundle = 3,
        Shop = 4,
        StarLevelUp = 5,
        DailyChallenge = 6,
    }

    public enum State
    {
        CrateClosed = 0,
        CrateOpening = 1,
        CrateOpened = 2,
        RewardAnimating = 3,
        RewardComplete = 4,
        SummaryAnimating = 5,
        SummaryComplete = 6,
    }

    public enum ButtonType
    {
        None = 0,
        ButtonContinue = 1,
        ButtonClose = 2,
    }

    /// <summary>True from the start of a reveal until its close button is first asked for.</summary>
    public bool Animating => _animating;

    /// <summary>The cell of the single revealed reward.</summary>
    public RewardItemGeneric RewardItem { get; }
    public MissionsProgressBar MissionsProgressBarLevelUp => _missionsProgressBarLevelUp;
    public MissionsProgressBar MissionsProgressBarLevelUpAnimation => _missionsProgressBarLevelUpAnimation;
    public State CurrentState => _currentState;

    private bool HasSummary =>
        _currentReward.rewardItems.Count >= 2 || _currentReward.entryFrom == EntryFrom.StarLevelUp;

    private bool ShowYouReceived => _currentReward.entryFrom == EntryFrom.EquipmentCrate && !HasSummary;

    private bool IsShopCrate => _currentReward.entryFrom == EntryFrom.EquipmentCrate;

    /// <summary>0 below Epic, then one tier for each of Epic, Legendary, Mythic and Immortal.</summary>
    public static int GetVisibleRarity(EquipmentRarity rarity) =>
        rarity switch
        {
            EquipmentRarity.Epic or EquipmentRarity.EpicPlusOne => 1,
            EquipmentRarity.Legendary or EquipmentRarity.LegendaryPlusOne or EquipmentRarity.LegendaryPlusTwo => 2,
            >= EquipmentRarity.Mythic and <= EquipmentRarity.MythicPlusThree => 3,
            EquipmentRarity.Immortal or EquipmentRarity.ImmortalPlusOne => 4,
            _ => 0,
        };

    /// <summary>One reveal's state; one object serves every reveal.</summary>
    public sealed class Reward
    {
        public EntryFrom entryFrom;
        public CrateDefinition? crateData;
        public RewardDrop? rewardDrop;
        public List<RewardItemDefinition> rewardItems = new(10);
        public Action? onComplete;

        public bool GoDirectToSummary => entryFrom != EntryFrom.EquipmentCrate;
        public bool ShowInterCrateAnimation => entryFrom == EntryFrom.EquipmentCrate;

        public void Clear()
        {
            (entryFrom, crateData, rewardDrop, onComplete) = (EntryFrom.EquipmentCrate, null, null, null);
            rewardItems.Clear();
        }
    }
}
