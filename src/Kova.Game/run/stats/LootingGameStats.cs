/*
 * Keeps one shared set of statistics for the run being played. The static constructor ties Reset
 * to GameLoop.OnReset, so the instance is reused and not replaced, and a new field needs its line
 * in Reset or it carries over.
 */
namespace com.quorvane.KOVA;

/// <summary>The statistics of the current looting run.</summary>
public sealed class LootingGameStats
{
    public static readonly LootingGameStats instance = new();
    /// <summary>
    /// -1 stands for no room, since 0 is a valid index.
    /// </summary>
    public int lastStageLeveledUp = -1; // a room index
    public bool beatLootingRoom;
    public int lootingRoomClear;
    public bool beatLootingMilestone;
    public LootingGameplayPhase gameplayPhase;
    public bool reviveShown;
    public ReviveMethod reviveStatus;
    public QuitReason quitReason;
    public float cashMultipler = 1f;
    public List<MerchantGrab> merchantGrabs = [];
    public List<SelectedPowerup> selectedPowerups = [];
    public List<SelectedUpgrade> selectedUpgrades = [];
    public ResumeStateLootingGameStats resumeSupportedStats = new();
    public SurvivalSettings survivalSettings;

    /// <summary>
    /// Field initialisers run before this body, so instance already exists here.
    /// </summary>
    static LootingGameStats() => GameLoop.OnReset += instance.Reset;

    public void Reset()
    {
        lastStageLeveledUp = -1;
        beatLootingRoom = beatLootingMilestone = reviveShown = false;
        lootingRoomClear = 0;
        gameplayPhase = LootingGameplayPhase.MerchantRoom;
        reviveStatus = ReviveMethod.NoUse;
        quitReason = QuitReason.None;
        cashMultipler = 1f;
        // Emptied in place, so code that holds one of these lists sees it become empty.
        merchantGrabs.Clear();
        selectedPowerups.Clear();
        selectedUpgrades.Clear();
        resumeSupportedStats.Reset();
        survivalSettings = default;
    }

    /// <summary>The survival event being played, and the tokens won in it.</summary>
    public struct SurvivalSettings
    {
        public string? eventId;
        public ChallengeModeDifficulty difficulty;
        public byte tokensRewardDifficulty1;
        public byte tokensRewardDifficulty2;
        public byte tokensRewardDifficulty3;

        /// <summary>
        /// The bytes are added as int, so even three times 255 gives 765 without overflow.
        /// </summary>
        public readonly int TotalTokensReward =>
            tokensRewardDifficulty1 + tokensRewardDifficulty2 + tokensRewardDifficulty3;
    }
}
