/*
 * Gathers input and hands it to the CharacterMovementComponent once a frame. Update picks a
 * direction, steers, tracks the vertical swipe and reads the keyboard last, so keys take effect on
 * the next frame's steering. Jump presses from the HUD button and the keyboard meet in the same
 * flags, which Steer passes on and clears. Stun, disabled controls or a given-up run stop all this
 * and drop what was held.
 */
namespace com.quorvane.KOVA;

/// <summary>Turns the joysticks, the keyboard and the jump button into the hero's movement input.</summary>
public sealed class PlayerInput : Behaviour
{
    /// <summary>
    /// Measured per frame: a stick that creeps 0.04 a frame never builds up a swipe, however far it
    /// goes.
    /// </summary>
    private const float SwipeDeadZone = 0.05f;

    [Authored]
    internal CharacterMovementComponent _characterMovementComponent = null!;

    [Authored]
    internal PowerupBehaviourComponent _powerupBehaviour = null!;

    [Authored]
    internal float _downButtonJoyStickYThreshold = -0.75f;

    [Authored]
    internal float _downButtonJoyStickYThresholdFixedJoyStick = -0.75f;

    [Authored]
    internal DynamicJoystick? _dynamicJoystick;

    [Authored]
    internal FixedJoystick? _fixedJoystick;
    private Vector2 _keyboardJoystickValue;
    private bool _jumpButtonPressed;
    private bool _jumpButtonReleased;
    private bool _jumpButtonHolding;
    private Vector2 _previousJoystickValue;
    private float _accumulatedJoystickYMovement;
    private bool _isFixedJoystick;
    /// <summary>
    /// Set by StandStill and not cleared again in this class, so it outlasts any change to
    /// ControlsEnabled.
    /// </summary>
    private bool _givenUp;

    /// <summary>
    /// ControlsEnabled is static and would otherwise carry over a game loop reset.
    /// </summary>
    static PlayerInput() => GameLoop.OnReset += () => ControlsEnabled = true;

    public static bool ControlsEnabled { get; set; } = true;

    public CharacterMovementComponent CharacterMovementComponent
    {
        get => _characterMovementComponent;
        set => _characterMovementComponent = value;
    }

    /// <summary>
    /// Pressed stays set until the next Steer, so a press between two updates is not lost. A tap
    /// begun and ended in that time leaves both pressed and released set, with holding off.
    /// </summary>
    public void OnJumpButtonPressed() => _jumpButtonPressed = _jumpButtonHolding = true;

    public void OnJumpButtonReleased()
    {
        _jumpButtonReleased = true;
        _jumpButtonHolding = false;
    }

    /// <summary>
    /// Leaves the hero standing with nothing held for the rest of a run that is given up, whoever gives the controls
    /// back meanwhile: controls that are merely taken away leave him doing what he was last told.
    /// </summary>
    public void StandStill()
    {
        _givenUp = true;
        // Comes before Steer so that the cleared jump flags are what reaches the movement
        // component.
        Forget();
        Steer(Vector2.Zero);
        // Steer does not write the swipe, so it is cleared here.
        _characterMovementComponent.AccumulatedJoyStickYMovement = 0f;
    }

    public void FindDynamicJoyStick()
    {
        Find(ref _dynamicJoystick);
        Find(ref _fixedJoystick);
    }

    public Vector2 GetJoystickValue()
    {
        // A visible dynamic stick wins over a fixed one. _isFixedJoystick is set here for Steer,
        // which picks its down threshold by it.
        bool isDynamic = IsShown(_dynamicJoystick);
        _isFixedJoystick = !isDynamic && IsShown(_fixedJoystick);
        Joystick? stick =
            isDynamic ? _dynamicJoystick
            : _isFixedJoystick ? _fixedJoystick
            : null;
        // A stick at rest, with a length under 0.00001, gives way to the keyboard even while it is
        // on show.
        return stick != null && stick.Direction.LengthSquared() >= 1e-10f ? stick.Direction : _keyboardJoystickValue;
    }

    protected override void OnCreate() => FindDynamicJoyStick();

