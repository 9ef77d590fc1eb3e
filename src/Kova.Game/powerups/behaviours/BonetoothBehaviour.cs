namespace com.quorvane.KOVA;

/// <summary>Pulls teeth from the hero's kills; the more teeth on the necklace, the harder every hit.</summary>
public sealed class BonetoothBehaviour : Behaviour
{
    [Authored]
    internal KillStats? _killStats;

    [Authored]
    internal Transform? _orbTargetTransform;

    [Authored]
    internal int _bonetoothEffectHash = -1;

    [Authored]
    internal float _orbMovementTime = 1f; // seconds

    [Authored]
    internal float _spawnRadius = 3f;

    [Authored]
    internal float _initialSpeed = 1f;

    [Authored]
    internal Curve _damagePercentageCurve = new(); // teeth to extra damage percent

    private SkillLooting? _skillLooting;

    // The teeth share the souls' flight.
    private readonly List<GrimReaperBehaviour.Orb> _orbs = new(16);

    /// <summary>The number of teeth that one kill gave.</summary>
    public Action<int>? onCollectTeeth;

    public int ToothCount { get; set; }
    public int TeethPerKill { get; set; }
    public int Level { get; set; }

    protected override void Start()
    {
        _skillLooting = SkillLooting.Instance;
        _killStats?.onKillTarget.AddListener(OnKillTarget);
    }

    protected override void OnDestroy() => _killStats?.onKillTarget.RemoveListener(OnKillTarget);

    public void OnKillTarget(GameObject target)
    {
        if (Level > 0)
            StartRoutine(SpawnOrbEffect(target));
    }

    public IEnumerator SpawnOrbEffect(GameObject target)
    {
        SoulOrbs.Release(
            _skillLooting?.PoolingSystem,
            _orbs,
            target,
            Level,
            _bonetoothEffectHash,
            _spawnRadius,
            _initialSpeed,
            SoundLibrary.StatIncreaseBonetooth
        );
        for (float elapsed = 0f; elapsed < _orbMovementTime; elapsed += Time.DeltaTime)
            yield return Wait.EndOfFrame;

        ToothCount += TeethPerKill;
        ApplyToothDamage();
        onCollectTeeth?.Invoke(TeethPerKill);
    }

    /// <summary>Gives a resumed run its teeth back, and the damage that they add, at once.</summary>
    public void RestoreFromPause(int toothCount)
    {
        ToothCount = toothCount;
        if (toothCount > 0)
            ApplyToothDamage();
    }

    private void ApplyToothDamage() =>
        (_skillLooting ?? SkillLooting.Instance.OrNull())?.DamageSystem
            .playerDamageProfile
            .ExtraBonetoothDamagePercent = _damagePercentageCurve.Evaluate(ToothCount);

    protected override void Update() => SoulOrbs.Fly(_orbs, _orbTargetTransform ?? Transform, _orbMovementTime);
}
