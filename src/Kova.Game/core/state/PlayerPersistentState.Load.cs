namespace com.quorvane.KOVA;

public sealed partial class PlayerPersistentState
{
    /// <summary>Set once the preference store, not the legacy file, holds the current save.</summary>
    public const string savePreferenceKey = "PreferPlayerPref";

    /// <summary>The password of the legacy save file and of the save in the developer e-mail.</summary>
    public static string aesKey => Services.Settings.GetString("save.aesKey");

    /// <summary>Readies the reading of the save on another thread, so that <see cref="Load"/> waits less.</summary>
    public static void PrepareLoad() => _ = RecordJson.WarmUp(SaveSlot.All.Select(slot => slot.Type));

    public static PlayerPersistentState Load(EquipmentCollectionData equipmentCollectionData)
    {
        EquipmentSaveData.equipmentCollectionData = equipmentCollectionData;
        var legacyTexts = LegacySaveFile.Read(aesKey);
        var state = new PlayerPersistentState();
        var preferPlayerPrefs = Services.Preferences.GetInt(savePreferenceKey, 0) != 0;

        foreach (var slot in SaveSlot.All)
        {
            var current = Services.Preferences.GetString(slot.Key, "");
            var legacy = legacyTexts.GetValueOrDefault(slot.Key) ?? "";
            var (first, second) = preferPlayerPrefs ? (current, legacy) : (legacy, current);
            state.LoadSlot(slot, first.Length > 0 ? first : second);
        }

        state.FixHeroEquipment();
        return state;
    }

    private void LoadSlot(SaveSlot slot, string text)
    {
        var unread = new Dictionary<string, string>();
        var found = slot.TryRead(this, text, unread);
        if (!found && text.Length > 0)
            KeepDamagedText(slot.Key, text);
        else if (unread.Count > 0)
            ReportDropped(slot.Key, unread);

        if (slot.Record(this) is CloudSavingObject synced)
        {
            synced.LocalDataNotFound = !found;
            synced.SavingContentHistory = text;
        }
    }

    /// <summary>A field under a name that no record knows keeps its default: a damaged name, or an older version's.</summary>
    private static void ReportDropped(string slotKey, Dictionary<string, string> unread)
    {
        var dropped = unread.Select(member =>
            member.Value.Length > 40 ? $"{member.Key} = {member.Value[..40]}…" : $"{member.Key} = {member.Value}"
        );
        Log.Warning($"Save slot {slotKey} holds what nothing reads, which is dropped: {string.Join(", ", dropped)}");
    }

    /// <summary>The next save overwrites the slot, so its text moves aside; an earlier backup is never replaced.</summary>
    private static void KeepDamagedText(string slotKey, string text)
    {
        var preferences = Services.Preferences;
        var backupKey = $"{slotKey}_damaged";
        for (var number = 2; preferences.GetString(backupKey, text) != text; number++)
            backupKey = $"{slotKey}_damaged_{number}";

        preferences.SetString(backupKey, text);
        preferences.Flush();
        Log.Warning($"Save slot {slotKey} is damaged and starts afresh; its text is kept under {backupKey}");
    }
}
