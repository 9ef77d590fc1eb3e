/*
 * Holds the values that the driving HUD passes to its view, each in a context slot of its own:
 * flags for what is shown, floats for fades and fills, rotations for the gauges, and finished
 * strings for texts. Visible and VisibleControls forward straight to their slots, without checks,
 * clamping or stored copies. The slots know nothing of each other, so code that changes one must
 * also write those that belong with it.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class GameDriving
{
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetter<bool> _VisibleControls = new();
    private readonly ContextSetter<float> _CinematicBarFade = new();
    /// <summary>
    /// The three gauges take rotations, so a speed, fuel or boost amount has to be turned into an
    /// angle before it is written.
    /// </summary>
    private readonly ContextSetter<Quaternion> _SpeedRotation = new();
    private readonly ContextSetter<Quaternion> _FuelRotation = new();
    private readonly ContextSetter<Quaternion> _BoostRotation = new();
    private readonly ContextSetter<bool> _FlashingFuelVisible = new();
    private readonly ContextSetter<bool> _VisibleAmmo = new();
    /// <summary>
    /// The count is apart from _VisibleAmmo, so a new amount neither shows nor hides the display.
    /// </summary>
    private readonly ContextSetter<int> _AmmoAmount = new();
    private readonly ContextSetter<bool> _InWeaponReloading = new();
    private readonly ContextSetter<float> _ReloadPercent = new();
    /// <summary>
    /// Takes text, not a number: the distance must be formatted by whoever writes it.
    /// </summary>
    private readonly ContextSetter<string> _CurrentDistanceText = new();
    private readonly ContextSetter<bool> _IsNewRecord = new();
    private readonly ContextSetter<string> _ReachGoalText = new();
    /// <summary>
    /// An int, where warnings such as _VisibleOutOfFuel take a bool.
    /// </summary>
    private readonly ContextSetter<int> _ReachDistanceMessageBinding = new();
    private readonly ContextSetter<int> _RewardCrateMessageAnimation = new();
    private readonly ContextSetter<bool> _VisibleOutOfFuel = new();
    private readonly ContextSetter<bool> _VisibleOutOfAmmo = new();
    private readonly ContextSetter<bool> _VisibleEngineBroken = new();
    private readonly ContextSetter<bool> _VisiblePerfectLanding = new();
    private readonly ContextSetter<bool> _VisiblePerfectLandingNotification = new();
    private readonly ContextSetter<bool> _VisiblePerfectLandingMultiple = new();
    private readonly ContextSetter<bool> _VisibleFlashingBoost = new();
    /// <summary>
    /// The fade of a warning is separate from its flag: _VisibleOutOfFuel and this slot are written
    /// independently.
    /// </summary>
    private readonly ContextSetter<float> _OutOfFuelTextAlpha = new();
    private readonly ContextSetter<float> _OutOfBoostlTextAlpha = new();
    private readonly ContextSetter<float> _OutOfAmmoTextAlpha = new();
    private readonly ContextSetter<float> _EngineBrokenTextAlpha = new();
    private readonly ContextSetter<float> _PerfectLandingTextInfoAlpha = new();
    private readonly ContextSetter<float> _PerfectLandingTextAlpha = new();
    private readonly ContextSetter<int> _PerfectLandingCount = new();
    private readonly ContextSetter<bool> _VisibleBoostButton = new();
    /// <summary>
    /// Each highlight has its own flag, so several can be lit together and each must be cleared by
    /// itself.
    /// </summary>
    private readonly ContextSetter<bool> _VisibleAcclerateButtonHighlight = new();
    private readonly ContextSetter<bool> _VisibleLeftButtonHighlight = new();
    private readonly ContextSetter<bool> _VisibleRightButtonHighlight = new();
    private readonly ContextSetter<bool> _VisibleBoostHighlight = new();
    private readonly ContextSetter<bool> _VisiblePauseButton = new();
    private readonly ContextSetter<bool> _VisibleKeyInDriving = new();
    private readonly ContextSetter<bool> _VisibleSlowTime = new();
    private readonly ContextSetter<float> _SlowTImeBarFade = new();
    private readonly ContextSetter<float> _SlowTimeFill = new();
    private readonly ContextSetter<float> _SlowTimeTextFade = new();
    private readonly ContextSetter<float> _NewLevelInformationAlpha = new();
    private readonly ContextSetter<float> _LevelMessageTextAlpha = new();
    private readonly ContextSetter<int> _SlowTimeAnimation = new();
    /// <summary>
    /// The one slot here declared with a getter as well as a setter.
    /// </summary>
    private readonly ContextSetterGetter<bool> _VisibleOutOfBoost = new();

    /// <summary>
    /// Write-only, so a caller that needs the current state has to keep it.
    /// </summary>
    public bool Visible
    {
        set => _Visible.Value = value;
    }

    /// <summary>
    /// Independent of Visible: writing either leaves the other's slot as it was.
    /// </summary>
    public bool VisibleControls
    {
        set => _VisibleControls.Value = value;
    }
}
