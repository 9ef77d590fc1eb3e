/*
 * Follows the control's state each frame and eases a single number, the lift, towards that state's
 * target. Show handles a change of state and swaps the face for the disabled one; SetLift turns
 * the lift into the body's scale and the shine's alpha. Unscaled time keeps it moving while the
 * game is paused.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Makes a control swell under the pointer, sink when pressed and turn grey when disabled.</summary>
public sealed class ControlFeel : Behaviour
{
    private const float Stiffness = 28; // per second
    private const float HoverShine = 0.16f;

    [Authored]
    internal Selectable _control = null!;

    [Authored]
    internal Transform _body = null!;

    /// <summary>How much it swells, as a share of its size.</summary>
    [Authored]
    internal float _swell = 0.04f;

    [Authored]
    internal Graphic? _shine;

    [Authored]
    internal Image? _face;

    [Authored]
    internal Sprite? _disabledFace;

    /// <summary>
    /// The face as it was on entering the disabled state, to be put back afterwards.
    /// </summary>
    private Sprite? _enabledFace;
    private ControlState _shown;
    private float _lift; // -1 pressed, 0 at rest, 1 hovered

    /// <summary>
    /// Returns to rest at once, since no LateUpdate runs to ease it back while this is disabled.
    /// </summary>
    protected override void OnDisable() => SetLift(0);

    protected override void LateUpdate()
    {
        if (_control.State != _shown)
            Show(_control.State);
        float target = _shown switch
        {
            ControlState.Hovered => 1,
            ControlState.Pressed => -1,
            _ => 0,
        };
        if (_lift == target)
            return;
        // Exponential easing, so the pace does not depend on the frame rate. At 60 frames a second
        // a step keeps about 0.63 of the gap: from rest to hovered, the lift goes 0, 0.37, 0.61.
        float next = target + (_lift - target) * MathF.Exp(-Stiffness * Time.UnscaledDeltaTime);
        // Snaps once the gap is below 0.02, which lets the equality test above end the work.
        SetLift(MathF.Abs(next - target) < 0.02f ? target : next);
    }

    private void Show(ControlState state)
    {
        if (_face is not null && _disabledFace is not null)
        {
            // Runs only on a change of state, so the disabled face is not saved as the enabled
            // one. The old face returns only if the disabled one is still there; a face set by
            // other code meanwhile is kept.
            if (state == ControlState.Disabled)
                (_enabledFace, _face.Sprite) = (_face.Sprite, _disabledFace);
            else if (_face.Sprite == _disabledFace && _shown == ControlState.Disabled)
                _face.Sprite = _enabledFace;
        }
        _shown = state;
    }

    private void SetLift(float lift)
    {
        _lift = lift;
        // With a swell of 0.04 the scale is 1.04 when hovered and 0.96 when pressed.
        float scale = 1 + _swell * lift;
        _body.LocalScale = new Vector3(scale, scale, 1);
        // A negative lift counts as 0, so a pressed control has no shine.
        _shine?.Alpha = HoverShine * MathF.Max(0, lift);
    }
}
