/*
 * Decides when an interstitial ad may be shown, plays it, and records cleared looting rooms. The
 * two are linked: the room record written by OnLootingRoomCleared is what later lifts the ad block
 * on the first stage.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    private const int RoomsWithoutAds = 10; // of the first stage

    /// <summary>
    /// If this is null, the patterns that test it don't match, so the room limit doesn't apply.
    /// </summary>
    private LevelSaveData? FirstStageRecord =>
        PlayerLevelSaveData.GetLootingLevelSaveData(_sceneLoader.SceneCollection.GetLevelConfigAt(0)?.id);

    public bool CanShowInterstitialAd()
    {
        if (_interstitialAdCooldownManager is not { IsEnabled: true } cooldown || MetaSaveData.numberOfPurchase >= 1)
            return false;
        // While the first stage is the highest reached, a record of 9 rooms blocks ads and 10 lets
        // them through.
        if (
            PlayerLevelSaveData.HighestLootingLevelIndex == 0
            && FirstStageRecord is { HighestClearedRoomNumber: < RoomsWithoutAds }
        )
            return false;
        return cooldown.HasTimerExpired && _adNetworkFacade.IntersitialReady;
    }

    public void PlayInterstitialAdAndThenShowPopup(InterstitialVideoPlacement placement, Action? onClosed)
    {
        AdNetworkUtils.onInterstitialVideoDisplayed?.Invoke(placement);
        // onClosed is handed on by one callback or the other: after a watched ad the popup
        // receives it, otherwise it is called directly.
        _adNetworkFacade.ShowInterstitial(OnWatched, () => onClosed?.Invoke(), placement.ToString());

        void OnWatched()
        {
            AdNetworkUtils.onInterstitialVideoWatched?.Invoke(placement);
            UI.PostInterstitialPopup.Show(onClosed);
        }
    }

    private void OnLootingRoomCleared(Room room, bool forceCleared)
    {
        // A room that clears after a given-up run's stage has gone counts for nothing, as it pays nothing.
        if (forceCleared || SkillLooting.OrNull() is not { stageConfig.roomConfig: { } rooms } run)
            return;
        if (!run.TutorialFinished && rooms.TutorialRoomCount > 0)
            return;
        // The first ad of all still waits out a whole cooldown.
        if (
            room.Stats is { stageIndex: 0, roomNumber: RoomsWithoutAds }
            && FirstStageRecord is { HighestClearedRoomNumber: < RoomsWithoutAds }
        )
        {
            // This must precede OnRoomCleared below. The record is still under 10 when room 10 is
            // first cleared, so a replay of that room doesn't restart the cooldown.
            _interstitialAdCooldownManager.Reset();
            _interstitialAdCooldownManager.IncreaseTimer(_interstitialAdCooldownManager.InitialCooldownTimer);
        }
        if (PlayerState.TryGetCurrentLevelSaveData(RunStats.gameMode, out LevelSaveData? record))
            record.OnRoomCleared(run.CurrentRoomIndex);
    }
}