    protected override void Update()
    {
        if (_givenUp || !ControlsEnabled || _powerupBehaviour.InStunEffect)
        {
            // Clears this component's state but writes nothing to the movement component. A jump
            // pressed during a stun is therefore dropped, not carried out afterwards.
            Forget();
            return;
        }
        var direction = GetJoystickValue();
        Steer(direction);
        TrackSwipe(direction);
        ReadKeyboard();
    }

    private static bool IsShown(Joystick? stick) => stick.Exists() && stick.GameObject.ActiveInHierarchy;

    private static void Find<T>(ref T? stick)
        where T : Joystick
    {
        // Keeps a stick that still exists. A newly found one, which may be inactive, is reset
        // before use.
        if (stick.Exists())
            return;
        stick = GameObject.FindComponent<T>(includeInactive: true);
        stick?.Reset();
    }

    /// <summary>
    /// When both directions are held the winning one counts: right over left, down over up.
    /// </summary>
    private static float Axis(bool winning, float winningValue, bool other) =>
        winning ? winningValue
        : other ? -winningValue
        : 0f;

    // A tap that is over within one frame still counts for that frame.
    private static bool Held(Key letter, Key arrow) =>
        Input.IsHeld(letter) || Input.IsHeld(arrow) || Input.WasPressed(letter) || Input.WasPressed(arrow);

    private void Forget()
    {
        _jumpButtonPressed = _jumpButtonReleased = _jumpButtonHolding = false;
        _keyboardJoystickValue = _previousJoystickValue = Vector2.Zero;
        _accumulatedJoystickYMovement = 0f;
    }

    private void Steer(Vector2 direction)
    {
        var movement = _characterMovementComponent;
        float down = _isFixedJoystick ? _downButtonJoyStickYThresholdFixedJoyStick : _downButtonJoyStickYThreshold;
        movement.JoystickValue = direction;
        // Strictly below the threshold: at -0.75, a Y of -0.8 moves down and -0.75 does not. The
        // down key gives -1 and so passes.
        movement.IsJoystickTriggerMoveDown = direction.Y < down;
        movement.JumpButtonHolding = _jumpButtonHolding;
        movement.JumpButtonPressed = _jumpButtonPressed;
        movement.JumpButtonReleased = _jumpButtonReleased;
        // Pressed and released last for one steering, while holding stays until the release.
        _jumpButtonPressed = _jumpButtonReleased = false;
    }

    // Sums the stick's vertical travel for as long as it keeps moving one way.
    private void TrackSwipe(Vector2 direction)
    {
        // Y values of 0.2, 0.5, 0.52 and 0.3, starting from 0, give sums of 0.2, 0.5, 0 and -0.22.
        // A pause within the dead zone or a turn starts the sum afresh.
        float step = direction.Y - _previousJoystickValue.Y;
        if (MathF.Abs(step) <= SwipeDeadZone)
            step = 0f;
        // A sum or step of 0 makes the product 0, so the first step of a swipe replaces the sum.
        bool sameWay = _accumulatedJoystickYMovement * step > 0f;
        _accumulatedJoystickYMovement = sameWay ? _accumulatedJoystickYMovement + step : step;
        _characterMovementComponent.AccumulatedJoyStickYMovement = _accumulatedJoystickYMovement;
        _previousJoystickValue = direction;
    }

    private void ReadKeyboard()
    {
        // The axes are not normalised: right and down together give (1, -1).
        _keyboardJoystickValue = new(
            Axis(Held(Key.D, Key.Right), 1f, Held(Key.A, Key.Left)),
            Axis(Held(Key.S, Key.Down), -1f, Held(Key.W, Key.Up))
        );
        // W and the up arrow both jump and point up.
        if (Input.WasPressed(Key.Space) || Input.WasPressed(Key.W) || Input.WasPressed(Key.Up))
            OnJumpButtonPressed();
        if (Input.WasReleased(Key.Space) || Input.WasReleased(Key.W) || Input.WasReleased(Key.Up))
            OnJumpButtonReleased();
    }
}
