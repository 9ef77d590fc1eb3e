namespace com.quorvane.KOVA;

/// <summary>Drives the car beside it from the keyboard.</summary>
public sealed class CarController : Behaviour
{
    public static readonly Key[] AccelerateKeys = [Key.W, Key.Up];
    public static readonly Key[] LeftKeys = [Key.A, Key.Left];
    public static readonly Key[] RightKeys = [Key.D, Key.Right];
    public static readonly Key[] BrakeKeys = [Key.S, Key.Down];
    public static readonly Key[] BoostKeys = [Key.Space];
    public static readonly Key[] ActionKeys = [Key.F];

    private CarInput _carInput = null!;
    private bool _givenUp;

    protected override void OnCreate() => _carInput = GetComponent<Car>()!.CarInput;

    /// <summary>
    /// Leaves the car without a driver for the rest of a drive that is given up, whoever gives the controls back
    /// meanwhile: a flag that a held key set would otherwise keep the gas on under the loading screen.
    /// </summary>
    public void StandStill()
    {
        _givenUp = true;
        _carInput.Reset();
    }

    protected override void Update()
    {
        if (_givenUp || !PlayerInput.ControlsEnabled)
        {
            _carInput.Reset();
            return;
        }

        Follow(AccelerateKeys, ref _carInput.accleratedPressed);
        Follow(LeftKeys, ref _carInput.leftPressed);
        Follow(RightKeys, ref _carInput.rightPressed);
        Follow(BrakeKeys, ref _carInput.brakePressed);
        Follow(BoostKeys, ref _carInput.boostPressed);
        Follow(ActionKeys, ref _carInput.actionPressed);
    }

    /// <summary>Writes only when a key moves, so that the on-screen buttons can hold the same flag.</summary>
    private static void Follow(Key[] keys, ref bool pressed)
    {
        bool moved = false;
        bool held = false;
        foreach (var key in keys)
        {
            moved |= Input.WasPressed(key) || Input.WasReleased(key);
            held |= Input.IsHeld(key);
        }
        if (moved)
            pressed = held;
    }
}
