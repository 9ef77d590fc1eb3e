namespace com.quorvane.KOVA;

public sealed partial class PlayerComponent
{
    /// <summary>The hero's lives. Percentages are shares of the maximum health.</summary>
    public sealed class ReviveSettings
    {
        public const float defaultRevivePercent = 0.5f;
        public FMODEventCache reviveSoundEvent;
        public AuthoredEvent onRespawn = new();
        public readonly Relay<bool> onReadyToRevive = new(); // true: a spare life is being used
        public int numberOfLives = 1;
        public float customRevive; // of a pending revive, or 0
        public float bonusRevivePercent;
    }

    /// <summary>A developer's read-out over the hero.</summary>
    public sealed class DebugInfo
    {
        public GameObject? root;
        public WorldText? text;
    }

    /// <summary>What the hero's template reacts to.</summary>
    public sealed class Events
    {
        public AuthoredEvent onLevelUp = new();
        public AuthoredEvent onReload = new();
    }

    /// <summary>What perks give for moving, or for standing still.</summary>
    public sealed class MovementPerks
    {
        public Vector2 speedScale = new(1f, 1f);
        public StaticLightning staticLightning = new();
        public float bonusDamageWhenStationary;
        public float distanceTravelledArmourMultiplier;
        public Curve? healthBarrierIncreasePerMovementScale;
        public Curve? maxMoveSpeedBonusAttackSpeed;
        public FloatToIntTally distanceArmourTally = new();

        /// <summary>The charge that builds up as the hero walks.</summary>
        public sealed class StaticLightning
        {
            public Transform? lightningBall;
            public Rangef ballScale;
            public AttackStatsComponent? attackStats;
            public float tickDamagePercent;
            public bool enabled;
            public int spawnCount;
            public float spawnAfterDistance;
            public float movedSinceLastSpawn;
            public int currentHomingGroupID;
            public ParticleSystem? lFootParticle;
            public ParticlePropertyMultiplier? lFootControl;
            public ParticleSystem? rFootParticle;
            public ParticlePropertyMultiplier? rFootControl;
        }
    }

    /// <summary>The parts that the metal detector uses.</summary>
    public sealed class MetalDetector
    {
        public Transform? spriteFX;
        public MetalDetectorEffectArea? effectArea;
        public GameObject? powerUp;
        public CircleCollider? collider;
        public float spriteScaleMultipler = 1f;
    }

    /// <summary>The barrier that the hero gains in each room.</summary>
    public struct BarrierPerks
    {
        public float ferroFluid;

        public readonly float BarrierAddPerRoom => ferroFluid;
    }
}
