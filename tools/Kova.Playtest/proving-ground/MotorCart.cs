/*
 * Turns held keys into wheel motor settings each physics step, and a press of Space into a copy of
 * the shot template. Both rely on OnCreate having found the body and the wheel joints among the
 * children.
 */
namespace Kova.Playtest;

/// <summary>D drives, A brakes, Space fires.</summary>
internal sealed class MotorCart : Behaviour
{
    private const float WheelSpeed = 1800f; // degrees a second
    private const float DriveTorque = 450f;
    private const float BrakeTorque = 1500f;

    private static readonly Vector2 Muzzle = new(0.8f, 1.3f);

    [Authored]
    internal GameObject _shot = null!;
    private WheelJoint[] _wheels = [];

    public Body Chassis { get; private set; } = null!;

    protected override void OnCreate() =>
        (Chassis, _wheels) = (GetComponent<Body>()!, GetComponentsInChildren<WheelJoint>());

    protected override void FixedUpdate()
    {
        var driving = Input.IsHeld(Key.D);
        foreach (var wheel in _wheels)
        {
            // With neither key held the motor is off, so the brake values set below only act under
            // A. D wins when both are held.
            wheel.UseMotor = driving || Input.IsHeld(Key.A);
            (wheel.MotorSpeed, wheel.MaxMotorTorque) = driving ? (-WheelSpeed, DriveTorque) : (0f, BrakeTorque);
        }
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.Space))
            _shot.Clone(Transform.TransformPoint(Muzzle).ToVector3(), Quaternion.Identity);
    }
}
