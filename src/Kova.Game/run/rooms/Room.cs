namespace com.quorvane.KOVA;

/// <summary>One room of a looting level.</summary>
// TODO: its waves and door.
public sealed partial class Room : Behaviour
{
    /// <summary>The room, and whether it was cleared by force.</summary>
    public static readonly Relay<Room, bool> onRoomCleared = new(RelayOrder.OldestFirst);
}
