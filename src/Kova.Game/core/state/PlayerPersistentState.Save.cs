namespace com.quorvane.KOVA;

public sealed partial class PlayerPersistentState
{
    private static int _queuedSavingHandleCount;
    private static SavingSlot _queuedSavingSlots;

    static PlayerPersistentState() => GameLoop.OnReset += ClearQueue;

    /// <summary>Writes the named slots, or queues them while a <see cref="QueueSavingScope"/> is open.</summary>
    public void Save(SavingSlot savingSlot)
    {
        _queuedSavingSlots |= savingSlot;
        if (_queuedSavingHandleCount > 0)
            return;

        foreach (var slot in SaveSlot.All)
        {
            if ((_queuedSavingSlots & slot.Flag) != 0)
                WriteSlot(slot);
        }

        _queuedSavingSlots = SavingSlot.None;
        Services.Preferences.SetInt(savePreferenceKey, 1);
        Services.Preferences.Flush();
    }

    /// <summary>Deletes everything stored on the device and saves a new player's state.</summary>
    public void ClearProfile()
    {
        Services.Preferences.DeleteAll();
        LegacySaveFile.Delete();
        Reset();
        Save(SavingSlot.All);
    }

    private static void ClearQueue()
    {
        _queuedSavingHandleCount = 0;
        _queuedSavingSlots = SavingSlot.None;
    }

    private void WriteSlot(SaveSlot slot)
    {
        var record = slot.Record(this);
        var text = RecordJson.Write(record);
        if (
            record is CloudSavingObject { cloudSavingContainer: { } container } synced
            && !text.FastCompare(synced.SavingContentHistory)
        )
            container.IsLocalDirty = true;
        Services.Preferences.SetString(slot.Key, text);
    }

    /// <summary>Gathers every save made while it is open into one write at its end. Scopes nest.</summary>
    public readonly struct QueueSavingScope : IDisposable
    {
        private readonly PlayerPersistentState _playerState;

        public QueueSavingScope(PlayerPersistentState playerState)
        {
            _playerState = playerState;
            _queuedSavingHandleCount++;
        }

        public void Dispose()
        {
            _queuedSavingHandleCount--;
            _playerState.Save(SavingSlot.None);
        }
    }
}
