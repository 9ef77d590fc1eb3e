/*
 * Runs rooms through their waves and watches how many enemies appear and when the room reports
 * itself cleared. The bare enemies have no health of their own, so the constructor adds a
 * HealthComponent to the Alive list for each spawn, and tests kill by removing from that list.
 * Enter starts a room with its waves, Kill makes places free, and _clears collects the forced flag
 * of each clear report.
 */
namespace Kova.Tests;

public sealed class RoomWaveTests : SpawningTest
{
    private readonly List<bool> _clears = [];

    public RoomWaveTests()
    {
        Run._enemyLibrary = new() { enemyEntries = [Enemy(1)] };
        Run._playerPowerup = Asleep<PlayerPowerup>();
        Run.CameraSystem.ZoomToCombatView(0f);
        Frames(2);
        // Wide and with a limit of 20, so that the room's own limit of 8 is what holds enemies
        // back.
        Area(0f, 40f, area => area._maxEnemyInArea = 20);
        EnemySpawn.onEnemySpawned.AddListener(_ => Alive.Add(Asleep<HealthComponent>()));
        Room.onRoomCleared.RemoveAll(); // the run has not started, and cannot pay for a room
        Room.onRoomCleared.AddListener((_, forced) => _clears.Add(forced));
    }

    private List<HealthComponent> Alive => Run.HealthSystem.AliveEnemyHealthComponents;

    [Fact]
    public void TheLimitHoldsEnemiesBackUntilOthersDie()
    {
        // Of 12, 8 come at once. Three deaths let 3 more in, 11 in all; eight deaths leave places
        // for 8 but only 1 is still to come. The room clears when that one dies.
        Enter(RoomType.Standard, Wave(12));
        Assert.Equal(8, Spawned.Count);
        Kill(3);
        Assert.Equal(11, Spawned.Count);
        Kill(8);
        Assert.Equal(12, Spawned.Count);
        Assert.Empty(_clears);
        Kill(1);
        Assert.Equal([false], _clears);
    }

    [Fact]
    public void TheTimerRunsOnTheRunsClockAndItsWaveCountsTheSurvivors()
    {
        var room = Enter(RoomType.Standard, Wave(6, seconds: 1f), Wave(5));
        // Frames pass, but the run's clock stands still until deltaTime is set below, so the
        // 1-second wave does not end.
        Seconds(2f);
        Assert.Equal(0, room.CurrentWaveIndex);

        LootingTime.deltaTime = FrameLength;
        Seconds(2.5f);
        // Six survivors of the first wave leave room for 2 of the next 5 under the limit of 8.
        Assert.Equal((1, 8), (room.CurrentWaveIndex, Spawned.Count));
    }

    [Fact]
    public void AlliesDoNotHoldTheRoomButTheOneDoes()
    {
        Enter(RoomType.Standard, Wave(2));
        Alive[0].IsHacked = true;
        Alive[1].invincibilityStats.isTheOne = true;
        Frames(5);
        Assert.Empty(_clears);
        // Removed without onEnemyKilled, so the room must find out from the list itself. The
        // hacked enemy is still alive when it clears.
        Alive.RemoveAt(1);
        Frames(5);
        Assert.Equal([false], _clears);
    }

    [Fact]
    public void ASafeRoomSpawnsNothingAndClearsOnce()
    {
        Enter(RoomType.Break, Wave(3)).ForceClear();
        Assert.Empty(Spawned);
        // One report, and not a forced one, although ForceClear was called as well.
        Assert.Equal([false], _clears);
    }

    private static LootingEnemySpawnConfigCandidate Wave(int count, float seconds = 0f) =>
        new()
        {
            usingEnemyWeightAsCount = true,
            currentWaveTime = seconds,
            enemySpawnConfigs = [new() { enemyHash = 1, enemyWeight = count }],
        };

    private Room Enter(RoomType type, params LootingEnemySpawnConfigCandidate[] waves)
    {
        var room = new GameObject("room").AddComponent<Room>(made => made._roomType = type);
        room.StartRoutine(room.Initialise(Run, waves, carInstance: null, resumingFromPause: false));
        // Initialise is a routine; these frames let it reach the first wave's spawns.
        Frames(3);
        return room;
    }

    private void Kill(int count)
    {
        // Throws if fewer than count are alive.
        Alive.RemoveRange(0, count);
        Run.HealthSystem.onEnemyKilled.Dispatch();
        // Replacements arrive with a delay, so a test must not count them straight away.
        Seconds(1.5f);
    }
}
