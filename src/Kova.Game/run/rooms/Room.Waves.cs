/*
 * Drives the fight from frame to frame. StartFight places the first wave and the allies; from then
 * on Update asks AdvanceWaves whether the wave is beaten or timed out, starts the next one, and
 * creates at most one queued enemy. When no wave is left, Clear raises onRoomCleared once. Safe
 * rooms count as done on the first running frame, and survival runs are not advanced here at all.
 */
using static com.quorvane.KOVA.LootingCameraSystem;

namespace com.quorvane.KOVA;

public sealed partial class Room
{
    private static ResumeStateLootingGameStats RunStats => LootingGameStats.instance.resumeSupportedStats;

    private static Vector2 HeroPosition => PlayerComponents.instance.transform.OrNull()?.Position2D ?? Vector2.Zero;

    private GameLooting? Hud => _skillLooting.GameManager.OrNull()?.UI.GameLooting;

    private List<HealthComponent> LiveEnemies => _skillLooting.HealthSystem.AliveEnemyHealthComponents;

    private bool IsRunning =>
        _roomStarted
        && !_cleared
        && RunStats.gameMode != LootingGameMode.Survival
        && _skillLooting.CameraSystem.State is not (ZoomState.Idle or ZoomState.ZoomingToCombat);

    /// <summary>
    /// Works without the checks in IsRunning, so it also clears a room in survival mode or one that
    /// has not started.
    /// </summary>
    public void ForceClear()
    {
        if (!_cleared)
            Clear(forced: true);
    }

    protected override void Update()
    {
        if (!IsRunning)
            return;
        bool done = RoomUtils.IsSafeRoom(this) || AdvanceWaves();
        EnemySpawn.TrySpawnFromQueue(ref spawnContext);
        if (done)
            Clear(forced: false);
    }

    private void Clear(bool forced)
    {
        // Set before the dispatch, so a listener that calls ForceClear does not clear the room a
        // second time.
        _cleared = true;
        onRoomCleared.Dispatch(this, forced);
    }

    private void StartFight()
    {
        StartWave(numberOfEnemiesInRoom: 0);
        SpawnAllies();
        if (RunStats.defenceRoomNumbers.Contains(Stats.roomNumber))
            StartRoutine(SpawnAdditionalRoomDefenses());
        Hud?.VisibleWaveNotification = TotalWaves > 1;
        if (TotalWaves > 1)
            AnnounceWave();
        if (_roomType == RoomType.Boss)
            LevelBosses();
    }

    private void LevelBosses()
    {
        foreach (var level in GameObject.FindComponents<LevelComponent>())
        {
            // Raises just the main bosses that exist at this moment; bosses of another type keep
            // their level stats.
            if (level.GetComponent<TeamComponent>() is { bossType: EnemyBossType.MainBoss })
                level.ApplyLevelStats(_skillLooting);
        }
    }

    /// <summary>Moves on when the wave is beaten or out of time. True when there is nothing left to fight.</summary>
    private bool AdvanceWaves()
    {
        bool beaten = IsWaveBeaten(out bool hasTheOne);
        // Ticks even when the wave is already beaten; StartWave then resets the time.
        bool timerExpired = TickWaveTimer();
        if (!beaten && !timerExpired)
            return false;
        // With three waves, going from 1 to 2 starts the last one and going from 2 to 3 ends the
        // fight. While an isTheOne enemy lives the room stays open and the index grows each frame,
        // so its readers have to clamp it.
        if (++_currentWaveIndex >= TotalWaves)
            return !hasTheOne;
        StartWave(LiveEnemies.Count);
        AnnounceWave();
        return false;
    }

    private bool IsWaveBeaten(out bool hasTheOne)
    {
        hasTheOne = false;
        foreach (var enemy in LiveEnemies)
        {
            // Neither isTheOne enemies nor hacked ones hold up a wave. On the early return
            // hasTheOne may be incomplete, but AdvanceWaves reads it just after the last wave,
            // which cannot end by timeout.
            if (enemy.invincibilityStats.isTheOne)
                hasTheOne = true;
            else if (!enemy.IsHacked)
                return false;
        }
        // Enemies still queued keep the wave going. The hostile check is skipped when hasTheOne is
        // set, as that enemy could itself count as hostile.
        return spawnContext.spawnQueue.Count == 0 && (hasTheOne || !IsAnyoneHostile());
    }

    // The list of live enemies is stale while the run is paused, as it is during the fade into a room.
    private static bool IsAnyoneHostile()
    {
        foreach (var targeting in TargetingComponent.instances)
        {
            bool hostile = targeting.Enabled && targeting.TeamComponent.team != Team.Player;
            if (hostile && targeting.GetComponent<HealthComponent>().Exists())
                return true;
        }
        return false;
    }

    private bool TickWaveTimer()
    {
        // The last wave has no time limit, nor has one whose time is 0 or less. Testing the waves
        // left first also keeps an empty list from being indexed.
        if (NumberOfWaveLeft == 0 || CurrentEnemySpawnConfigCandidate.currentWaveTime <= 0f)
            return false;
        if (_timeInCurrentWave >= CurrentEnemySpawnConfigCandidate.currentWaveTime)
            return true;
        _timeInCurrentWave += LootingTime.deltaTime;
        return false;
    }

    private void StartWave(int numberOfEnemiesInRoom)
    {
        SpawnEnemies(CurrentEnemySpawnConfigCandidate, numberOfEnemiesInRoom);
        _timeInCurrentWave = 0f;
    }

    private void AnnounceWave()
    {
        if (Hud is not { } hud)
            return;
        // Hud is reached through GameManager, so a HUD that exists means the manager is there too.
        var texts = _skillLooting.GameManager!.LocalizationManager;
        hud.WaveText = texts.GetUILocalizedText(UI_Text.wave_text, _currentWaveIndex + 1, TotalWaves);
        hud.WaveTextAnimation = 0;
        hud.VisibleCountDown = NumberOfWaveLeft > 0;
    }
}
