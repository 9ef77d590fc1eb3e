/*
 * Gives an enemy attacks made with its whole body: a charge, a leap, a dive, and the touch that
 * hurts. Charges, Leaps and Dives take one path: they add an attack component to Root, set its
 * reach and cooldowns through Pace, hang marks, triggers and sounds on its prepare, start and end
 * events, then call Hurts so that the touch is on only from start to end. Work put into
 * _afterMortal is queued, not done on the spot. Erupts builds on a leap, and needs a JumpAttack on
 * Root when that queue runs.
 */
namespace Kova.Content;

public sealed partial class EnemyBuilder
{
    /// <summary>The name under which the stats table gives the touch of an enemy that also has a blow.</summary>
    public const string Touch = "touch";

    /// <summary>Paws the ground, runs straight on for a second or so, and stands dazed.</summary>
    public EnemyBuilder Charges(float range, float speed, float every, float windUp = 0.9f)
    {
        var path = Template
            .Named("path")
            .At(0f, 0.3f)
            .Sprite("enemies/tells#aim", order: -1)
            .Playing(EnemyClips.Chevrons)
            .Inactive();
        var dust = Dust();
        // Both hang from the facing part, not from Root, so they turn with it and stay in front.
        // The charge lasts (range + 2) / speed: a range of 6 at speed 8 gives one second and
        // carries it two units past its range.
        _facing.Child(path, Template.Named("step probe").At(_size.X, 0.7f).As(out var probe));
        Root.With<ChargeAttack>(out var charge);
        Pace(charge, new(2f * range, 2.4f), new(0f, 0.8f), every);
        (charge._waitTime, charge._chargeSpeed, charge._chargeTime, charge._postChargeTime) = (
            windUp,
            speed,
            (range + 2f) / speed,
            1f
        );
        (charge._chargeProbe, charge._bodyCollider, charge._chargeClimbOffsetHeight) = (
            probe.Transform,
            Root.Get<Collider>(),
            0.05f
        );
        Alert(charge._onChargePrepare)
            .Fires(Animator, "WindUp")
            .Shows(path)
            .Sounds(Root, _size.Y > 2f ? EnemySounds.Bellow : EnemySounds.Snort);
        charge._onChargeStart.Shows(path, false).Bursts(dust).Sounds(Root, EnemySounds.Stampede);
        // Hides the path again, which changes nothing after a normal start but covers a charge
        // that ends without one.
        charge._onChargeEnd.Shows(path, false).Bursts(dust).Fires(Animator, "Recover");
        Hurts(from: charge._onChargeStart, until: charge._onChargeEnd, impact: 9f);
        return this;
    }

    /// <summary>Crouches, and comes down where the hero was heading.</summary>
    public EnemyBuilder Leaps(float range, float height, float every, float windUp = 0.7f, float flight = 0.95f)
    {
        var dust = Dust();
        Root.With<JumpAttack>(out var leap);
        Pace(leap, new(2f * range, 4.5f), new(0f, 0.8f), every);
        (leap._waitTime, leap._jumpHeight, leap._jumpTime, leap._postJumpTime) = (windUp, height, flight, 0.7f);
        (leap._jumpPrepareEvent, leap._jumpStartEvent) = (EnemySounds.Creak, EnemySounds.Boing);
        leap._jumpLandEvent = _size.Y > 2f ? EnemySounds.Slam : EnemySounds.Land;
        Alert(leap._onJumpPrepare).Fires(Animator, "Crouch");
        leap._onJumpStart.Fires(Animator, "Leap").Bursts(dust);
        leap._onJumpEnd.Fires(Animator, "Touchdown").Bursts(dust);
        Hurts(from: leap._onJumpStart, until: leap._onJumpEnd, impact: 6f);
        return this;
    }

    /// <summary>A leaper's landing sends shots out in a fan. Its brain fires them.</summary>
    public EnemyBuilder Erupts(BulletKind bullet, int shots)
    {
        var vent = Template.Named("vent").At(0f, 0.55f).Rotated(90f);
        Root.Child(vent);
        // The fan spans 180 degrees around straight up, with one gap fewer than there are shots: 7
        // shots stand 30 degrees apart. It takes at least two shots, since the angle divides by
        // shots - 1.
        Root.Gun(
            bullet,
            vent.Transform,
            gun =>
            {
                (gun._shootingMethod, gun._noAimShoot) = (ShootingMethod.ShotGun, true);
                (gun._numberOfBullet, gun._angleBetweenBullets) = (shots, 180f / (shots - 1));
            }
        );
        // Queued, so the JumpAttack and the brain are looked up when the queue runs and may be
        // added after this call.
        _afterMortal.Add(() =>
            Root.Get<JumpAttack>()
                .OnJumpEnd.Shakes(Root, 0.8f)
                .Add(Root.Get<LeaperZombieAI>(), static brain => brain.TriggerShooting())
        );
        return this;
    }

