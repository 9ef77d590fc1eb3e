/*
 * Holds the values that the HUD binds to. The rest of the class writes them as rooms are entered,
 * counters move, screens flash and survival mode starts, either through Value or under the same
 * name without the underscore. Visibility is kept apart from content, so a text can be renewed
 * while its element stays hidden.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class GameLooting
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    /// <summary>
    /// Starts opaque. UpdateLootingLevel compares it with 0.99 before it lets the toasts advance.
    /// </summary>
    private readonly ContextSetterGetter<float> _HUDAlphaFade = new(1f);
    /// <summary>
    /// Text and not a number, as the total is formatted with the "N0" pattern first.
    /// </summary>
    private readonly ContextSetter<string> _LootCoin = new("0");
    private readonly ContextSetter<int> _LootPiggyTokens = new(0);
    /// <summary>
    /// One more than the run's minimumEnemyLevel, so a minimum of 0 reads as 1.
    /// </summary>
    private readonly ContextSetter<int> _EnemyLevel = new();
    private readonly ContextSetter<string> _RoomText = new();
    private readonly ContextSetter<int> _RoomTextAnimation = new();
    /// <summary>
    /// Turned off on each room entry, then on again by ShowRoom if the room is neither a boss's nor
    /// a merchant's and the tutorial allows it.
    /// </summary>
    private readonly ContextSetter<bool> _VisibleRoomNotification = new(false);
    private readonly ContextSetter<bool> _VisibleActionButtons = new();
    private readonly ContextSetter<bool> _VisiblePauseButton = new();
    private readonly ContextSetter<bool> _FixedJoystick = new();
    private readonly ContextSetter<bool> _VisibleInSpecialRoom = new();
    private readonly ContextSetter<bool> _VisibleCashInLooting = new();
    private readonly ContextSetter<bool> _VisiblePiggyTokensBalance = new(false);
    private readonly ContextSetter<bool> _VisibleHeatMode = new(false);
    /// <summary>
    /// Counted from 0: ShowRoom writes heatModeDifficulty less one.
    /// </summary>
    private readonly ContextSetter<int> _VisibleHeatModeDifficulty = new();
    private readonly ContextSetter<string> _WaveText = new();
    private readonly ContextSetter<int> _WaveTextAnimation = new();
    private readonly ContextSetter<bool> _VisibleWaveNotification = new(false);
    /// <summary>
    /// Whole seconds with their unit, such as "12s", rounded down from the time left.
    /// </summary>
    private readonly ContextSetter<string> _WaveCountDown = new();
    private readonly ContextSetter<bool> _VisibleCountDown = new(false);
    /// <summary>
    /// Set to true for a wave time of 5 seconds or less.
    /// </summary>
    private readonly ContextSetter<bool> _MMFWaveCountDown = new();
    private readonly ContextSetterGetter<string> _ResumeCountdownValue = new("");
    private readonly ContextSetterGetter<float> _ResumeCountdownAlpha = new(0f);
    private readonly ContextSetter<bool> _VisibleDamageFullScreenEffect = new(false);
    /// <summary>
    /// Moves between 0 and FlashPeak, which is 0.5, while a damage flash runs.
    /// </summary>
    private readonly ContextSetterGetter<float> _DamageFullScreenBlend = new();
    private readonly ContextSetter<bool> _VisibleLevelUpFullScreenEffect = new(false);
    /// <summary>
    /// Peaks at 0.1, far below the damage flash.
    /// </summary>
    private readonly ContextSetterGetter<float> _LevelUpFullScreenBlend = new();
    private readonly ContextSetter<bool> _VisibleIgnoreTargetFullScreenDim = new(false);
    /// <summary>
    /// SetIgnoreTargetScreenFade writes this together with the dim's visibility. Setting one alone
    /// would let the two disagree.
    /// </summary>
    private readonly ContextSetterGetter<float> _IgnoreTargetFullScreenBlend = new();
    private readonly ContextSetter<bool> _VisibleRoomDefence = new(false);
    private readonly ContextGetter<Animator?> _AnimatorRoomDefence = new();
    /// <summary>
    /// Written once as survival mode starts and then on each scrap change. Whether the badge shows
    /// is a separate flag, set by InitSurvivalModeUI.
    /// </summary>
    private readonly ContextSetter<string> _SurvivalModeScrapCarryingText = new();

    // Offered to the HUD, though the game never sets them.
    private readonly ContextSetter<bool> _VisibleSurvivalModeScrapCarrying = new();
    private readonly ContextSetter<bool> _VisibleSurvivalModeScrapCarryingFull = new();
    private readonly ContextSetter<bool> _VisibleGrimReaperIndicator = new();
    private readonly ContextSetter<bool> _VisibleKrakenEyeIndicator = new();
    private readonly ContextSetter<bool> _VisibleBonetoothNecklaceIndicator = new();
    private readonly ContextSetter<string> _GrimReaperCounter = new();
    private readonly ContextSetter<string> _KrakenEyeCounter = new();
    private readonly ContextSetter<string> _BonetoothNecklaceCounter = new();
    private readonly ContextSetter<bool> _RerollVisible = new();
    private readonly ContextSetter<string> _RerollCount = new();
    private readonly ContextSetter<string> _BonusCashMultiplierText = new();
    private readonly ContextGetter<Transform?> _RerollTransform = new();
    private readonly ContextGetter<GameObject?> _CashParticleLootingGO = new();
    private readonly ContextGetter<GameObject?> _CashMultiplierParticleTarget = new();
}
