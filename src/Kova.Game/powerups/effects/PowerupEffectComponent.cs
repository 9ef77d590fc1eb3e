namespace com.quorvane.KOVA;

/// <summary>Where a character shows the effects that are on it.</summary>
public sealed class PowerupEffectComponent : Behaviour, IValidatedComponent
{
    [Authored]
    public AimComponent? aimComponent;

    [Authored]
    public FlyingComponent? flyingComponent;

    [Authored]
    public SplineFollower? splineFollower;

    [Authored]
    public SpawnMagmaPerk? magmaEffect;

    [Authored]
    public SpawnToxicWastePerk? toxicWasteEffect;

    [Authored]
    internal Transform[] _boomBoxSpawnPoints = [];

    [Authored]
    internal Transform[] _fireSpawnPoints = [];

    [Authored]
    internal Transform[] _neonFireSpawnPoints = [];

    [Authored]
    internal Transform[] _radiationSpawnPoints = [];

    [Authored]
    internal Transform[] _stunSpawnPoints = [];

    [Authored]
    internal Transform[] _tarSpawnPoints = [];

    [Authored]
    public AuthoredEvent<float> onStartFreezeEffect = new(); // with its duration

    [Authored]
    public AuthoredEvent onStopFreezeEffect = new();
    public Effect boomBox = null!;
    public Effect fire = null!;
    public Effect neonFire = null!;
    public Effect radiation = null!;
    public Effect stun = null!;
    public Effect tar = null!;

    public void Validate()
    {
        this.Fill(ref aimComponent);
    }

    // TODO: make the six slots.

    /// <summary>One pooled look, shown at each of its points.</summary>
    public sealed class Effect(SkillLooting skillLooting, Transform[] spawnPoints, int poolingObjectHash)
    {
        internal SkillLooting _skillLooting = skillLooting;
        internal Transform[] _spawnPoints = spawnPoints;
        internal int _poolingObjectHash = poolingObjectHash;
        internal readonly List<PoolingEffect> _activeEffects = [];

        // TODO: take, play and hand back the looks.
        public void Play(int effectHashOverride = -1) { }

        public void Stop() { }

        public void Clear() { }
    }
}
