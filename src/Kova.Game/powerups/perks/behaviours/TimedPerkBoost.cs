namespace com.quorvane.KOVA;

/// <summary>
/// A boost that an event starts and that lasts a while after the last such event: a new one extends it, never stacks it.
/// </summary>
public abstract class TimedPerkBoost : Behaviour
{
    [Authored]
    internal float _duration = 5f; // seconds

    private Routine? _waitRoutine;
    private float _lastEnableTime;

    public float Duration
    {
        get => _duration;
        set => _duration = value;
    }

    protected abstract void Apply();

    protected abstract void Remove();

    protected void Trigger()
    {
        _lastEnableTime = Time.Now;
        _waitRoutine ??= StartRoutine(Boost());
    }

    private IEnumerator Boost()
    {
        Apply();
        while (_lastEnableTime != 0f && Time.Now - _lastEnableTime < _duration)
            yield return null;
        Remove();
        _waitRoutine = null;
    }
}

/// <summary>More damage for a while after a critical shot.</summary>
public sealed class DamageIncreaseOnCrit : TimedPerkBoost
{
    [Authored]
    internal ShootingComponent _shootingComponent = null!;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal float _damageIncrease = 0.1f;

    private SkillLooting? _skillLooting;

    public float DamageIncrease
    {
        get => _damageIncrease;
        set => _damageIncrease = value;
    }

    protected override void OnEnable()
    {
        _skillLooting = SkillLooting.Instance.OrNull();
        _shootingComponent.onShootCriticalBulletEvent.AddListener(OnCritical);
    }

    protected override void OnDisable() => _shootingComponent.onShootCriticalBulletEvent.RemoveListener(OnCritical);

    private void OnCritical(GameObject bullet) => Trigger();

    protected override void Apply() => SetBonus(_damageIncrease);

    protected override void Remove() => SetBonus(0f);

    private void SetBonus(float bonus)
    {
        if (_skillLooting != null)
            _skillLooting.DamageSystem.playerDamageProfile.CriticalAttackDamagePercent = bonus;
    }
}

/// <summary>The speed boosts: both top speeds, and the jetpack's, rise for a while.</summary>
public abstract class SpeedPerkBoost : TimedPerkBoost
{
    [Authored]
    internal CharacterMovementComponent _characterMovementComponent = null!;

    [Authored]
    internal float _speedIncrease = 10f;

    public float SpeedIncrease
    {
        get => _speedIncrease;
        set => _speedIncrease = value;
    }

    protected override void Apply() => Change(_speedIncrease);

    protected override void Remove() => Change(-_speedIncrease);

    protected void Change(float speed)
    {
        var movement = _characterMovementComponent;
        movement.MaxAirVelocity += speed;
        movement.MaxGroundVelocity += speed;
        if (movement.JetpackBehaviour.OrNull() is { } jetpack)
            jetpack.maxAirSpeed += speed;
    }
}

/// <summary>Faster for a while after a critical shot.</summary>
public sealed class SpeedIncreaseOnCrit : SpeedPerkBoost
{
    [Authored]
    internal ShootingComponent _shootingComponent = null!;

    protected override void OnEnable() => _shootingComponent.onShootCriticalBulletEvent.AddListener(OnCritical);

    protected override void OnDisable() => _shootingComponent.onShootCriticalBulletEvent.RemoveListener(OnCritical);

    private void OnCritical(GameObject bullet) => Trigger();
}

/// <summary>Faster for a while after being hurt. A hero who died keeps his speed, since nothing reads it again.</summary>
public sealed class SpeedIncreaseOnDamage : SpeedPerkBoost
{
    [Authored]
    internal HealthComponent _healthComponent = null!;

    private bool _characterDead;

    protected override void OnEnable() => _healthComponent.onDamaged.AddListener(OnDamaged);

    protected override void OnDisable() => _healthComponent.onDamaged.RemoveListener(OnDamaged);

    private void OnDamaged(DamageSystem.DamageResult result)
    {
        if (result.killed)
            _characterDead = true;
        Trigger();
    }

    protected override void Remove()
    {
        if (!_characterDead)
            base.Remove();
        _characterDead = false;
    }
}
