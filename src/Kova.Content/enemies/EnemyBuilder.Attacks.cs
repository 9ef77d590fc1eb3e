/*
 * Gives an enemy its melee and shooting attacks as steps of the builder's chain. Strikes and
 * Shoots put the attack's components on Root and then use Announce, which ties the start of the
 * attack to an animator trigger and a clip speed. Announce passes the same event to Alert, which
 * adds the mark over the head; Summons uses Alert too. Shoots gets its gun from Arm, which can
 * also arm a holder other than Root.
 */
namespace Kova.Content;

public sealed partial class EnemyBuilder
{
    /// <summary>A blow, which lands half way through the clip "attack" and misses whoever has stepped back by then.</summary>
    public EnemyBuilder Strikes(float reach, float every, float swing = 1f, float impact = 5f)
    {
        // The box starts at the enemy's middle and reaches forward only. With a reach of 1.5 and a
        // height of 2 it is 1.5 by 1.6, centred at (0.75, 0.8). It hangs under _facing, so it
        // swaps sides when the enemy turns, while the attack range set below is twice the reach
        // wide.
        var blow = Template
            .Named("blow")
            .OnLayer("EnemyReach")
            .Box(reach, _size.Y * 0.8f, x: reach / 2f, y: _size.Y * 0.4f)
            .Trigger()
            .Damaging(0f, impact);
        // One DamageComponent serves both LevelComponent and MeleeAttack; give any replacement to
        // both.
        var harm = blow.Get<DamageComponent>();
        harm._isMelee = true;
        _facing.Child(blow);
        Root.Edit<LevelComponent>(level => level._damageComponent = harm)
            .With<MeleeAttack>(melee =>
            {
                (melee._attackRange, melee._rangeOffset) = (new(2f * reach, _size.Y + 0.5f), new(0f, _size.Y / 2f));
                (melee._damageComponent, melee._meleeAttackCollider) = (harm, blow.Get<Collider>());
                (melee._attackCooldownInitial, melee._attackCooldown, melee._stopAttackWhenJump) = (every, every, true);
                melee._onMeleeSoundEvent = EnemySounds.Swipe;
            })
            .With<AnimationDrivenMeleeAttack>(attack => Announce(attack, "Attack", every, swing));
        return this;
    }

    /// <summary>A shot from the bone "muzzle", half way through the clip "shoot".</summary>
    public EnemyBuilder Shoots(
        string bullet,
        float range,
        float every,
        string sound,
        Action<ShootingComponent>? configure = null
    )
    {
        var muzzle = Template.Named("muzzle").OnBone("muzzle");
        Figure.Child(muzzle);
        Arm(
            Root,
            muzzle,
            bullet,
            gun =>
            {
                (gun._attackRange, gun._attackCooldownInitial, gun._attackCooldown) = (
                    new(2f * range, 14f),
                    every,
                    every
                );
                // The caller's configure comes after these defaults and can override them.
                // Announce below still works from every, so a cooldown changed there leaves the
                // clip speed as it was.
                gun._gunshotEvent = sound;
                configure?.Invoke(gun);
            }
        );
        // With a cooldown of 2.6 the speed scale is 2.6 / 1.3 = 2.
        Root.With<AnimationDrivenShootingAttack>(attack => Announce(attack, "Spit", every, seconds: 1.3f));
        // Strikes leaves the default behaviour alone, so an enemy given both attacks defaults to
        // shooting, whichever was added first.
        return Edit<AttackComponent>(attack => attack._defaultAttackBehaviour = AttackBehaviour.Shooting);
    }

    /// <summary>Makes a gun of an object.</summary>
    internal ShootingComponent Arm(Template holder, Template muzzle, string bullet, Action<ShootingComponent> configure)
    {
        // Gun and barrel refer to each other, so both must exist before the gun's list is filled.
        // Targeting comes from Root even when the holder is another object.
        holder
            .With(out var gun, configure)
            .With<ShootingImplementation>(
                out var barrel,
                barrel => (barrel._shootingComponent, barrel._spawnBulletTransform) = (gun, muzzle.Transform)
            );
        (gun._spawnPoolingObjectHash, gun._implementations) = (bullet.GetHashCodeEquivalent(), [barrel]);
        (gun._targetingComponent, gun._destroyBulletWhenDestroyed) = (Root.Get<TargetingComponent>(), true);
        return gun;
    }

    /// <summary>Lets a one-second clip lead an attack, stretched to so many seconds at the usual cooldown.</summary>
    internal void Announce(AnimationDrivenAttack attack, string trigger, float cooldown, float seconds)
    {
        (attack._attackAnimationSpeedScaleAnimators, attack._attackAnimationSpeedScale) = (
            [Animator],
            cooldown / seconds
        );
        (attack._stopMovementWhenAttack, attack._postAttackTime) = (true, seconds * 0.4f);
        // Only an enemy that has a FacingComponent by the time this runs gets the pause in
        // turning: 0.8 of the clip's seconds, twice the 0.4 of the post-attack time.
        if (Root.GameObject.GetComponent<FacingComponent>() != null)
            attack._facingComponentDisableTimeAfterAttack = seconds * 0.8f;
        Alert(attack._onAttack.Fires(Animator, trigger));
    }

    /// <summary>Pops a mark over its head: every attack starts with one.</summary>
    private AuthoredEvent Alert(AuthoredEvent moment)
    {
        // Each call makes a mark of its own. It is manual, so it waits for the event to burst it,
        // and it shrinks to nothing by the end of its life.
        var mark = Effect
            .Burst("alert", 1, Art.Sprite("enemies/tells#alert"))
            .Life(0.55f)
            .Size(0.55f)
            .Grow(0.3f, 1.25f, 1f, 1f, 1f, 0f)
            .Attached()
            .Manual()
            .Sorted("Foreground")
            .At(0f, _size.Y + 0.75f);
        Root.Child(mark);
        return moment.Bursts(mark);
    }
}
