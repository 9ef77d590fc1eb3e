namespace com.quorvane.KOVA;

/// <summary>An asset that holds a whole save, for looking into one that a player sent.</summary>
public sealed class DebuggablePlayerPersistentState : Asset
{
    [Authored]
    public PlayerStateContainer data = new();
}
