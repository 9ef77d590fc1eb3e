/*
 * Answers the hub's looting and interstitial calls: a load request shows the end-of-game message,
 * a start opens the main menu, and an ad request runs its callback, if there is one, before
 * returning.
 */
namespace com.quorvane.KOVA;

// TODO: start, end, store and resume looting runs, and show the interstitials.
public sealed partial class GameManager
{
    public void TryLoadLootingGameplay(LoadLootingContext context, Action? onComplete = null) =>
        RefuseLevel(LevelAccess.DoesNotExistUnlocked);

    public void StartLootingGame(LoadLootingContext context) => EnterMainMenu();

    public void TryResumeFromLastPauseState() { }

    public bool CanShowInterstitialAd() => false;

    public void PlayInterstitialAdAndThenShowPopup(InterstitialVideoPlacement placement, Action? onClosed) =>
        onClosed?.Invoke();

    private void OnLootingRoomCleared(Room room, bool forceCleared) { }
}
