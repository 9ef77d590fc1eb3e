namespace com.quorvane.KOVA;

/// <summary>A balance that the backend owns: its last report, plus what was earned and spent here since.</summary>
public abstract class VirtualCurrency
{
    private const int NeverSynced = -1;

    [Saved]
    private int _syncedValue;

    [Saved]
    private int _syncedTime = NeverSynced; // epoch seconds

    private readonly int _rewardCounters;
    private readonly int[] _syncValueTemp; // the counters as they stood when the running sync began

    protected VirtualCurrency(int rewardCounters, int spendCounters)
    {
        _rewardCounters = rewardCounters;
        _syncValueTemp = new int[rewardCounters + spendCounters];
    }

    public int Value => Math.Max(0, SignedValue);

    /// <summary>The synced value and the unsynced one together, which is below nothing while a debt waits to be forgiven. Like every sum of a currency, it stops at the ends of an int, which an edited save can reach.</summary>
    public int SignedValue => int.CreateSaturating((long)SyncedValue + UnSyncedValue);
    public bool InSyncing { get; set; }
    public bool NeedToSync => UnSyncedValue != 0 && !InSyncing;
    public int SyncedValue
    {
        get => _syncedValue;
        set => _syncedValue = value;
    }

    /// <summary>Earned minus spent since the last sync; it may be negative, and it can always be negated.</summary>
    public int UnSyncedValue
    {
        get
        {
            long net = 0;
            for (var slot = 0; slot < _syncValueTemp.Length; slot++)
                net += slot < _rewardCounters ? Counter(slot) : -(long)Counter(slot);
            return (int)Math.Clamp(net, -int.MaxValue, int.MaxValue);
        }
    }

    public static implicit operator int(VirtualCurrency currency) => currency.Value;

    public bool HasEnough(int amount) => Value >= amount;

    public void SetLastSyncedTime() => _syncedTime = TimeUtils.UtcToUnsignedEpoch(TimeUtils.CurrentUtcTime);

    public void ResetLastSyncedTime() => _syncedTime = NeverSynced;

    public void StartSync()
    {
        InSyncing = true;
        for (var slot = 0; slot < _syncValueTemp.Length; slot++)
            _syncValueTemp[slot] = Counter(slot);
    }

    /// <summary>Success removes just what was sent, so whatever came during the request waits for the next one.</summary>
    public void FinishSync(bool success)
    {
        InSyncing = false;
        if (success)
        {
            SetLastSyncedTime();
            for (var slot = 0; slot < _syncValueTemp.Length; slot++)
                Counter(slot) -= _syncValueTemp[slot];
        }
        Array.Clear(_syncValueTemp);
    }

    /// <summary>
    /// For an account that its login has just made, and that holds nothing yet: the balance that this save had before
    /// is owed to the new account, and sent to it as any earning is, instead of giving way to its empty balance.
    /// </summary>
    public void CarryOver(int reported)
    {
        CarriedOver() = int.CreateSaturating((long)CarriedOver() + Math.Max(0, SyncedValue));
        SyncedValue = reported;
        SetLastSyncedTime();
    }

    public void ResetUnsyncValue()
    {
        for (var slot = 0; slot < _syncValueTemp.Length; slot++)
            Counter(slot) = 0;
        Array.Clear(_syncValueTemp);
    }

    /// <summary>An unsynced counter: those of the reward sources come first, then those of the spend reasons.</summary>
    protected abstract ref int Counter(int slot);

    /// <summary>The counter of what <see cref="CarryOver"/> owes the account; one of the reward sources' counters.</summary>
    protected abstract ref int CarriedOver();
}
