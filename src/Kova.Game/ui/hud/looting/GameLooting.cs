/*
 * Gathers the panels and display state of the looting HUD in one object, through which other code
 * reaches them. Two selections are built when first read, and the other panels along with the HUD
 * itself. Most of the rest is plain stored state: writing such a property has no further effect
 * here.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The HUD of a looting run.</summary>
// TODO: the screen.
public sealed class GameLooting(GameManager gameManager) : IContext
{
    /// <summary>
    /// Created on first read and then kept, because a property initializer could not pass this.
    /// </summary>
    public PowerupSelection PowerupSelection => field ??= new(gameManager, this);
    public MerchantRewardSelection MerchantRewardSelection => field ??= new(gameManager, this);
    public bool FixedJoystick { get; set; }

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
    /// <summary>
    /// Always null, so callers must check before they use it.
    /// </summary>
    public Animator? AnimatorRoomDefence => null;
    public bool VisibleLevelUpFullScreenEffect { get; set; }
    public float LevelUpFullScreenBlend { get; set; }
    public float HUDAlphaFade { get; set; }
    public string ResumeCountdownValue { get; set; } = "";
    public float ResumeCountdownAlpha { get; set; }

    public void UpdateLootingLevel() { }

    /// <summary>
    /// Goes through the properties, so it creates either selection if nothing has read it yet.
    /// </summary>
    public void CloseAllPanels() => PowerupSelection.Visible = MerchantRewardSelection.Visible = false;

    public void OnEnterSkillLootingRoom(SkillLooting skillLooting) { }

    public void NotifyReceivedPowerup(BasePowerup? powerup) { }

    public void NotifyReceivedSpecialAbility(SpecialAbility ability, float value) { }
}
