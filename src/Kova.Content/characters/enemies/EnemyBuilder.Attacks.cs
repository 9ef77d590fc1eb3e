namespace Kova.Content;

public sealed partial class EnemyBuilder
{
    /// <summary>A blow, which lands half way through the clip "attack" and misses whoever has stepped back or over by then.</summary>
    public EnemyBuilder Strikes(float reach, float every, float swing = 1f, float impact = 5f)
    {
        Root.Melee(reach, _size.Y, every, impact)
            .Edit<MeleeAttack>(melee => (melee._attackCooldownInitial, melee._stopAttackWhenJump) = (every, true));
        var blow = (BoxCollider)Root.Get<MeleeAttack>()._meleeAttackCollider;
        (blow.Size, blow.Offset) = (new(reach, _size.Y * 0.8f), new(reach / 2f, _size.Y * 0.4f));
        blow.Transform.SetParent(_facing.Transform);
        return Announced("Attack", every, swing);
    }

    /// <summary>A shot from the bone "muzzle", half way through the clip "shoot".</summary>
    public EnemyBuilder Shoots(BulletKind bullet, float range, float every, string sound)
    {
        GunAtMuzzle(
            bullet,
            range,
            every,
            sound,
            gun => (gun._attackCooldownInitial, gun._attackCooldownInitialRandomOffset) = (every, every * 0.15f)
        );
        return Announced("Spit", every, seconds: 1.3f);
    }

    /// <summary>A gun at the bone "muzzle", reaching so far, with its shot's sound.</summary>
    private void GunAtMuzzle(
        BulletKind bullet,
        float range,
        float every,
        string sound,
        Action<ShootingComponent>? tune = null
    )
    {
        var muzzle = Template.Named("muzzle").OnBone("muzzle");
        Figure.Child(muzzle);
        Root.Shooting(
            bullet,
            muzzle.Transform,
            every,
            gun =>
            {
                (gun._attackRange, gun._gunshotEvent) = (new(2f * range, 14f), sound);
                tune?.Invoke(gun);
            }
        );
    }

    /// <summary>
    /// A timed burst from the bone "muzzle": a mark pops over its head as the clip "shoot" begins, and when the clip
    /// comes to its shot the gun fires so many times, <paramref name="apart"/> seconds apart. It stands and does not
    /// turn until the burst is over; struck down meanwhile, it fires no more.
    /// </summary>
    public EnemyBuilder Bursts(BulletKind bullet, int shots, float apart, float range, float every, string sound)
    {
        const float Aimed = 0.55f; // seconds into the clip, when the gun comes level
        GunAtMuzzle(bullet, range, every, sound);
        var mark = Mark();
        var burst = Timeline
            .Named($"{Root.GameObject.Name} burst", Aimed + shots * apart + 0.3f)
            .Call(0f, $"{_facing.GameObject.Name}/{Figure.GameObject.Name}", nameof(Animator.SetTrigger), "Spit")
            .Call(0f, mark.GameObject.Name, nameof(ParticleSystem.Restart), true);
        for (int shot = 0; shot < shots; shot++)
            burst.Call(Aimed + shot * apart, "", nameof(ManualAttackTrigger.TriggerAttack));
        Root.Staged(burst)
            .With<ManualAttackTrigger>()
            .With<TimelineDrivenAttack>(attack =>
            {
                (attack._attackRange, attack._playableDirector) = (new(2f * range, 14f), Root.Get<TimelinePlayer>());
                (attack._attackCooldownInitial, attack._attackCooldown) = (every * 0.6f, every);
            })
            .Attacking(AttackBehaviour.TimeLine);
        OnDeath.Add(Root.Get<TimelinePlayer>(), static timeline => timeline.Stop());
        return this;
    }

    /// <summary>Its guns fire a bullet that no library holds, from a pool of its own.</summary>
    public EnemyBuilder FiresItsOwn(BulletKind bullet, int poolSize)
    {
        Root.With<ShootingComponentCustomBullet>(own =>
            (own._shootingComponents, own._bulletPrefab, own._defaultSize) = (
                Root.GameObject.GetComponents<ShootingComponent>(),
                bullet.Template.Get<PoolingComponent>(),
                poolSize
            )
        );
        return this;
    }

    /// <summary>Lets a clip of so many seconds lead the last attack added. The enemy does not turn meanwhile.</summary>
    internal EnemyBuilder Announced(string trigger, float cooldown, float seconds)
    {
        var windUp = Root.WindsUp(trigger, share: seconds / cooldown);
        var attack = windUp.GameObject.GetComponents<AnimationDrivenAttack>()[^1];
        attack._postAttackTime = seconds * 0.4f;
        attack._facingComponentDisableTimeAfterAttack = attack._facingComponent is null ? 0f : seconds * 0.8f;
        Alert(attack._onAttack);
        return this;
    }

    /// <summary>Pops a mark over its head: every attack starts with one.</summary>
    private AuthoredEvent Alert(AuthoredEvent moment) => moment.Bursts(Mark());

    /// <summary>The mark over its head, which the attack that it tells of sets off.</summary>
    private Template Mark()
    {
        var mark = Effect
            .Burst("alert", 1, Art.Sprite("enemies/tells#alert"))
            .Life(0.55f)
            .Size(0.42f)
            .Grow(0.3f, 1.25f, 1f, 1f, 1f, 0f)
            .Attached()
            .Manual()
            .Sorted("Foreground")
            .At(0f, _size.Y + 0.75f);
        Root.Child(mark);
        return mark;
    }
}
