/*
 * Holds the state that the pause menu displays. PauseMenu.Show fills most of it before it makes
 * the menu visible, while the tooltip's text and position are written when an item is pressed.
 * Optional elements have a flag of their own beside their value, and the two must be kept in step,
 * since a hidden value may be out of date.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class PauseMenu
{
    /// <summary>
    /// Written through the Visible property, which also tells TimeManager; setting it directly
    /// would leave the pause out of step with the menu.
    /// </summary>
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<Sprite?> _HeroPortrait = new();
    private readonly ContextSetter<string> _HeroName = new();
    /// <summary>
    /// Keeps its old text when the hero's level is not to be shown, and _VisibleHeroLevel is then
    /// false.
    /// </summary>
    private readonly ContextSetter<string> _LevelText = new();
    private readonly ContextSetter<bool> _VisibleHeroLevel = new();
    private readonly ContextSetter<string> _HealthValue = new();
    private readonly ContextSetter<string> _AttackValue = new();
    private readonly ContextSetter<string> _AttackSpeedValue = new();
    /// <summary>
    /// Keeps its old text when the reload time is 0, and _VisibleReloadTime is then false.
    /// </summary>
    private readonly ContextSetter<string> _ReloadTimeValue = new();
    private readonly ContextSetter<string> _CritChanceValue = new();
    private readonly ContextSetter<string> _MoveSpeedValue = new();
    private readonly ContextSetter<string> _ArmourValue = new();
    private readonly ContextSetter<bool> _VisibleReloadTime = new();
    private readonly ContextSetter<int> _CashText = new();
    private readonly ContextSetter<int> _PiggyTokensText = new();
    private readonly ContextSetter<bool> _VisibleCash = new();
    private readonly ContextSetter<bool> _VisiblePiggyTokens = new();
    private readonly ContextSetter<string> _RoomText = new();
    private readonly ContextListContainer<ActivePowerupItem> _ActivePowerups = new();
    private readonly ContextListContainer<ActiveSpecialAbilityItem> _ActiveSpecialAbilities = new();
    private readonly ContextListContainer<ActiveMerchantMinibossItem> _ActiveMerchantMinibossRewards = new();
    private readonly ContextSetter<bool> _HasAnyPowerups = new();
    private readonly ContextSetter<bool> _VisibleChallengeModifiers = new();
    private readonly ContextListContainer<ChallengeModeModifierItem> _ChallengeModifiersList = new();
    private readonly ContextSetter<bool> _VisibleMissionsButton = new();
    private readonly ContextSetter<bool> _MissionsButtonEnabled = new();
    /// <summary>
    /// Written through SetTooltipVisible, which also manages the routine that closes the tooltip.
    /// </summary>
    private readonly ContextSetter<bool> _VisiblePowerupInfo = new(false);
    private readonly ContextSetter<string> _PowerupInfoText = new();
    private readonly ContextSetter<Vector3> _PowerupInfoPosition = new();
    private readonly ContextGetter<Animator?> _PowerupinfoAnimator = new();
    private readonly ContextGetter<GameObject?> _GridGO = new();
    public StarRating StarRating { get; } = new();
}
