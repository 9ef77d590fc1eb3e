namespace com.quorvane.KOVA;

/// <summary>
/// What Incinerate does to a boss: its bullets burn, and those bosses that fight hand to hand burn with their blows too.
/// Heat's own enemy modifiers leave bosses alone.
/// </summary>
public abstract class BossHeatModeComponent : Behaviour, IValidatedComponent
{
    [Authored]
    internal BossComponents _components = new();

    /// <summary>Whether its blows burn as well as its bullets.</summary>
    protected virtual bool IgnitesMelee => false;

    /// <summary>Whether it listens to its guns without Incinerate too.</summary>
    protected virtual bool AlwaysListens => false;

    public void Validate()
    {
        if (IgnitesMelee)
            this.Fill(ref _components.melee);
        if (_components.shooting.Length == 0)
            _components.shooting = GetComponentsInChildren<ShootingComponent>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        bool incinerate = HeatFire.TryGetIncinerate(out var incineration);
        if (incinerate && IgnitesMelee && _components.melee.Exists())
            incineration.TryIgniteMelee(_components.melee);
        if (incinerate || AlwaysListens)
            HeatFire.Listen(_components.shooting, OnShootBullet);
    }

    protected override void OnDisable() => HeatFire.Unlisten(_components.shooting, OnShootBullet);

    private void OnShootBullet(GameObject shot)
    {
        if (shot.GetComponent<BulletsBehaviour>() is { } bullet && HeatFire.TryGetIncinerate(out var incineration))
            incineration.TryIgniteBullet(bullet);
    }

    /// <summary>The parts of a boss that burn.</summary>
    public sealed class BossComponents
    {
        public MeleeAttack? melee;
        public ShootingComponent[] shooting = [];
    }
}
