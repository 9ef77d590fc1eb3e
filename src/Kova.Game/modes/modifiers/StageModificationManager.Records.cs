namespace com.quorvane.KOVA;

public sealed partial class StageModificationManager
{
    /// <summary>Whether this room has a chosen enemy yet.</summary>
    public struct TheOneState
    {
        public State state;
        public TheOneStageModSettings? settings;

        public void Reset() => this = default;

        public enum State
        {
            Off = 0,
            Assigning = 1,
            Active = 2,
        }
    }

    /// <summary>When this room's jam comes, and how long it lasts. Seconds.</summary>
    public struct JamState
    {
        public bool enabled;
        public float startJamTime; // of room time
        public float jamDuration;

        public void Reset() => this = default;
    }

    /// <summary>The ticks of this room's toxic air, and what they took.</summary>
    public struct ToxicRoomState
    {
        public bool enabled;
        public float elapsed; // seconds since the last tick
        public float damageApplied; // given back when the room is cleared
        public ToxicRoomsStageModSettings? settings;

        public void Reset() => this = default;
    }

    /// <summary>Whether the enemies of this room heal.</summary>
    public struct RegenerateState
    {
        public bool enabled;
        public RegenerateStageModSettings? settings;

        public void Reset() => this = default;
    }
}
