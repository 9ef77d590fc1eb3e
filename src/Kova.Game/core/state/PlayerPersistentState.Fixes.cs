/*
 * Repairs saved values that no longer agree with one another or with the game's data: loadout
 * guids of items not owned, a skill-token total that is too low, a current level without an entry,
 * and used-up gold-pack bonuses. Load runs FixHeroEquipment itself once the slots are read; the
 * other public fixes need a GameManager, which Load doesn't have. TryParseInstallVersion and
 * SelectLastUnlockedLevel also serve FixSaveFile.
 */
namespace com.quorvane.KOVA;

// These bring a loaded save up to date. They change it in memory only: the caller saves.
public sealed partial class PlayerPersistentState
{
    private static readonly Version FirstVersionAfterGoldPackReset = new(1, 20, 0);

    /// <summary>Moves the first hero's own loadout into the shared one and unequips what isn't owned.</summary>
    public void FixHeroEquipment()
    {
        var loadout = _playerHeroSaveData.Loadout;
        // This has to come before the checks below, so that the guids moved over from the hero are
        // tested for ownership too.
        if (_playerHeroSaveData.TryGetHeroSaveData(PlayerStateDefaults.hero, out var hero))
            hero.MoveLegacyEquipmentTo(loadout);

        var inventory = _playerEquipmentSaveData;
        // The weapon is the one place that isn't left empty: an unknown guid gives way to the guid
        // of the weapon that the inventory supplies, while the other places fall back to an empty
        // string.
        if (!inventory.TryGetHeroEquipmentSaveData(loadout.weapon, out _))
            loadout.weapon = inventory.GetWeaponOrCreateNew().guid;

        KeepOwnedEquipment(ref loadout.gadget);
        KeepOwnedEquipment(ref loadout.attachment);
        KeepOwnedEquipment(ref loadout.armour);
        KeepOwnedEquipment(ref loadout.boots);
        KeepOwnedEquipment(ref loadout.helmet);
        KeepOwnedTechPart(ref loadout.techPartsAttack1);
        KeepOwnedTechPart(ref loadout.techPartsAttack2);
        KeepOwnedTechPart(ref loadout.techPartsAttack3);
        KeepOwnedTechPart(ref loadout.techPartsDefence1);
        KeepOwnedTechPart(ref loadout.techPartsDefence2);
        KeepOwnedTechPart(ref loadout.techPartsDefence3);
    }

    /// <summary>Credits the skill tokens of heat-mode wins from before they were counted.</summary>
    public void FixSkillTreeToken(GameManager? gameManager)
    {
        if (!gameManager.Exists())
            return;

        // The total is worked out anew and the larger one kept, so a second run adds nothing: with
        // 9 earned, a stored 5 becomes 9 and a stored 12 stays 12.
        var earned = _playerLevelSaveData.LootingLevelSaveData.Sum(level => HeatModeSkillTokens(gameManager, level));
        _playerTokenSaveData.skillTokensEarnt = Math.Max(_playerTokenSaveData.skillTokensEarnt, earned);
    }

    public void FixSelectedLevel(GameManager? gameManager)
    {
        if (
            gameManager.Exists()
            && !_playerLevelSaveData.LootingLevelSaveData.Exists(level =>
                level.levelID == _playerProfile.currentLevelID
            )
        )
            SelectLastUnlockedLevel();
    }

    /// <summary>Gives older installs their first-purchase gold bonuses back, once.</summary>
    public void CheckGoldPackReset(GameManager gameManager)
    {
        var meta = _metaSaveData;
        if (
            meta.goldpackReset2025Consumed
            || UnbiasedTime.Instance.UtcNow >= gameManager.StoreManager.IAPSettings.EndDateGoldPackReset2025
        )
            return;
        // An install version that can't be parsed gets no reset, whereas FixSaveFile treats it as
        // an old install. The consumed flag stays unset on this path.
        if (
            !TryParseInstallVersion(meta.installVersion, out var installed)
            || installed >= FirstVersionAfterGoldPackReset
        )
            return;

        // This must be read before the list is cleared, as the news is meant for players who had
        // bought a pack. The flag is set even if the list was empty, so later calls return early.
        gameManager.NewsManager.NeedToShowGoldPackReset2025 = meta.purchasedGoldPacks.Count > 0;
        meta.purchasedGoldPacks.Clear();
        meta.goldpackReset2025Consumed = true;
    }

    /// <summary>A dotted version as major, minor and build: "1.20" is 1.20.0, and a fourth number doesn't count.</summary>
    private static bool TryParseInstallVersion(string? text, out Version version)
    {
        version = new(0, 0, 0);
        if (!Version.TryParse(text, out var parsed))
            return false;
        // Version gives Build as -1 when the text has two parts, and its constructor throws on a
        // negative number. With 0 instead, "1.20" equals 1.20.0 and doesn't count as older.
        version = new(parsed.Major, parsed.Minor, Math.Max(parsed.Build, 0));
        return true;
    }

    /// <summary>
    /// Sums the tokens of difficulty 1 up to the highest one completed: 3 adds those of 1, 2 and 3,
    /// and 0 adds none. A difficulty without a stage or a config is skipped.
    /// </summary>
    private static int HeatModeSkillTokens(GameManager gameManager, LevelSaveData level)
    {
        var scenes = gameManager.SceneLoader.SceneCollection;
        var tokens = 0;
        for (var difficulty = 1; difficulty <= level.heatModeCompleted; difficulty++)
        {
            if (
                scenes.TryGetLevelConfigByLevelID(level.levelID, LootingGameMode.Standard, out var stage)
                && gameManager.HeatModeManager.TryGetConfig(stage.stageData.levelNumber, difficulty, out var config)
            )
                tokens += config.skillTreeTokens;
        }
        return tokens;
    }

    private void KeepOwnedEquipment(ref string guid)
    {
        if (!_playerEquipmentSaveData.TryGetHeroEquipmentSaveData(guid, out _))
            guid = "";
    }

    private void KeepOwnedTechPart(ref string guid)
    {
        if (!_playerEquipmentSaveData.TryGetTechPartsSaveData(guid, out _))
            guid = "";
    }

    private void SelectLastUnlockedLevel()
    {
        // "Last" goes by position in the saved list, so the order of that list matters. An empty
        // list leaves the current level as it is.
        if (_playerLevelSaveData.LootingLevelSaveData is [.., var last])
            _playerProfile.currentLevelID = last.levelID;
    }
}
