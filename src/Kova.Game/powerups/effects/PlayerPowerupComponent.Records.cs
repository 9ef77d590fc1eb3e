namespace com.quorvane.KOVA;

public sealed partial class PlayerPowerupComponent
{
    /// <summary>The lasers that fire along the ground and through the air.</summary>
    public sealed class GroundAirLasers
    {
        public AnimationDrivenGroupShootingAttack? groupShooting;
        public Laser[] ground = [];
        public Laser[] air = [];
        public bool groundEnabled;
        public bool airEnabled;
    }

    /// <summary>One of those lasers.</summary>
    public sealed class Laser
    {
        public GameObject root = null!;
        public ShootingComponent shootingComponent = null!;
    }

    /// <summary>The stars that are thrown after a shot.</summary>
    public sealed class Shuriken
    {
        public float mainShootingDamageScale = 0.2f;
        public Rangef shootDelayRange = new(0f, 1f); // seconds
        public GameObject? gameObject;
        public AttackComponent? attack;
        public AttackStatsComponent? attackStats;
        public ShootingComponent? shooting;
        public bool active;
    }

    /// <summary>What a killed enemy bursts into.</summary>
    public struct Shrapnel
    {
        public int shrapnelEffectHash;
        public bool active;
    }

    /// <summary>The bullet that is sent back after every so many kills.</summary>
    public struct Deflect
    {
        public GameObject? showWhenDeflectAvailable;
        public bool active;
        public int killInterval;
        public bool targetAllEnemies;
    }

    /// <summary>The dummy that is put up after every so many kills.</summary>
    public struct TargetDummyState
    {
        public bool active;
        public int killInterval;
        public float healthPercent; // of the hero's maximum
    }
}
