namespace com.quorvane.KOVA;

/// <summary>Ticks the effects on every character.</summary>
public sealed partial class PowerupBehaviourSystem : Behaviour
{
    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal BleedConfiguration _bleedConfig = new();

    [Authored]
    internal RadiationConfiguration _radiationConfig = new();
    internal float _disableTime = -1f;

    public BleedConfiguration BleedConfig => _bleedConfig;
    public RadiationConfiguration RadiationConfig => _radiationConfig;
    public float SeaweedFruitCooldownTime { get; set; }

    // TODO: tick the effects.
    public void SpawnBleedEffect(PowerupBehaviourComponent receiver) { }

    public IEnumerator SeaweedSelectionCoroutine()
    {
        yield break;
    }

    /// <summary>When bleed stacks hurt, and how much.</summary>
    public sealed class BleedConfiguration
    {
        public int zombieEffect = -1;
        public int machineEffect = -1;
        public float countdownToDamageDuration = 3f; // seconds
        public Curve stackCountToHealthPercent = Curve.Linear((0f, 0f), (10f, 1f));
        public float minibossCurveMultiplier = 0.5f;
        public float bossCurveMultiplier = 0.15f;
    }

    /// <summary>How many seconds of radiation a hit gives.</summary>
    public sealed class RadiationConfiguration
    {
        public float firstHitDuration = 5f;
        public float additionalHitsDuration = 2f;
    }
}
