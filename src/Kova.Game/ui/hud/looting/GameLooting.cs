namespace com.quorvane.KOVA.ui;

/// <summary>The HUD of a looting run.</summary>
// TODO: the screen.
public sealed class GameLooting(GameManager gameManager) : IContext
{
    public bool FixedJoystick { get; set; }

    public PowerupSelection PowerupSelection { get; } = new(gameManager);
    public MerchantRewardSelection MerchantRewardSelection { get; } = new(gameManager);
    public MerchantMinibossRewardSelection MerchantMinibossRewardSelection { get; } = new(gameManager);
    public PlayerExperienceBar PlayerExperienceBar { get; } = new(gameManager);
    public SurvivalModeEndGamePopup SurvivalModeEndGamePopup { get; } = new(gameManager);
    public bool Visible { get; set; }
    public bool VisiblePauseButton { get; set; }
    public bool VisiblePiggyTokensBalance { get; set; }
    public bool VisibleWaveNotification { get; set; }
    public bool VisibleCountDown { get; set; }
    public bool VisibleRoomDefence { get; set; }
    public string WaveText { get; set; } = "";
    public int WaveTextAnimation { get; set; }
    public Animator? AnimatorRoomDefence => null;
    public float HUDAlphaFade { get; set; }
    public string ResumeCountdownValue { get; set; } = "";
    public float ResumeCountdownAlpha { get; set; }

    public void UpdateLootingLevel() { }

    public void CloseAllPanels() { }

    public void OnEnterSkillLootingRoom(SkillLooting skillLooting) { }

    public void NotifyReceivedPowerup(BasePowerup? powerup) { }

    public void NotifyReceivedSpecialAbility(SpecialAbility ability, float value) { }
}
