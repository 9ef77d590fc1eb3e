/*
 * Turns a powerup and the terms of its offer into the values one card displays. The constructor
 * stores the powerup but shows nothing of it; Show does that, through ShowDefinition for what is
 * fixed and ShowLevel for what depends on level and offer, and can be called again to put another
 * powerup on the same card. Clicks go to onSelect with the card itself, and rerollStats keeps a
 * reroll's progress for code outside the class.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One card of the powerup panel.</summary>
public sealed partial class CandidatePowerupItem(
    GameManager gameManager,
    BasePowerup powerup,
    Action<CandidatePowerupItem> onSelect
) : IContext
{
    private readonly ContextSetter<Sprite?> _Sprite = new();
    private readonly ContextSetterGetter<string> _Name = new();
    private readonly ContextSetterGetter<string> _Description = new();
    private readonly ContextSetter<int> _PowerupCategory = new();
    private readonly ContextSetter<bool> _VisibleDescription = new();
    private readonly ContextSetter<bool> _VisibleLevel = new();
    private readonly ContextSetter<int> _CurrentLevel = new();
    private readonly ContextSetter<int> _NextLevel = new();
    private readonly ContextSetter<int> _LevelupAnimationTrigger = new();
    private readonly ContextSetterGetter<Color> _ColorTint = new();
    private readonly ContextSetter<bool> _VisibleColourTint = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextSetter<bool> _IsGoldenEgg = new(false);
    private readonly ContextSetter<bool> _IsNewlyUnlocked = new();
    private readonly ContextSetter<bool> _VisibleCyberLevel = new();
    private readonly ContextSetter<bool> _VisibleCyberGlitch = new();
    private readonly ContextSetter<int> _IconTransformID = new();
    private readonly ContextSetter<bool> _IconVisible = new(true);
    private readonly ContextSetter<bool> _IconMechUpgradeVisible = new(false);
    private readonly ContextSetter<bool> _IsMechArm = new();
    private readonly ContextSetter<bool> _VisibleExtraDescription = new();
    private readonly ContextSetter<string> _ExtraDescription = new();
    /// <summary>
    /// A mutable struct in a field, so its members can be changed in place; changing a copy leaves
    /// the card's progress as it was.
    /// </summary>
    public RerollStats rerollStats;
    public BasePowerup Powerup { get; private set; } = powerup;
    public bool PanelSelected { get; set; }
    public TechPartItem TechPartItem { get; } = new(gameManager);

    public void OnPowerupItemSelect() => onSelect(this);

    internal void Show(BasePowerup powerup, in PowerupSelection.UIPowerupContext offer, bool newlyUnlocked)
    {
        // Set first, because ShowLevel reads the level from this property and is not given the
        // powerup.
        Powerup = powerup;
        bool seen = gameManager.PlayerState.UserSettingsSaveData.HasPowerupBeenSelected(powerup.PowerupType);
        bool mech = offer.selectContext.IsMechArm();
        ShowDefinition(powerup.definition);
        ShowLevel(offer);
        Description = gameManager.LocalizationManager.GetInGameItemLocalizedText(powerup.NextDescription);
        // The description stays hidden until the player has selected this powerup type before; the
        // same flag ends the newly unlocked mark.
        _VisibleDescription.Value = seen;
        _IsNewlyUnlocked.Value = newlyUnlocked && !seen;
        _IsGoldenEgg.Value = offer.selectContext == PowerupSelectContext.LevelUpGoldenEgg;
        // The mech upgrade icon replaces the ordinary one, so exactly one of the two is visible.
        _IsMechArm.Value = _IconMechUpgradeVisible.Value = mech;
        _IconVisible.Value = !mech;
        _VisibleExtraDescription.Value = mech && seen;
        _ExtraDescription.Value = mech && seen ? powerup.GetExtraDescription(gameManager) : "";
        TechPartItem.ShowForPowerup(powerup);
    }

    internal void PlaySelectionEffect(bool golden)
    {
        _LevelupAnimationTrigger.Value = 0;
        PanelAnimator?.SetTrigger(golden ? "FeedbackBigBrain" : "Feedback");
    }

    private void ShowDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        Name = gameManager.LocalizationManager.GetInGameItemLocalizedText(definition.name);
        _Sprite.Value = definition.icon;
        _PowerupCategory.Value = (int)definition.category;
        _IconTransformID.Value = definition.category == PowerupCategory.MechArmBullet ? 1 : 0;
        ColorTint = definition.colorTint;
        _VisibleColourTint.Value = !IsWhite(definition.colorTint);
    }

    // A tint within rounding of white is no tint.
    private static bool IsWhite(Color tint)
    {
        var (r, g, b, a) = (tint.R - 1f, tint.G - 1f, tint.B - 1f, tint.A - 1f);
        // This is the squared distance from white, alpha included, so the limit is a distance of
        // 0.00001. White at half alpha gives 0.25 and counts as a tint.
        return r * r + g * g + b * b + a * a < 1e-10f;
    }

    private void ShowLevel(in PowerupSelection.UIPowerupContext offer)
    {
        int level = Powerup.Level;
        bool extraLevel = offer.visibleCyberdeckExtraLevel && Powerup.definition.maxLevel > 1;
        _CurrentLevel.Value = level;
        _NextLevel.Value = level + (extraLevel ? 2 : 1);
        // The plain and the cyber level are never shown together. At level 3 an ordinary offer
        // shows the plain one and a bonus offer the cyber one. At level 0 a bonus offer shows
        // neither, only the glitch, while an extra level shows the cyber one with 2 as the next
        // level.
        _VisibleLevel.Value = level > 0 && !extraLevel && !offer.isBonusPowerup;
        _VisibleCyberLevel.Value = extraLevel || (level > 0 && offer.isBonusPowerup);
        _VisibleCyberGlitch.Value = extraLevel || offer.isBonusPowerup;
    }

    /// <summary>How far the card has come in a reroll.</summary>
    public struct RerollStats
    {
        public PowerupSlotScrollAnimation? slotScrollAnimation;
        public BasePowerup? rerolledPowerup;
        public float timeUntilStartTrigger; // real seconds
        public float timeUntilEndTrigger;
        public bool startTriggered;
        public bool endTriggered;

        /// <summary>
        /// Also drops the references to the animation and the powerup, so nothing of the last
        /// reroll carries over.
        /// </summary>
        public void Reset() => this = default;
    }
}
