/*
 * Takes the hero from a cleared room to the next or to victory. The door event arrives at the
 * overload with a Room, which fades to black unless the room is final or there is no hub.
 * PassBehindFade may then show an advert before it hands on to the overload without parameters,
 * which advances the index, swaps the background and loads the room.
 */
namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    /// <summary>Goes on to the next room, or wins the run after the last.</summary>
    public void OnPlayerEnterDoor()
    {
        AdvanceRoomIndex();
        ShowLootingBackground();
        // The index has already moved on: with 10 rooms, leaving the one at index 9 makes it 10
        // and wins the run.
        if (CurrentRoomIndex >= RoomCount)
        {
            _gameManager?.EndLootingGame(won: true, _startedInFTUE);
            return;
        }
        LootingPauseState.roomReady = false;
        _playerComponents.health.invincibilityStats.betweenRooms = false;
        StartRoutine(LoadNextRoom(waitForRoomStart: true));
    }

    private void OnPlayerEnterDoor(Room room)
    {
        // A player who has quit must not set off another room load or a win.
        if (LootingGameStats.instance.quitReason == QuitReason.QuitInLooting)
            return;
        if (room.Stats.isFinalRoom || _gameManager is not { } hub)
            OnPlayerEnterDoor();
        else
            hub.UI.Fade.FadeToBlack(FadeSeconds, () => PassBehindFade(hub, room.Stats));
    }

    private void PassBehindFade(GameManager hub, RoomStats left)
    {
        // The index has not advanced yet, so this asks about the room being left. A level gained
        // there rules out the advert.
        bool levelledUp = LootingGameStats.instance.lastStageLeveledUp == CurrentRoomIndex;
        if (!levelledUp && left.AreInterstitialsAllowed && hub.CanShowInterstitialAd())
            hub.PlayInterstitialAdAndThenShowPopup(
                InterstitialVideoPlacement.InterstitialLootingMid,
                OnPlayerEnterDoor
            );
        else
            OnPlayerEnterDoor();
    }

    /// <summary>The opening merchant's room is not counted, and the count starts again after the tutorial's rooms.</summary>
    private void AdvanceRoomIndex()
    {
        // The first call only sets the flag, so the room after the merchant's has index 0.
        if (!_firstMerchantRoomLoaded)
        {
            _firstMerchantRoomLoaded = true;
            return;
        }
        _roomData.currentRoomIndex++;
        // With 3 tutorial rooms, leaving index 2 gives 3, which marks the tutorial complete and
        // sets the index back to 0. Once TutorialFinished holds, the index just grows.
        if (TutorialFinished || CurrentRoomIndex < stageConfig.roomConfig.TutorialRoomCount)
            return;
        _gameManager?.TutorialData.lootingRoomComplete = true;
        _roomData.currentRoomIndex = 0;
        _tutorialJustFinished = true;
    }

    private void ShowLootingBackground()
    {
        if (_background.Exists())
        {
            _background.Enabled = false;
            _background.GameObject.SetActive(false);
        }
        if (_backgroundSkillLooting.Exists())
        {
            _backgroundSkillLooting.GameObject.SetActive(true);
            _backgroundSkillLooting.Transform.Position = _levelRoot.Position;
        }
    }
}
