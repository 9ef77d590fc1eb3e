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

    public static string GetContentSaveKey(string contentBaseKey) => contentBaseKey + "_data";
}
