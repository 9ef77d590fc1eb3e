/*
 * Holds the entry points for boot, run, driving and account events as empty bodies: a call here
 * sends nothing and changes no state, and the one that returns a value returns false.
 */
namespace com.quorvane.KOVA;

// TODO: send these events of the boot, the runs and the account.
public sealed partial class Analytics
{
    public void Init() { }

    public void SetUserID(string playerID) { }

    /// <summary>
    /// Events without parameters, such as "FTUE_WatchedMerchantAd", are passed to this method by
    /// name alone.
    /// </summary>
    public void LogEvent(string eventName) { }

    public void TrackStartPlay() { }

    public void TrackOpenGame() { }

    public void TrackScreenView(string screenName) { }

    public bool TrackFTUE(FtueEvent ftueEvent) => false;

    public void TrackEndMessageShown() { }

    public void TrackLevelUnlocked(string levelID, int totalUnlocked) { }

    public void TrackEndOfDrivingLevel(bool quit) { }

    public void TrackPlayPressed() { }

    public void TrackEndOfLootingLevel() { }

    public void PiggyBankFillUp(int tokensAdded, int total) { }

    public void TrackSurvivalModeFinished(bool won) { }

    public void TrackCloudSavingDebug(CloudSavingDebugEvent debugEvent, int meta) { }

    public void LogAssetBundleErrorIfAny(int bundleID, Operation operation) { }

    public void TrackReviveUsed(ReviveMethod method) { }
}