    /// <summary>A flyer stops, shows its line, and dives along it.</summary>
    public EnemyBuilder Dives(float range, float speed, float every)
    {
        var line = Template
            .Named("line")
            .At(0f, _size.Y / 2f)
            .Sprite("enemies/tells#aim")
            .Playing(EnemyClips.Chevrons)
            .Inactive();
        var facing = Root.Get<FacingComponent>();
        Root.Child(line).With<ZivuAttack>(out var dive);
        // The reach is as tall as it is wide, unlike the low, flat one of a charge, because a
        // flyer dives at any slope.
        Pace(dive, new(2f * range, 2f * range), Vector2.Zero, every);
        (dive._directionIndicatorTransform, dive._characterTransform, dive._zivuAimYOffset) = (
            line.Transform,
            _facing.Transform,
            -_size.Y / 2f
        );
        (dive._maxZivuSpeed, dive._preZivuTime, dive._zivuTime, dive._postZivuTime) = (
            speed,
            0.9f,
            (range + 1f) / speed,
            0.7f
        );
        Alert(dive._onZivuPrepare).Fires(Animator, "WindUp").Shows(line).Sounds(Root, EnemySounds.SawRev);
        // Facing is off for the length of the dive and comes back in the end event.
        dive._onZivuStart.Enables(facing, false).Shows(line, false).Sounds(Root, EnemySounds.Swipe);
        dive._onZivuEnd.Enables(facing).Fires(Animator, "Recover");
        Hurts(from: dive._onZivuStart, until: dive._onZivuEnd, impact: 5f);
        // Until the dive starts, only a death hides the line, so one during the wind-up would
        // otherwise leave it showing.
        _afterMortal.Add(() => OnDeath.Shows(line, false).Add(dive, static dive => dive.StopAllRoutines()));
        return Edit<AttackComponent>(attack => attack._defaultAttackBehaviour = AttackBehaviour.ZivuAttack);
    }

    /// <summary>Its body hurts between two moments, or always.</summary>
    public EnemyBuilder Hurts(AuthoredEvent? from = null, AuthoredEvent? until = null, float impact = 8f)
    {
        // With no start event the touch is on from the outset; with one it waits, switched off.
        // Death switches it off in either case, even in the middle of an attack. The list of
        // custom melee attacks is assigned whole, so the last Hurts to run decides what it holds.
        _afterMortal.Add(() =>
        {
            var touch = Root.HurtsOnTouch(0f, _size.X + 0.1f, _size.Y * 0.85f, impact).Find(Touch);
            BurnsInHeat(touch);
            touch.GameObject.SetActive(from is null);
            from?.Shows(touch);
            until?.Shows(touch, false);
            OnDeath.Shows(touch, false);
            Root.Get<LevelComponent>()._customMeleeAttacks =
            [
                new() { name = Touch, damageComponents = [touch.Get<DamageComponent>()] },
            ];
        });
        return this;
    }

    /// <summary>
    /// Lets heat mode set the touch on fire: its effects ride on it as on a bullet. A boss's touch burns only under
    /// Incinerate.
    /// </summary>
    private void BurnsInHeat(Template touch)
    {
        touch.With<BulletsBehaviour>(hit => hit.Validate());
        // The boss type is read when the queue runs, so it may be set after Hurts is called.
        if (Root.Get<TeamComponent>().bossType == EnemyBossType.MainBoss)
            touch.With<HeatModeBossMeleeComponent>(heat => heat.Validate());
        else
            touch.With<HeatModeMeleeComponent>(heat => heat.Validate());
    }

    /// <summary>
    /// The first wait is shorter than the later ones: an every of 5 gives 3 seconds at first, then
    /// 5, with a random offset of 2.
    /// </summary>
    private static void Pace(BodyAttack attack, Vector2 range, Vector2 offset, float every)
    {
        (attack._attackRange, attack._rangeOffset) = (range, offset);
        (attack._attackCooldownInitial, attack._attackCooldown, attack._attackCooldownRandomOffset) = (
            every * 0.6f,
            every,
            every * 0.4f
        );
    }

    /// <summary>
    /// One manual effect serves both start and end of an attack, as Bursts restarts it each time.
    /// Its scale follows the body's width: 1.5 wide gives 2.1.
    /// </summary>
    private Template Dust()
    {
        var dust = Effects.Dust().Manual().Scaled(_size.X * 1.4f);
        Root.Child(dust);
        return dust;
    }
}
