/*
 * Builds the small summary of a save that is shown when two saves compete. The local side is
 * copied from the live player state, while the cloud side is put together from a login result:
 * currency from its balances, progress from the save texts in its player data. Both fill the same
 * fields from the same kinds of save data, so the two can be compared.
 */
namespace com.quorvane.KOVA;

/// <summary>One side of a cloud-save conflict, as the player is shown it.</summary>
public sealed class ProfilePreview
{
    public ProfilePreviewSource profilePreviewSource;
    public int highestStage; // zero-based
    public int playerLevel; // zero-based
    public int cash;
    public int gold;
    public string? playfabID;

    /// <summary>The side holds a save: always so here; for a cloud account, when its missions or levels were found.</summary>
    public bool valid;

    public enum ProfilePreviewSource
    {
        Local,
        Playfab,
    }

    public static ProfilePreview CreateLocalProfilePreview(PlayerPersistentState state, string? playfabID) =>
        new()
        {
            profilePreviewSource = ProfilePreviewSource.Local,
            highestStage = state.PlayerLevelSaveData.HighestLootingLevelIndex,
            playerLevel = state.MissionSaveData.lastStarReward,
            cash = state.Cash.Value,
            gold = state.Gold.Value,
            playfabID = playfabID,
            valid = true,
        };

    public static ProfilePreview CreatePlayfabProfilePreview(
        LoginResult payload,
        string? playfabID,
        ProfilePreviewSource source
    )
    {
        // A currency missing from the balances reads as 0. The preview starts out not valid, and
        // balances alone don't change that.
        var preview = new ProfilePreview
        {
            profilePreviewSource = source,
            gold = payload.Balances.GetValueOrDefault(Gold.VIRTUAL_CURRENCY_KEY),
            cash = payload.Balances.GetValueOrDefault(Cash.VIRTUAL_CURRENCY_KEY),
            playfabID = playfabID,
        };
        var data = payload.PlayerData;
        // The two slots are read independently and either is enough. With missions found but no
        // levels, playerLevel is filled, highestStage stays 0 and the preview is valid.
        if (SaveText.TryParse(Read(data, PlayerStateKeys.mission), out MissionSaveData? missions))
            (preview.playerLevel, preview.valid) = (missions.lastStarReward, true);
        if (SaveText.TryParse(Read(data, PlayerStateKeys.level), out PlayerLevelSaveData? levels))
            (preview.highestStage, preview.valid) = (levels.HighestLootingLevelIndex, true);
        return preview;
    }

    /// <summary>
    /// Cloud data is filed under the key that GetContentSaveKey makes, not under the bare slot key;
    /// a slot the account lacks gives null.
    /// </summary>
    private static string? Read(Dictionary<string, string> data, string slotKey) =>
        data.GetValueOrDefault(CloudSavingObject.GetContentSaveKey(slotKey));
}
