/*
 * Swaps one room for the next. LoadNextRoom destroys the old room, lets a stored run set the
 * index, asks the stage's room config for a description, waits for the template, clones it, moves
 * the hero in and then sets up rewards and saves. The template handles live in _roomData: a
 * preload moves the standing room's handle to previousRoomLoadHandle, which DestroyCurrentRoom
 * releases. The order matters, since later steps read what earlier ones have set.
 */
using static com.quorvane.KOVA.ILootingRoomConfig;

namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    /// <summary>Replaces the current room with the one at the current index, and moves the hero in.</summary>
    public IEnumerator LoadNextRoom(bool waitForRoomStart)
    {
        DestroyCurrentRoom();
        bool resumedFromPause = _gameManager is not null && BeginResume(_gameManager);
        // During the tutorial this overrides what a resumed record has just set, so it has to
        // follow BeginResume.
        if (!TutorialFinished)
            _firstMerchantRoomLoaded = true;
        RoomDataOutput next = DescribeRoom(CurrentRoomIndex, _firstMerchantRoomLoaded, TutorialFinished);
        yield return LoadRoomTemplate(next);

        Room room = PlaceRoom(next.roomStats, resumedFromPause);
        MoveHeroInto(room);
        // Items come back before PrepareHeroFor, so the level stats and the health bonus are
        // applied to a hero that already has them.
        if (_gameManager?.resumeSessionState == ResumeSessionState.RestorePowerups)
            RestoreAcquiredItems(_gameManager, resumedFromPause);
        PrepareHeroFor(room, resumedFromPause);
        if (_gameManager is { } hub)
            OpenRoomWithHub(hub, room, next);
        Room.onRoomLoaded.Dispatch(room);
        if (waitForRoomStart)
            StartRoutine(WaitForRoomStart());
    }

    private RoomDataOutput DescribeRoom(int roomIndex, bool firstMerchantRoomLoaded, bool tutorialFinished)
    {
        // Without a hub there is no level to read, so stageIndex is -1 then.
        var question = new RoomDataInput
        {
            roomIndex = roomIndex,
            firstMerchantRoomLoaded = firstMerchantRoomLoaded,
            tutorialFinished = tutorialFinished,
            levelBossHash = _currentLevelBoss,
            stageIndex = _gameManager is null ? -1 : Level.stageData.levelIndex,
        };
        stageConfig.roomConfig.GetRoomData(question, out RoomDataOutput answer);
        return answer;
    }

    /// <summary>An answer that names no template leaves the last one in place.</summary>
    private IEnumerator LoadRoomTemplate(RoomDataOutput next)
    {
        if (next.prefabAssetReference is not { } reference)
        {
            _roomData.currentRoomPrefab = next.roomPrefab?.GetComponent<Room>() ?? _roomData.currentRoomPrefab;
            yield break;
        }
        // A preload started when the last room was cleared is taken up here, finished or not. A
        // valid handle is used as it is, without a comparison with the reference asked for.
        if (_roomData.roomLoadHandle is not { IsValid: true })
            _roomData.roomLoadHandle = reference.Load();
        if (!_roomData.roomLoadHandle.IsDone)
            yield return AwaitRoomTemplate(_roomData.roomLoadHandle);
        _roomData.currentRoomPrefab = _roomData.roomLoadHandle.Result?.GetComponent<Room>();
    }

    private IEnumerator PreloadNextRoomCoroutine(AssetReference<GameObject> reference)
    {
        // The standing room still depends on its template, so its handle is kept for
        // DestroyCurrentRoom to release.
        _roomData.previousRoomLoadHandle = _roomData.roomLoadHandle;
        _roomData.roomLoadHandle = reference.Load();
        yield return AwaitRoomTemplate(_roomData.roomLoadHandle);
    }

    private IEnumerator AwaitRoomTemplate(AssetHandle<GameObject> load)
    {
        _inLoadingNextRoom = true;
        yield return load;
        _inLoadingNextRoom = false;
    }

    private Room PlaceRoom(RoomStats stats, bool resumedFromPause)
    {
        Room room = _roomData.currentRoomPrefab!.Clone(_levelRoot);
        _roomData.currentRoomInstance = room;
        LootingTime.timeSinceRoomStart = 0f;
        GarageCar? car =
            room.RoomType == RoomType.Merchant && _gameManager is { } hub ? ParkedCar.Place(hub, room) : null;
        LootingEnemySpawnConfigCandidate[] waves = FindWaves();
        // Has to be in place before the Initialise routine starts on the next line.
        room.Stats = stats;
        room.StartRoutine(room.Initialise(this, waves, car, resumedFromPause));
        _entitySystem.RoomBoundary = room.CalculateRoomBoundary();
        _groundDetectorSystem.StorePlatformColliders(GameObject.FindComponents<EdgeCollider>());
        return room;
    }

    private LootingEnemySpawnConfigCandidate[] FindWaves()
    {
        LootingEnemySpawnConfigProfile? profile = _gameManager is null ? null : Level.enemySpawnConfigProfile;
        int highestLevel = _gameManager?.PlayerLevelSaveData.HighestLootingLevelNumber ?? 1;
        var enemySpawnConfigCandidates =
            stageConfig.getSpawnConfigCandidates?.Invoke(
                stageConfig.levelIndex,
                CurrentRoomIndex,
                highestLevel,
                _enemyLibrary,
                profile
            ) ?? [];
        float[] scales = LootingDropConfig.waveBasedRoomRewardScale;
        // Indexed by the number of candidates and capped at the last scale: of four scales, 2
        // candidates take the second and 6 take the fourth. With no candidates the scale of the
        // previous room stays in force.
        if (enemySpawnConfigCandidates.Length > 0)
            context.statScales.currentRoomWave = scales[Math.Min(scales.Length, enemySpawnConfigCandidates.Length) - 1];
        else
            Log.Warning($"{nameof(enemySpawnConfigCandidates)}.Length = 0");
        return enemySpawnConfigCandidates;
    }

    private void OpenRoomWithHub(GameManager hub, Room room, in RoomDataOutput description)
    {
        bool atMerchant = room.RoomType == RoomType.Merchant;
        LootingGameStats.instance.gameplayPhase = atMerchant
            ? LootingGameplayPhase.MerchantRoom
            : LootingGameplayPhase.Looting;
        hub.UI.GameLooting.OnEnterSkillLootingRoom(this);
        room.RoomDoor.OrNull()?.Highlighted = atMerchant && !TutorialFinished;
        // Survival empties both reward records, and returning here also skips the prizes and the
        // save below.
        if (RunStats.gameMode == LootingGameMode.Survival)
        {
            room.RewardToAllocate.Reset();
            room.RewardCurrentAllocation.Reset();
            return;
        }
        SetUpRoomRewards(hub, room, description);
        // While a resume is under way FinishResume has yet to read the pause record, so nothing is
        // saved over it. The pause slot is written only when a pause state could be stored.
        if (hub.resumeSessionState == ResumeSessionState.NotResuming)
            hub.PlayerState.Save(
                hub.TryStorePauseState() ? SavingSlot.Mission | SavingSlot.PauseState : SavingSlot.Mission
            );
    }

    private void DestroyCurrentRoom()
    {
        // Told first, while the room and its objects still exist.
        _damageSystem.OnDestroyCurrentRoom();
        if (CurrentRoomInstance.OrNull() is { } room)
        {
            room.GetComponent<RoomThemesetSetup>()?.ClearAllPooledLevelReskinnables();
            // Switched off first, so the room is out of play even if its destruction completes
            // later.
            room.GameObject.SetActive(false);
            room.GameObject.Destroy();
        }
        _roomData.currentRoomInstance = null;
        _roomData.previousRoomLoadHandle?.Release();
    }

    /// <summary>
    /// For the handle that DestroyCurrentRoom leaves alone, that of the current or the preloaded
    /// room.
    /// </summary>
    private void ReleaseCurrentRoomHandle() => _roomData.roomLoadHandle?.Release();
}
