namespace com.quorvane.KOVA;

/// <summary>
/// Sets one hit on fire each time its object becomes active: always under Incinerate, and under the heat modifier that
/// its kind answers to, when there is one.
/// </summary>
public abstract class HeatModeHitComponent : Behaviour, IValidatedComponent
{
    [Authored]
    internal BulletsBehaviour? _bulletBehaviour;

    private HeatModeManager? _heatModeManager;

    /// <summary>The heat modifier that sets this hit on fire without Incinerate; none when only Incinerate does.</summary>
    protected abstract EnemyModifier? HeatCondition { get; }

    public void Validate() => this.Fill(ref _bulletBehaviour);

    protected override void OnCreate()
    {
        if (HeatCondition is not null)
            _heatModeManager = HeatFire.Manager;
    }

    // The hit carries this below its bullet, whose own OnEnable clears its effects first.
    protected override void OnEnable()
    {
        if (!_bulletBehaviour.Exists())
            return;
        if (HeatFire.TryGetIncinerate(out var incineration))
            incineration.TryIgniteBullet(_bulletBehaviour);
        else if (HeatCondition is { } condition && HeatFire.Has(condition) && _heatModeManager is { } heat)
            heat.ModifierSettings.flameEffect.TryIgniteBullet(_bulletBehaviour);
    }
}
