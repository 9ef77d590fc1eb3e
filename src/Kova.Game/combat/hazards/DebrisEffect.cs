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

    // TODO: break when killed.
    public void BreakDebris() { }

    /// <summary>One piece.</summary>
    public sealed class RigidBodyPair
    {
        public Body rigidBody = null!;
        public Collider collider = null!;
        public SpriteRenderer spriteRenderer = null!;
    }
}
