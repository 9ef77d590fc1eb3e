/*
 * Keeps each reason to pause as its own static flag and combines them in HoldsTheRun. Several can
 * be up at once, so lowering one frees the run only if no other holds it. After Reset the run is
 * held, because roomReady is down until a room raises it.
 */
namespace com.quorvane.KOVA;

/// <summary>The reasons for which a run can be paused. Whoever raises a flag lowers it.</summary>
public static class LootingPauseState
{
    public static readonly Relay<bool> onGameplayPaused = new Relay<bool>(RelayOrder.OldestFirst).ClearedOnReset();
    public static bool roomReady; // the one flag that pauses while it is down
    public static bool dialogPopupVisible;
    public static bool spinWheelVisible;
    public static bool selectMerchantPowerupVisible;
    public static bool selectMerchantMinibossPowerupVisible;
    public static bool selectLevelUpPowerupVisible;
    public static bool workstationUIVisible;
    public static bool showingCountdown;
    public static bool showingCarPartUnlock;
    public static bool heroDead;
    public static bool showingBossIntroOrDeath;
    public static bool waitingSurvivalModeStart;

    static LootingPauseState() => GameLoop.OnReset += Reset;

    public static bool isInPowerupSelection =>
        selectMerchantPowerupVisible || selectMerchantMinibossPowerupVisible || selectLevelUpPowerupVisible;

    /// <summary>
    /// A new flag belongs both here and in Reset: left out here it holds nothing, and left out
    /// there it survives into the next run.
    /// </summary>
    internal static bool HoldsTheRun =>
        !roomReady
        || isInPowerupSelection
        || dialogPopupVisible
        || spinWheelVisible
        || workstationUIVisible
        || showingCountdown
        || showingCarPartUnlock
        || heroDead
        || showingBossIntroOrDeath
        || waitingSurvivalModeStart;

    /// <summary>
    /// Changes the flags without invoking onGameplayPaused, so listeners hear nothing of it from
    /// here.
    /// </summary>
    public static void Reset()
    {
        roomReady = heroDead = showingBossIntroOrDeath = waitingSurvivalModeStart = false;
        selectMerchantPowerupVisible = selectMerchantMinibossPowerupVisible = selectLevelUpPowerupVisible = false;
        dialogPopupVisible = spinWheelVisible = workstationUIVisible = showingCountdown = showingCarPartUnlock = false;
    }
}
