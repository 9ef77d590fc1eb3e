/*
 * Gives a hero his animation, his death and the effects that answer his movement and shots. The
 * methods are links in the chain that Fighter runs, and they look up components that earlier links
 * added: Acting needs the WeaponSelector from Armed, while Dying and WithFlourishes need the
 * PlayerComponent from Directed. Events are joined to their effects by static listeners, which
 * receive their target as an argument instead of capturing it.
 */
namespace Kova.Content;

public static partial class HeroBuilder
{
    /// <summary>
    /// Adds the controller first and the animation events second, because the events look the
    /// controller up on the hero. The figure supplies the animator and skeleton, and the hero's
    /// root supplies the rest.
    /// </summary>
    private static Template Acting(this Template hero, Template figure) =>
        hero.With<CharacterAnimationController>(actor =>
            {
                // Armed must already have filled the selector, since its shooting and both its
                // targetings are read here. Selector and controller end up holding each other.
                var weapons = hero.Get<WeaponSelector>();
                weapons.characterAnimationController = actor;
                (actor._animator, actor._skeletonMecanim) = (figure.Get<Animator>(), figure.Get<SkeletonAnimation>());
                (actor._characterMovementComponent, actor._shootingComponent) = (
                    hero.Get<CharacterMovementComponent>(),
                    weapons.primaryShooting
                );
                // One aim for each hand, driven by that hand's own targeting component, with the
                // same tuning for both.
                actor._primaryAim = Aim(hero, weapons.primaryTargeting);
                actor._secondaryAim = Aim(hero, weapons.secondaryTargeting);
                actor._primaryAim._animator = actor._animator;
                // The base run speed set below follows RunSpeed: 6.5 * 0.85 = 5.525. A change to
                // the top speed therefore carries over to the animation without an edit here.
                actor._isHero = actor._smoothSpeed = true;
                (actor._baseRunAnimationSpeed, actor._maxAnimationScale) = (RunSpeed * 0.85f, 1.5f);
                (actor._idleAnimationScale, actor._smoothSpeedAmount) = (1f, 24f);
            })
            .Child(HeroEffects.ThrownMagazine().As(out var magazine))
            .With<HeroSpineAnimationEvents>(events =>
            {
                (events._animator, events._characterAnimationController) = (
                    figure.Get<Animator>(),
                    hero.Get<CharacterAnimationController>()
                );
                (events._facingComponent, events._throwMagParticle) = (
                    hero.Get<FacingComponent>(),
                    magazine.Get<ParticleSystem>()
                );
            });

    // The clip covers a whole turn, so each step closes about a third of the angle that is left. A target overhead
    // is behind a level muzzle; one within arm's length cannot be pointed at, and the rings leave it out.
    private static AnimatorAim Aim(Template hero, TargetingComponent targeting) =>
        new()
        {
            _facingComponent = hero.Get<FacingComponent>(),
            _targetingComponent = targeting,
            _restDirection = HeroGraph.RestingAim,
            _canAimBehind = true,
            _innerRing = 0.9f,
            _outerRing = 1.6f,
            _alignSpeed = 0.06f,
            _alignClamp = 0.035f,
            _restoreSpeed = 0.5f,
        };

    /// <summary>
    /// Must come after Directed, which adds the PlayerComponent that the death animation refers to.
    /// The same animator that plays the death is reached through the figure, not through the hero's
    /// root.
    /// </summary>
    private static Template Dying(this Template hero, Template figure)
    {
        // All three effects start switched off as children of the hero, and the death component is
        // handed them to use.
        Template aura = HeroEffects.RecoveryAura().Inactive();
        Template jolt = HeroEffects.Jolt().Inactive();
        Template burst = HeroEffects.RecoveryBurst().Inactive();
        hero.Child(aura, jolt, burst)
            .With<HeroDeathAnimation>(
                out var death,
                death =>
                {
                    (death._playerComponent, death._rigidBody2D) = (hero.Get<PlayerComponent>(), hero.Get<Body>());
                    (death._groundDetectorComponent, death._facingComponent) = (
                        hero.Get<GroundDetectorComponent>(),
                        hero.Get<FacingComponent>()
                    );
                    (death._knockBackEffect, death._knockBackImpact) = (hero.Get<KnockBackEffect>(), 4f);
                    (death._vfxRecoveryAura, death._vfxJolt, death._vfxRecoveryBurst) = (aura, jolt, burst);
                    // The jolt is switched off when the revive jump begins. The object travels as
                    // the listener's argument, so the lambda can stay static.
                    death._onReviveJumpUp.Add(jolt.GameObject, static jolt => jolt.SetActive(false));
                }
            );
        // Death has two listeners, added in this order: the death component starts its sequence,
        // then the figure's animator gets its trigger. Removing either leaves the other working,
        // but with only half of the death shown.
        var health = hero.Get<HealthComponent>();
        health
            .onDeath.Add(death, static death => death.OnTriggerDeath())
            .Add(figure.Get<Animator>(), static animator => animator.SetTrigger(HeroGraph.Death));
        return hero;
    }

    /// <summary>Dust, sound and the camera's kick.</summary>
    private static Template WithFlourishes(this Template hero, Template figure)
    {
        // Each effect is a single particle system that stays on the hero, restarted by the
        // listeners further down: the ring on a second jump, the dust on landing, the shower on a
        // new level. No object is made per jump or landing.
        var (dust, ring, shower) = (HeroEffects.Dust().Manual(), HeroEffects.AirRing().Manual(), HeroEffects.LevelUp());
        hero.Child(dust, ring, shower)
            .With<SoundAnimationEvent>(
                out var feet,
                feet =>
                    (feet._footStepEvent, feet._landingEvent, feet.groundDetector) = (
                        SoundLibrary.HeroFootstepGreyson,
                        SoundLibrary.HeroLandGreyson,
                        hero.Get<GroundDetectorComponent>()
                    )
            )
            .WithFeedback(new CameraImpulseFeedback { Reach = 0.035f })
            .With<HeroShootingScreenRecoil>(
                out var recoil,
                recoil => recoil._feedbackPlayer = hero.Get<FeedbackPlayer>()
            );

        // A second jump restarts the ring and also sets the figure's double jump trigger, so the
        // effect and the pose start from the same event.
        var movement = hero.Get<CharacterMovementComponent>();
        movement
            .onSecondJump.Add(ring.Get<ParticleSystem>(), static ring => ring.Restart())
            .Add(figure.Get<Animator>(), static animator => animator.SetTrigger(HeroGraph.DoubleJump));
        // The landing sound is called from the movement event, whereas the running steps are
        // called by events keyed in the clips of HeroClips.
        movement
            .onLanding.Add(dust.Get<ParticleSystem>(), static dust => dust.Restart())
            .Add(feet, static feet => feet.PlayLandingSound());
        hero.Get<PlayerComponent>()
            .events.onLevelUp.Add(shower.Get<ParticleSystem>(), static shower => shower.Restart());
        // The event passes the bullet on as the second argument, after the recoil component that
        // was registered with it.
        hero.Get<ShootingComponent>()
            .onShootBulletEvent.Add(recoil, static (recoil, bullet) => recoil.OnShootBulletEvent(bullet));
        return hero;
    }
}
