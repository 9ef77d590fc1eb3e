/*
 * Answers the kill event of its health component by throwing each authored piece away from the
 * object's position, then tells onBreak's listeners.
 */
namespace com.quorvane.KOVA;

/// <summary>Throws an object's pieces about when it breaks.</summary>
public sealed class DebrisEffect : Behaviour
{
    public const int MAX_DEBRIS_COUNT = 40;
    public static int activeDebrisCount;
    public static readonly Relay<DebrisEffect> onBreak = new Relay<DebrisEffect>().ClearedOnReset();

    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal float _breakVelocity = 1f;

    [Authored]
    internal float _angularVelocityRange = 20f; // radians per second

    [Authored]
    internal RigidBodyPair[] _rigidbodyPairs = [];

    /// <summary>
    /// The count is static and outlives the instances, so it goes back to 0 when the game loop
    /// resets.
    /// </summary>
    static DebrisEffect() => GameLoop.OnReset += () => activeDebrisCount = 0;

    /// <summary>Throws the pieces outwards. Those beyond the room's allowance vanish.</summary>
    public void BreakDebris()
    {
        foreach (var piece in _rigidbodyPairs)
        {
            // The allowance is shared by all instances: with 38 already counted, an object of five
            // pieces throws two and hides three.
            if (activeDebrisCount >= MAX_DEBRIS_COUNT)
                piece.rigidBody.GameObject.SetActive(false);
            else
                Throw(piece);
        }
        onBreak.Dispatch(this);
    }

    protected override void OnCreate() => _healthComponent.onKill.AddListener(BreakDebris);

    private void Throw(RigidBodyPair piece)
    {
        var body = piece.rigidBody;
        body.Simulated = piece.collider.Enabled = true;
        body.Velocity = (body.WorldCenterOfMass - Transform.Position2D).Normalized * _breakVelocity;
        // The range is in radians but the body is given degrees: a draw of 20 becomes about 1146.
        body.AngularVelocity = float.RadiansToDegrees(Rng.Range(-_angularVelocityRange, _angularVelocityRange));
        activeDebrisCount++;
    }

    /// <summary>One piece.</summary>
    public sealed class RigidBodyPair
    {
        public Body rigidBody = null!;
        public Collider collider = null!;
        public SpriteRenderer spriteRenderer = null!;
    }
}
