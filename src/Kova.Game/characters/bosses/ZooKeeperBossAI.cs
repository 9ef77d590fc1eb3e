namespace com.quorvane.KOVA;

/// <summary>The keeper of the zoo: he strikes, lets his rats loose and shoots.</summary>
public sealed class ZooKeeperBossAI : SummoningBossAI
{
    [Authored]
    internal PlayRandomAnimation? _playRandomAnimation;

    [Authored]
    internal ShootingComponent _shootingAttack = null!;

    [Authored]
    internal int _maxSpawnedRatInRoom = 5;

    internal float _lastTimeShoot;

    /// <summary>The list of clips that <see cref="PlayCurrentAnimationKey"/> draws from.</summary>
    [Authored]
    public string CurrentAnimationKey { get; set; } = "";

    protected override int MaxSpawned => _maxSpawnedRatInRoom;

    public void PlayCurrentAnimationKey() => _playRandomAnimation?.PlayAnimationByKey(CurrentAnimationKey);

    protected override void Start()
    {
        base.Start();
        _lastTimeShoot = Time.Now;
    }

    protected override void UseThirdAttack(TargetableComponent target, float now) =>
        UseInReach(_shootingAttack, AttackBehaviour.Shooting, ref _lastTimeShoot, target, now);
}
