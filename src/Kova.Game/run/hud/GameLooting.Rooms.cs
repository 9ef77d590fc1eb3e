/*
 * Resets the HUD for the room just entered. OnEnterSkillLootingRoom hides what the last room may
 * have left on show, then ShowRoom turns on what this one needs. Survival mode skips ShowRoom, as
 * InitSurvivalModeUI shows its bars.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class GameLooting
{
    public void OnEnterSkillLootingRoom(SkillLooting skillLooting)
    {
        // The run must already have its current room set when this is called.
        Room room = skillLooting.CurrentRoomInstance!;
        bool merchant = room.RoomType == RoomType.Merchant;
        if (Hero.healthBar.Exists())
            Hero.healthBar.OnEnterRoom(merchant);
        // Hidden in one case: a merchant's room before the run's tutorial is finished.
        _VisibleActionButtons.Value = !merchant || skillLooting.TutorialFinished;

        // Has to come before ShowRoom, or it would hide the new room's bars. It hides the survival
        // bars too, so InitSurvivalModeUI must run after the room is entered.
        HideLastRoom();
        if (LootingGameStats.instance.resumeSupportedStats.gameMode != LootingGameMode.Survival)
            ShowRoom(skillLooting, room.Stats.isBossRoom, merchant);
        if (merchant && _gameManager.MissionSystem.CurrentlyActive)
            NotifyShowActiveMissions();
    }

    private void HideLastRoom()
    {
        _VisibleRoomNotification.Value = false;
        _VisibleInSpecialRoom.Value = false;
        _VisibleCashInLooting.Value = false;
        VisiblePiggyTokensBalance = false;
        MerchantRewardSelection.Visible = false;
        MerchantMinibossRewardSelection.Visible = false;
        PowerupSelection.Visible = false;
        VisibleWaveNotification = false;
        _VisibleHeatMode.Value = false;
        PlayerExperienceBar.Visible = false;
        BossHealthBar.Visible = false;
        SurvivalModeObjectivesBar.Visible = false;
        SurvivalModeHordeTimerBar.Visible = false;
        _VisibleSurvivalModeScrapCarrying.Value = false;
        SetIgnoreTargetScreenFade(0f);
    }

    private void ShowRoom(SkillLooting run, bool bossRoom, bool merchant)
    {
        var stats = LootingGameStats.instance.resumeSupportedStats;
        // With the tutorial enabled, the experience bar and room notification wait until its
        // looting room is complete.
        bool taught = !Tutorial.Enabled || _gameManager.PlayerState.TutorialData.lootingRoomComplete;
        bool showBar = !bossRoom && !merchant && taught;
        PlayerExperienceBar.Visible = showBar;
        BossHealthBar.Visible = bossRoom;
        _VisibleRoomNotification.Value = showBar;
        _VisibleHeatMode.Value = stats.gameMode == LootingGameMode.HeatMode;
        // Written in other modes too, where _VisibleHeatMode keeps it hidden.
        _VisibleHeatModeDifficulty.Value = stats.heatModeDifficulty - 1;
        if (!merchant)
        {
            _RoomText.Value = Texts.GetUILocalizedText(UI_Text.room_text, run.CurrentRoomNumber, run.RoomCount);
            _RoomTextAnimation.Value = 0;
        }
        // Set for any room, since the bar's own visibility decides whether the name is seen.
        BossHealthBar.Name = BossName();
    }

    /// <summary>
    /// Falls back to the general boss text if there is no boss yet, no name library, or no entry
    /// for this enemy.
    /// </summary>
    private string BossName() =>
        BossComponent.instance.Exists()
        && _gameManager.MissionSystem.Library.enemyNameLibrary is { } names
        && names.TryGetName(BossComponent.instance.enemyID, out string key)
            ? Texts.GetInGameItemLocalizedText(key)
            : Texts.GetUILocalizedText(UI_Text.boss);
}
