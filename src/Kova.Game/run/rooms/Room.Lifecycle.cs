/*
 * Takes a room from setup to teardown. Initialise stores what it is given and dresses the room,
 * waits for the end of the frame, then samples the spawn areas, starts the fight and announces the
 * room. Setting _roomStarted comes last and lets Update begin to judge the waves. The door leads
 * through EnterDoorRoutine to onPlayerEnterDoor, and OnDestroy undoes the listeners, the sound
 * loop and the shared spawn state.
 */
namespace com.quorvane.KOVA;

public sealed partial class Room
{
    /// <summary>Dresses the room at once, and places its first wave at the end of the frame.</summary>
    public IEnumerator Initialise(
        SkillLooting skillLooting,
        LootingEnemySpawnConfigCandidate[]? enemySpawnConfigCandidateWavedBased,
        GarageCar? carInstance,
        bool resumingFromPause
    )
    {
        // Must be set before Dress, which hands it to the theme setup, and before CanOfferVault
        // reads it.
        _skillLooting = skillLooting;
        _enemySpawnConfigCandidates = enemySpawnConfigCandidateWavedBased ?? [];
        _carInstance = carInstance;
        spawnContext = new()
        {
            enemyLibrary = skillLooting.EnemyLibrary,
            worldTheme = skillLooting.stageConfig.worldTheme,
            poolingSystem = skillLooting.PoolingSystem,
            spawnParent = Transform,
            spawnQueue = new(8),
        };
        Dress(skillLooting.stageConfig);
        _roomDoor.OrNull()?.onPlayerEnterDoor.AddListener(OnPlayerEnterDoor);
        _vault.OrNull()?.GameObject.SetActive(CanOfferVault());
        StartSounds();
        yield return Wait.EndOfFrame;

        enemySpawnAreas = GameObject.FindComponents<LootingEnemySpawnArea>();
        foreach (var area in enemySpawnAreas)
            area.SampleSpawnPoints();
        // The wave count check matters beyond skipping an empty fight: with no waves,
        // CurrentEnemySpawnConfigCandidate would index the array at -1.
        if (!RoomUtils.IsSafeRoom(this) && TotalWaves > 0)
            StartFight();
        if (GameSettings.disableBlood)
            GameSettings.DisableBlood(GameObject);
        skillLooting.HealthSystem.OrNull()?.onEnemyKilled.AddListener(OnEnemyKilled);
        onEnterRoom.Dispatch(this, resumingFromPause);
        // Until this is set IsRunning is false, so Update cannot take a room whose first wave is
        // not yet placed for a beaten one.
        _roomStarted = true;
    }

    protected override void OnDestroy()
    {
        _roomDoor?.onPlayerEnterDoor.RemoveListener(OnPlayerEnterDoor);
        // Still null if the room is destroyed before Initialise has run, in which case there is no
        // kill listener to remove.
        if (_skillLooting.Exists())
        {
            KillBoundEntities();
            _skillLooting.HealthSystem.OrNull()?.onEnemyKilled.RemoveListener(OnEnemyKilled);
        }
        // The room owns the car it was given and destroys it along with itself.
        _carInstance.OrNull()?.GameObject.Destroy();
        _carInstance = null;
        EnemySpawn.ClearBuffers();
        AudioManager.Instance?.StopLoop(_roomSoundInstance);
        DebrisEffect.activeDebrisCount = 0;
    }

    private void Dress(in StageConfig stage)
    {
        // Switches roots off as well as on, so what was active in the prefab does not matter.
        foreach (var root in _cachedWorldThemeRoots)
            root.OrNull()?.GameObject.SetActive(root.BelongsIn(stage.worldTheme, stage.subWorldTheme));
        GetComponent<RoomThemesetSetup>()?.ApplyRoomThemeSetup(this, _skillLooting);
    }

    private bool CanOfferVault()
    {
        // One earlier vault reward still allows another; two or more rule it out. After that the
        // vault needs a rewarded video ready or a skip ticket, unless there is no game manager to
        // ask.
        if (RunStats.GetVaultRewardCount() > 1)
            return false;
        return _skillLooting.GameManager.OrNull() is not { } hub
            || hub.AdNetworkFacade.RewardVideoAvailable
            || hub.MetaSaveData.adSkipTickets > 0;
    }

    private void StartSounds()
    {
        if (_roomSoundPath.IsValid && AudioManager.Instance is { } audio)
        {
            _roomSoundInstance = audio.CreateLoop(_roomSoundPath.Guid);
            if (_roomSoundInstance.IsValid)
                _roomSoundInstance.Start();
        }
        PlayDoorwaySound(_roomEnterSoundPathOverride, SoundLibrary.RoomEnterRoom);
    }

    private void PlayDoorwaySound(FMODEventCache own, SoundId standard)
    {
        // The room's own sound wins for every type. Without one, a merchant room stays silent and
        // the others play the standard sound.
        if (own.IsValid)
            AudioManager.Instance?.PlayOneShot(own);
        else if (_roomType != RoomType.Merchant)
            AudioManager.Instance?.PlayOneShot(standard);
    }

    private void OnPlayerEnterDoor() => StartRoutine(EnterDoorRoutine());

    private IEnumerator EnterDoorRoutine()
    {
        if (Stats.isMiniBossRoom)
        {
            SkillLooting.context.uiBindings.showSpinWheel?.Invoke();
            // The flag is read straight after the invoke, so showSpinWheel has to raise it before
            // returning, or the room is left without waiting for the wheel.
            while (LootingPauseState.spinWheelVisible)
                yield return Wait.EndOfFrame;
        }
        PlayDoorwaySound(_roomExitSoundPathOverride, SoundLibrary.RoomExitRoom);
        onPlayerEnterDoor.Dispatch(this);
    }

    private void KillBoundEntities()
    {
        if (!_skillLooting.EntitySystem.Exists())
            return;
        foreach (var entity in _entityComponentsKilledWithRoom)
        {
            // Entities in the list may have been destroyed during the fight, so each is checked
            // before it is queued to be killed.
            if (!entity.Exists())
                continue;
            entity.ForceToKill = true;
            _skillLooting.EntitySystem.AddToKill(entity.GameObject, trigger: null);
        }
    }
}
