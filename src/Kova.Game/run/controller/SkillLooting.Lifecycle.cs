/*
 * Starts, drives and ends a run. OnCreate publishes the instance, resets the shared clocks and
 * counters and subscribes to events; OnDestroy unsubscribes and clears the shared state for the
 * next run. Each Update tries a requested level-up, advances the clock, reports earnings and then,
 * unless paused, dispatches the frame to its listeners. FixedUpdate does the same for physics
 * steps with its own pause test.
 */
namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    private const int SeaweedPlantsInRoom = 15;

    protected override void OnCreate()
    {
        _instance = this;
        _gameManager = GameManager.Instance.OrNull();
        _playerComponents = PlayerComponents.instance;
        _playerComponents.onDestroyed += OnPlayerDestroyed;
        // The pause state and the clock are static and outlive a run, so each run has to start
        // them afresh.
        LootingPauseState.Reset();
        LootingTime.Reset();
        BossComponent.onBossDefeated.AddListener(OnBossDefeated);
        Room.onRoomCleared.AddListener(OnRoomCleared);
        Room.onPlayerEnterDoor.AddListener(OnPlayerEnterDoor);
        ResetRunCounters();
        if (_gameManager is { } hub)
            JoinHub(hub);
        _background = GameObject.FindComponent<BackgroundRoot>();
        // Inactive objects are searched too, since ShowLootingBackground is what switches this one
        // on.
        _backgroundSkillLooting = GameObject.FindComponent<BackgroundRootSkillLooting>(includeInactive: true);
        _roomStartWaitEnemyResponse = Wait.Seconds(_roomStartWaitTimeEnemyResponse);
        // Kept from the start because the tutorial can finish during the run, and EndLootingGame
        // is told how the run began.
        _startedInFTUE = !TutorialFinished;
        _cameraTarget = new GameObject("SkillLootingCameraTarget").Transform;
    }

    protected override void Update()
    {
        // One attempt for each request: the flag drops even if the level-up is refused. It comes
        // before AdvanceClock, so a pause that it causes already holds in this frame.
        if (CheckPlayerLevelUp)
        {
            TryLevelUpPlayer();
            CheckPlayerLevelUp = false;
        }
        bool running = AdvanceClock();
        // Earnings are reported while paused too; only the dispatch below waits for the run.
        ReportGain(_rewardDrop.cash.Total, ref _lastCashEarnt, onCashEarnt);
        ReportGain(_rewardDrop.gold.Total, ref _lastGoldEarnt, onGoldEarnt);
        if (running)
            onSkillLootingUpdate.Dispatch(this);
        // Called in both states so that the riders also learn of a pause.
        SetSplineSpeeds(running);
    }

    protected override void FixedUpdate()
    {
        bool paused = IsGameplayPaused;
        // Code that reads this step while paused gets zero and so does not move.
        LootingTime.fixedDeltaTime = paused ? 0f : Time.FixedDeltaTime;
        if (!paused)
            onSkillLootingFixedUpdate.Dispatch(this);
    }

    protected override void OnDestroy()
    {
        context.Clear();
        if (_gameManager.Exists())
        {
            // The hub must not keep a reference to a run that is gone.
            _gameManager.SkillLooting = null;
            _gameManager.Garage.UnloadAllGarageVehicle();
            _gameManager.UI.OrNull()?.GameLooting.ForgetRun();
        }
        // Destroyed before the next line unsubscribes, so that OnPlayerDestroyed can still hear of
        // it and remove the hero's listeners.
        _playerComponents.TryDestroyPlayer();
        _playerComponents.onDestroyed -= OnPlayerDestroyed;
        LootingCollectableItem.instances.Clear();
        LootingPauseState.Reset();
        LootingTime.Reset();
        BossComponent.onBossDefeated.RemoveListener(OnBossDefeated);
        Room.onRoomCleared.RemoveListener(OnRoomCleared);
        Room.onPlayerEnterDoor.RemoveListener(OnPlayerEnterDoor);
        DestroyCurrentRoom();
        ReleaseCurrentRoomHandle();
        levelSkinData.CleanUp();
        stageConfig.Clear();
        _instance = null!;
        _cameraTarget.OrNull()?.GameObject.Destroy();
    }

    private static void ResetRunCounters()
    {
        WeakPointSystem.SystemEnabled = false;
        WeakPointSystem.ActiveEffects = default;
        WeakPointSystem.BleedCount = 0;
        SeaweedFruit.maxSeaweedFruitInRoom = SeaweedPlantsInRoom;
        SeaweedFruit.numberOfAllowedSeaweedFruit = 0;
        // A run left in the middle of a room would otherwise leave the next run's first room its count.
        Mushroom.numberOfActiveMushroom = BoomBoxBehaviour.numberActive = 0;
    }

    private static void ReportGain(int total, ref int lastTotal, Action<int>? onGain)
    {
        // The last total follows a fall as well, without a report: from 100 to 80 nothing is
        // raised, and from 80 to 95 the gain is 15.
        int gain = total - lastTotal;
        lastTotal = total;
        if (gain > 0)
            onGain?.Invoke(gain);
    }

    private static void SetSplineSpeeds(bool running)
    {
        foreach (var rider in SplineFollowerSpeedModifier.instances)
        {
            if (rider.Enabled)
                rider.Apply(running);
        }
    }

    private void JoinHub(GameManager hub)
    {
        PoolingSystem = hub.PoolingSystem;
        hub.SkillLooting = this;
        if (hub.SceneLoader.CurrentLootingLevelConfig is not { } level)
            return;
        // Adds the level's lists to what the sets already hold, and duplicates have no effect.
        _playerPowerup.IgnoredPowerupTypes.UnionWith(level.powerupData.ignoredPowerups);
        _playerPowerup.NewlyUnlockPowerupTypes.UnionWith(level.powerupData.newlyUnlockedPowerups);
    }
}
