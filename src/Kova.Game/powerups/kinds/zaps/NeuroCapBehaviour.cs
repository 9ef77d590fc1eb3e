/*
 * Counts time while its ZapEffect is idle and, once the cooldown has passed and a bullet threatens
 * the hero, starts a routine of up to TargetCount zaps. OnCreate builds the effect and turns on
 * the cap in the hero's skin. NeuroCap sets the cooldown and the count from its level.
 */
namespace com.quorvane.KOVA;

/// <summary>The cap on the hero's head: once its cooldown has run, it zaps bullets as soon as one threatens him.</summary>
public sealed class NeuroCapBehaviour : Behaviour
{
    [Authored]
    internal SkinHeroConfigComponent? _skinComponent;

    [Authored]
    internal float _cooldown = 5f; // seconds

    [Authored]
    internal int _targetCount = 1;

    [Authored]
    internal ZapEffect.Settings _settings = new();

    [Authored]
    internal AuthoredEvent _onPowerupEnabled = new();

    private SkillLooting _skillLooting = null!;
    private ZapEffect _effect = null!;
    private float _currentTime;

    public float Cooldown
    {
        get => _cooldown;
        set => _cooldown = value;
    }

    public int TargetCount
    {
        get => _targetCount;
        set => _targetCount = value;
    }

    internal ZapEffect Effect => _effect;

    protected override void OnCreate()
    {
        _skillLooting = SkillLooting.Instance;
        _effect = new(_settings, _skillLooting, this);
        _skinComponent?.EnableNeuroCap();
        _onPowerupEnabled.Invoke();
    }

    protected override void Update()
    {
        // Time stands still during the zaps, so the cooldown runs from their end.
        if (_effect.CurrentState != ZapEffect.State.Inactive)
            return;
        _currentTime += Time.DeltaTime;
        // Time already counted is kept while no bullet threatens.
        if (_currentTime <= _cooldown || !_skillLooting.ProjectileMovementSystem.ClosestThreatToHero.IsValid)
            return;
        StartRoutine(_effect.DestroyProjectilesRoutine(_targetCount));
        _currentTime = 0f;
    }
}
