/*
 * Keeps at most one target dummy standing for the hero, put up after a run of kills or brought
 * along into the next room. Kills are counted only while no dummy stands. Clearing a room stores
 * the dummy's share of health in _resumeSupportedStats, and entering a room spawns a dummy with
 * that share.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerPowerupComponent
{
    private static TargetDummyBehaviour? LiveDummy => TargetDummyBehaviour.instance.OrNull();

    public void TrySpawnTargetDummy(float healthPercent, bool isFirstSpawn)
    {
        if (LiveDummy != null)
        {
            Log.Warning("Target Dummy already exists in scene");
            return;
        }
        if (
            _skillLooting.CurrentRoomInstance.OrNull() is { } room
            && _skillLooting.EnemyLibrary.targetDummyEntry is { } entry
        )
            EnemySpawn.TrySpawnInRandomArea(
                ref room.spawnContext,
                entry,
                room.enemySpawnAreas,
                spawnWithEffect: false,
                isBrokenMachine: false
            );
        // The spawn gives its result only through the static instance, so it is read again. It is
        // still empty if there was no room, no library entry or no dummy placed.
        if (LiveDummy is not { } dummy)
        {
            Log.Warning("Target Dummy did not spawn successfully");
            return;
        }
        // With healthPercent 0.5 and a hero base maximum of 200, the dummy gets 100.
        dummy.healthComponent.MaxHealthBaseValue = targetDummyState.healthPercent * health.MaxHealthBaseValue;
        dummy.healthComponent.HealthPercentage = healthPercent;
        if (isFirstSpawn)
            dummy.onFirstSpawn.Invoke();
    }

    private void CountKillForTargetDummy()
    {
        if (!targetDummyState.active || LiveDummy != null)
            return;
        // With killInterval 3, the counts 1 and 2 return here and the third kill goes on to spawn.
        if (++_resumeSupportedStats.killsSinceLastTargetDummySpawn < targetDummyState.killInterval)
            return;
        _resumeSupportedStats.killsSinceLastTargetDummySpawn = 0;
        TrySpawnTargetDummy(1f, isFirstSpawn: true);
    }

    private void OnEnterRoom(Room room, bool resumingFromPause)
    {
        float carried = _resumeSupportedStats.targetDummyNextRoomHealthPercent;
        if (targetDummyState.active && !RoomUtils.IsSafeRoom(room) && carried > 0f)
            TrySpawnTargetDummy(carried, isFirstSpawn: _skillLooting.CurrentRoomNumber == 1);
    }

    private void OnRoomCleared(Room room, bool forced)
    {
        // Without a dummy this stores 0, which OnEnterRoom takes as nothing to bring along. A safe
        // room leaves the stored share as it was.
        if (!RoomUtils.IsSafeRoom(room))
            _resumeSupportedStats.targetDummyNextRoomHealthPercent = LiveDummy?.healthComponent.HealthPercentage ?? 0f;
    }
}
