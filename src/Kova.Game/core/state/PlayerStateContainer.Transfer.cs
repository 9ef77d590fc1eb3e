namespace com.quorvane.KOVA;

public sealed partial class PlayerStateContainer
{
    /// <summary>Takes the state's records themselves, not copies.</summary>
    public void ReadFrom(PlayerPersistentState source)
    {
        foreach (var slot in SaveSlot.All)
            slot.BackUp(source, this);
    }

    /// <summary>Overwrites the state's records in place, so that whoever holds one sees the new contents.</summary>
    public void WriteTo(PlayerPersistentState target)
    {
        foreach (var slot in SaveSlot.All)
            slot.Restore(this, target);
    }
}
