namespace com.quorvane.KOVA;

/// <summary>The base of every record that is mirrored to the backend.</summary>
public class CloudSavingObject
{
    public const int NeverSynced = -1;

    /// <summary>The sync index of the copy that this record came from or was last sent as.</summary>
    public int remoteSavingSyncIndex = NeverSynced;

    /// <summary>The text last loaded, received or sent; a save that writes another text marks the slot dirty.</summary>
    public string SavingContentHistory { get; set; } = "";

    /// <summary>The slot had no usable text on this device when it was loaded.</summary>
    public bool LocalDataNotFound { get; set; }

    public ICloudSavingContainer? cloudSavingContainer { get; set; }

    /// <summary>
    /// Whether one sync index stands for a later send than another. Indexes are epoch seconds held unsigned in 32 bits,
    /// as the save's other times are, so that they go on counting after 2038, where they read negative; -1 is never.
    /// </summary>
    public static bool IsLaterSync(int index, int than) =>
        TimeUtils.FromUnsignedEpoch(index) > TimeUtils.FromUnsignedEpoch(than);

    /// <summary>The index a second after another: what a sender keeps as its own.</summary>
    public static int SyncIndexAfter(int index) => TimeUtils.ToUnsignedEpoch(TimeUtils.FromUnsignedEpoch(index) + 1);

    public static string GetContentSaveKey(string contentBaseKey) => contentBaseKey + "_data";
}
