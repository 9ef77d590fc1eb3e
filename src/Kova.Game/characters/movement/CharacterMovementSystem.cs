namespace com.quorvane.KOVA;

/// <summary>Moves every character that runs and jumps.</summary>
public sealed partial class CharacterMovementSystem : Behaviour
{
    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal QuicksandSettings _quicksandSettings = new();

    [Authored]
    public PlayerBonusVelocitySettings playerBonusVelocitySettings = new();
    internal Collider[] _overlappedColliders = new Collider[32];
    internal bool _inIgnorePlayerRagdoll;

    // TODO: run, jump and drop through platforms.

    /// <summary>How fast a character sinks.</summary>
    public sealed class QuicksandSettings
    {
        public float normalSinkSpeed = -0.5f;
        public float swipeDownSinkSpeed = -1f;
        public float quicksandGravityScale;
    }

    /// <summary>The speed that the hero gathers by running on.</summary>
    public sealed class PlayerBonusVelocitySettings
    {
        public bool enabled;
        public float maxBonusVelocity;
        public Curve accelerationCurve = new(); // over seconds
        public Curve decelerationCurve = new();
    }
}
