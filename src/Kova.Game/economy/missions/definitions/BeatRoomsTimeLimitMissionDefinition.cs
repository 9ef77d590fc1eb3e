namespace com.quorvane.KOVA;

/// <summary>Clear a number of rooms within a span of run time. Safe rooms keep the clock going but don't count.</summary>
public sealed class BeatRoomsTimeLimitMissionDefinition : MissionDefinition
{
    [Authored]
    public int roomCount = 5;

    [Authored]
    public float timeLimitSeconds = 120f;

    private readonly List<RoomTime> _previousClearTimes = [];
    private float _roomEnteredAt; // run time

    public struct RoomTime
    {
        public RoomType roomType;
        public float clearTime; // seconds of run time
    }

    public override int Target => 1;

    public override bool InSingleRun => true;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        _previousClearTimes.Clear();
        _roomEnteredAt = LootingTime.nonInvincibleTimeSinceStageStart;
        Room.onEnterRoom.AddListener(OnEnterRoom);
        Room.onRoomCleared.AddListener(OnRoomCleared);
    }

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        Room.onEnterRoom.RemoveListener(OnEnterRoom);
        Room.onRoomCleared.RemoveListener(OnRoomCleared);
    }

    private void OnEnterRoom(Room room, bool resumingFromPause) =>
        _roomEnteredAt = LootingTime.nonInvincibleTimeSinceStageStart;

    private void OnRoomCleared(Room room, bool forceCleared)
    {
        if (forceCleared)
            return;
        float now = LootingTime.nonInvincibleTimeSinceStageStart;
        // The window holds only clear times, so a single room is timed from its entrance instead.
        if (roomCount == 1)
        {
            if (!RoomUtils.IsSafeRoom(room) && now - _roomEnteredAt <= timeLimitSeconds)
                Count();
            return;
        }
        if (AddClearTime(room.RoomType, now) >= roomCount)
            Count();
    }

    /// <summary>Remembers a clear, forgets those older than the limit, and says how many fighting rooms are left.</summary>
    public int AddClearTime(RoomType roomType, float now)
    {
        _previousClearTimes.Add(new RoomTime { roomType = roomType, clearTime = now });
        for (int i = _previousClearTimes.Count - 1; i >= 0; i--)
        {
            if (now - _previousClearTimes[i].clearTime > timeLimitSeconds)
            {
                _previousClearTimes.RemoveRange(0, i + 1);
                break;
            }
        }
        return _previousClearTimes.Count(entry => !RoomUtils.IsSafeRoom(entry.roomType));
    }

    public override string LocaliseDescription(GameManager gameManager, MissionSaveSlot? saveSlot, ShowContext context)
    {
        string time = gameManager.LocalizationManager.GetLocalisedMinutesSeconds((int)timeLimitSeconds, "0");
        return roomCount == 1
            ? UIText(gameManager, UI_Text.mission_beat_room_time_limit, time)
            : FormatPreLocalisedDescription(
                gameManager,
                UIText(gameManager, UI_Text.mission_beat_rooms_time_limit, CountText(roomCount), time),
                context
            );
    }
}
