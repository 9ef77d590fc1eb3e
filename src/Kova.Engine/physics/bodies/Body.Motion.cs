namespace Kova.Engine.Physics;

public sealed partial class Body
{
    private Vector2? _moveTarget;
    private float? _turnTarget;

    /// <summary>Metres a second. Deactivating the object clears it.</summary>
    public Vector2 Velocity
    {
        get => Solver.LinearVelocity.ToEngine();
        set => Weighed.LinearVelocity = value.ToSolver();
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Solver.AngularVelocity * Maths.Rad2Deg;
        set => Weighed.AngularVelocity = FreezeRotation ? 0f : value * Maths.Deg2Rad;
    }

    public Vector2 GetPointVelocity(Vector2 worldPoint) =>
        Weighed.GetLinearVelocityFromWorldPoint(worldPoint.ToSolver()).ToEngine();

    /// <summary>Pushes at the centre of mass.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force) =>
        AddForceAtPosition(force, Weighed.WorldCenter.ToEngine(), mode);

    /// <summary>Pushes at the centre of mass, along the body's own axes.</summary>
    public void AddRelativeForce(Vector2 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector2.TransformNormal(force, Pose.Matrix), mode);

    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode mode = ForceMode.Force)
    {
        if (!IsInWorld)
            return;
        if (mode == ForceMode.Impulse)
            Weighed.ApplyLinearImpulse(force.ToSolver(), worldPoint.ToSolver());
        else
            Weighed.ApplyForce(force.ToSolver(), worldPoint.ToSolver());
    }

    /// <summary>Newton metres, counter-clockwise.</summary>
    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsInWorld)
            return;
        if (mode == ForceMode.Impulse)
            Weighed.ApplyAngularImpulse(torque);
        else
            Weighed.ApplyTorque(torque);
    }

    /// <summary>Travels to a place during the next step, pushing and carrying what it touches. The velocity is left as it was.</summary>
    public void MovePosition(Vector2 position) => _moveTarget = position;

    /// <summary>Turns to an angle during the next step, the short way round.</summary>
    public void MoveRotation(float degrees) => _turnTarget = degrees * Maths.Deg2Rad;
}
