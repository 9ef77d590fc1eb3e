/*
 * Attaches to a hero template the objects and components that perks later switch on. WithPerkGear
 * is the way in: it runs one helper per perk or group of perks, and each changes the given
 * template in place, building children or adding components and wiring them to what the hero
 * already has. Most children wait as inactive objects, while components on the hero himself wait
 * with Enabled false, since deactivating their object would switch off the hero too. The hero
 * needs his health, movement, weapon, targeting, ground and power-up components, and a child named
 * Chest, before the call.
 */
namespace Kova.Content;

/// <summary>What the perks that act during play carry on the hero. Each part waits, switched off, for its perk.</summary>
internal static class PerkGear
{
    /// <summary>
    /// Sets only the trigger circle; the slash has its own size, which happens to be the same
    /// number, so change both to keep them matched.
    /// </summary>
    public const float ExecuteRadius = 2.2f;

    /// <summary>
    /// Call it once per hero, after his own components are in place: a second call would build and
    /// attach the children again. The helpers' results can be dropped because they change this same
    /// template.
    /// </summary>
    public static Template WithPerkGear(this Template hero)
    {
        hero.Execution();
        hero.CherryBlossom();
        hero.NeonGear();
        hero.NeonTrail();
        hero.NearbyAreas();
        hero.TimedBoosts();
        hero.WithSlayer();
        hero.SporeCloud();
        hero.LaserBeam();
        hero.BootPerks();
        hero.BulletGuns();
        hero.Shrapnel();
        return hero;
    }

    /// <summary>A ring around the hero inside which weakened enemies are finished off with a slash.</summary>
    private static void Execution(this Template hero)
    {
        // One particle that stands still and is started by hand: the execute event below restarts
        // it, so a kill during the 0.28 seconds of the last slash shows a fresh one.
        var slash = Effect
            .Burst("Slash", 1, Art.Sprite("perks/execute"))
            .Speed(0f)
            .Life(0.28f)
            .Size(2.2f)
            .Grow(0.6f, 1.1f, 1.2f)
            .Fade(1f, 1f, 0f)
            .Sorted("Foreground", 10)
            .Manual();
        // Centred at half the hero's height, so that the circle surrounds his body and not his
        // feet.
        var zone = Template
            .Named("Execution")
            .CarriedEffectArea()
            .At(0f, HeroBuilder.Height / 2)
            .Circle(ExecuteRadius)
            .Trigger()
            .Child(slash)
            .With<ExecuteNearbyEnemyBehaviour>(execute =>
            {
                execute._healthComponent = hero.Get<HealthComponent>();
                // The limit falls with the enemy's rank, from 0.15 for a standard one to 0.05 for
                // a miniboss, and 0 leaves a main boss no share of health at which he qualifies.
                execute._attackCandidateMaxHealthPercent = new()
                {
                    standard = 0.15f,
                    miniboss = 0.05f,
                    mainBoss = 0f,
                };
                // The handlers are static lambdas and can capture nothing, so the particle system
                // is handed to Add and comes back as the argument.
                execute._onExecute.Add(slash.Get<ParticleSystem>(), static particles => particles.Restart());
                // Takes the component only to fill the argument, which the handler ignores. With
                // no AudioManager instance the sound is skipped and the slash still plays.
                execute._onExecute.Add(
                    execute,
                    static _ => AudioManager.Instance?.PlayOneShot(SoundLibrary.PerkExecute)
                );
            })
            .Inactive();
        hero.Child(zone);
        // The power-up component keeps a direct reference to the zone's behaviour, so it can reach
        // it although the object is inactive.
        hero.Get<PlayerPowerupComponent>().executeNearby = zone.Get<ExecuteNearbyEnemyBehaviour>();
    }

    /// <summary>
    /// The range of the trigger, not of the picture: the petals start from a rim of 1.1, well
    /// inside it, and do not follow a change made here.
    /// </summary>
    public const float BlossomRadius = 3f;

    /// <summary>Petals that circle the hero and whirl faster as enemies come near.</summary>
    private static void CherryBlossom(this Template hero)
    {
        var petals = Effect
            .Stream("Petals", 14f, Art.Sprite("perks/petal"))
            .FromRim(1.1f)
            .Speed(0f)
            .Orbit(1.6f)
            .Life(1.6f, 2.4f)
            .Size(0.28f, 0.4f)
            .Tumble(180f)
            .Fade(0f, 1f, 1f, 0f)
            .Attached()
            .Sorted("Foreground", 5);
        var aura = Template
            .Named("Cherry Blossom")
            .CarriedEffectArea()
            .At(0f, HeroBuilder.Height / 2)
            .Circle(BlossomRadius)
            .Trigger()
            .Child(petals)
            .With<ParticlePropertyMultiplier>(multiplier =>
            {
                // The multiplier works on the petals' particle system, with orbit turned on as the
                // part of the motion that it may change.
                multiplier._particleSystem = [petals.Get<ParticleSystem>()];
                (multiplier.enableOrbit, multiplier.velocityMultiply) = (true, 0.25f);
            })
            .With<CherryBlossomBehaviour>(blossom =>
            {
                blossom._attackStats = hero.Get<WeaponSelector>().primaryAttack.Stats;
                // The collider and the multiplier are looked up on the aura's own object, so
                // Circle and the multiplier's With must stay ahead of this step.
                blossom._circleCollider = blossom.GetComponent<CircleCollider>()!;
                blossom._particlePropertyMultiplier = blossom.GetComponent<ParticlePropertyMultiplier>();
            })
            .Inactive();
        hero.Child(aura);
    }

    /// <summary>The neon blade and helmet wait switched off; the rush after a hit waits disabled, kicking up dust.</summary>
    private static void NeonGear(this Template hero)
    {
        // Neither object is handed a reference to the hero here; both are plain children of his,
        // the helmet placed at his full height.
        hero.Child(Template.Named("Neon Blade").With<NeonBladeBehaviour>().Inactive());
        hero.Child(Template.Named("Neon Helmet").At(0f, HeroBuilder.Height).With<NeonHelmetBehaviour>().Inactive());

        // Manual, because its object stays active: the dust must not blow until the speed rises.
        var dust = Effect
            .Stream("Rush", 24f, Specks.Puff)
            .Within(0.2f, 0.05f)
            .Toward(180f, spread: 25f)
            .Speed(1.2f, 2f)
            .Life(0.35f)
            .Size(0.25f, 0.4f)
            .Grow(1f, 1.6f)
            .Fade(0.7f, 0f)
            .Tint("#fff3d6")
            .Sorted("Player", -2)
            .Manual();
        var weapons = hero.Get<WeaponSelector>();
        // Only the component is disabled, not the object. Inside the lambda, rush is that
        // component and hides the template variable of the same name.
        var rush = Template
            .Named("Rush")
            .At(0f, 0.1f)
            .Child(dust)
            .With<ExtraMovementSpeedAfterHitting>(rush =>
            {
                rush._characterMovementComponent = hero.Get<CharacterMovementComponent>();
                rush._attackComponent = weapons.primaryAttack;
                // Play and Stop are tied to the two ends of the boost, so the dust lasts as long
                // as the extra speed; both handlers are needed, or the stream would run on.
                rush._onSpeedIncrease.Add(dust.Get<ParticleSystem>(), static particles => particles.Play());
                rush._onSpeedDecrease.Add(dust.Get<ParticleSystem>(), static particles => particles.Stop());
                rush.Enabled = false;
            });
        hero.Child(rush);
    }

    /// <summary>
    /// Shared by the slow and the stun area, so a change here moves both.
    /// </summary>
    public const float NearbyRadius = 2.6f;

    /// <summary>A frosty ring that slows enemies, a crackling one that may stun them, and the heal that strips armour.</summary>
    private static void NearbyAreas(this Template hero)
    {
        // Area returns its object already inactive, and the effect is added to it afterwards, so
        // each ring and its effect wake together.
        hero.Child(Area("Slow Area", "#9fe3ff", Specks.Ring).With<NearbySlowEffect>());
        hero.Child(Area("Stun Area", "#ffe066", Specks.Spark).With<NearbyStunEffect>());
        // This one sits on the hero and not on a child, which is why it is disabled by itself.
        hero.With<RemoveEnemyArmourOnHeal>(stripper =>
            (stripper._healthComponent, stripper.Enabled) = (hero.Get<HealthComponent>(), false)
        );
    }

    /// <summary>
    /// Builds what the two areas have in common: a trigger circle and a glowing rim. The rim is
    /// drawn at 0.8 of the radius, 2.6 × 0.8 = 2.08, so the effect reaches a little beyond the ring
    /// that the player sees.
    /// </summary>
    private static Template Area(string name, string colour, Sprite speck) =>
        Template
            .Named(name)
            .CarriedEffectArea()
            .At(0f, HeroBuilder.Height / 2)
            .Circle(NearbyRadius)
            .Trigger()
            .Child(
                Effect
                    .Stream(name + " Rim", 14f, speck)
                    .FromRim(NearbyRadius * 0.8f)
                    .Speed(0f)
                    .Life(0.8f, 1.2f)
                    .Size(0.25f, 0.35f)
                    .Fade(0f, 0.8f, 0f)
                    .Tint(colour)
                    .Glowing()
                    .Attached()
                    .Sorted("Foreground", 4)
            )
            .Inactive();

    /// <summary>The boosts after a hit taken or a critical shot, disabled until their perks.</summary>
    private static void TimedBoosts(this Template hero)
    {
        var (weapons, movement) = (hero.Get<WeaponSelector>(), hero.Get<CharacterMovementComponent>());
        // All four parts are components of the hero, each disabled on its own so that one perk can
        // wake without the others. They differ in what they watch: health for the boost after
        // damage, the primary shooting component for the two critical boosts, and health with the
        // targetable component for the regeneration.
        hero.With<SpeedIncreaseOnDamage>(boost =>
                (boost._healthComponent, boost._characterMovementComponent, boost.Enabled) = (
                    hero.Get<HealthComponent>(),
                    movement,
                    false
                )
            )
            .With<SpeedIncreaseOnCrit>(boost =>
                (boost._shootingComponent, boost._characterMovementComponent, boost.Enabled) = (
                    weapons.primaryShooting,
                    movement,
                    false
                )
            )
            .With<DamageIncreaseOnCrit>(boost =>
                (boost._shootingComponent, boost.Enabled) = (weapons.primaryShooting, false)
            )
            .With<AutoHealthRegeneration>(regen =>
                (regen.healthComponent, regen.targetableComponent, regen.Enabled) = (
                    hero.Get<HealthComponent>(),
                    hero.Get<TargetableComponent>(),
                    false
                )
            );
    }

    /// <summary>
    /// The reach of the damage. The particles are spread over a smaller space, 2.5 × 0.8 = 2 by 2.5
    /// × 0.5 = 1.25, and scale with it.
    /// </summary>
    public const float SporeRadius = 2.5f;

    /// <summary>A cloud of spores that bursts from the hero when he is hit, and eats at the enemies inside it.</summary>
    private static void SporeCloud(this Template hero)
    {
        var spores = Effect
            .Stream("Spores", 30f, Specks.Puff, Specks.Dot)
            .Within(SporeRadius * 0.8f, SporeRadius * 0.5f)
            .Speed(0.1f, 0.5f)
            .Life(1.2f, 2f)
            .Size(0.5f, 1.1f)
            .Grow(0.6f, 1.2f, 1.4f)
            .Fade(0f, 0.55f, 0f)
            .Tumble(40f)
            .Colors("#93c75f", "#6c9a4a", "#c8e29a")
            .Sorted("Foreground", 3);
        // Holds the particles alone. The perk's behaviour goes on the hero, so the cloud can be
        // switched on and off as one of its effects without touching the behaviour itself.
        var cloud = Template.Named("Spore Cloud").At(0f, HeroBuilder.Height / 2).Child(spores).Inactive();
        hero.Child(cloud)
            .With<SporeCloud>(perk =>
            {
                (perk._origin, perk._effects, perk._damageRadius) = (cloud.Transform, [cloud.GameObject], SporeRadius);
                // A second switch besides the inactive cloud: the perk enables the behaviour, and
                // the cloud is only what it shows.
                perk.Enabled = false;
            });
    }

    /// <summary>A beam from the gun to the enemy in the sights, with a glow where it leaves and where it burns.</summary>
    private static void LaserBeam(this Template hero)
    {
        // The beam takes its aim, shots and attack stats from the hero's primary weapon parts, so
        // it has none of its own to keep in step.
        var weapons = hero.Get<WeaponSelector>();
        var glow = Effect
            .Stream("Glow", 16f, Specks.Glow)
            .Speed(0f)
            .Life(0.25f)
            .Size(0.45f, 0.6f)
            .Fade(0.9f, 0f)
            .Tint("#ff6b6b")
            .Glowing()
            .Sorted("Foreground", 6);
        var impact = Effect
            .Stream("Impact", 24f, Specks.Spark, Specks.Glow)
            .Speed(1f, 2.5f)
            .Life(0.2f, 0.35f)
            .Size(0.2f, 0.4f)
            .Fade(1f, 0f)
            .Tint("#ffd24a", "#ff6b6b")
            .Glowing()
            .Sorted("Foreground", 6);
        // The thin pale core has order 5 and the wider red halo order 4, so the core stays visible
        // on top of it.
        var core = Template.Named("Core").Line(0.07f, Paint.Cream, order: 5, layer: "Foreground");
        var halo = Template
            .Named("Halo")
            .Line(0.2f, Color.Hex("#e2434b").WithAlpha(0.7f), order: 4, layer: "Foreground");
        // The glow and the impact are inactive on their own as well as through the beam, so waking
        // the beam does not light them; the perk receives both objects to do that. The point it
        // shoots from is the transform of the hero's Chest.
        var beam = Template
            .Named("Laser Beam")
            .Child(core, halo, glow.Inactive(), impact.Inactive())
            .With<LaserBeamPerk>(laser =>
            {
                (laser._shootingComponent, laser._attackStats) = (weapons.primaryShooting, weapons.primaryAttack.Stats);
                (laser._targetingComponent, laser._shootingTransform) = (
                    weapons.primaryTargeting,
                    hero.Find("Chest").Transform
                );
                // Both lines go to the perk together; a line left out of this array would never be
                // given its ends by it.
                laser._beamLines = [core.Get<LineRenderer>(), halo.Get<LineRenderer>()];
                (laser._emmitEffect, laser._beamImpact) = (glow.GameObject, impact.GameObject);
            })
            .Inactive();
        hero.Child(beam);
        hero.Get<PlayerComponent>().laserBeamPerk = beam.Get<LaserBeamPerk>();
    }

    /// <summary>
    /// Sets the reach of the push and, through RepelArc, how far out the arcs stand.
    /// </summary>
    public const float RepelRadius = 3f;

    /// <summary>What perks add to the grav boots: a field that shoves enemies off, and healing while airborne.</summary>
    private static void BootPerks(this Template hero)
    {
        var left = RepelArc("Repel Left", flipped: true);
        var right = RepelArc("Repel Right", flipped: false);
        // The push is strongest near the centre and weakens with distance, and the mask limits it
        // to the layers of MaskConsts.SkillLootingEnemy.
        var boots = Template
            .Named("Grav Boot Perks")
            .CarriedEffectArea()
            .At(0f, HeroBuilder.Height / 2)
            .Child(left, right)
            .Circle(RepelRadius)
            .Effector<PointEffector>(push =>
            {
                (push.ForceMagnitude, push.Falloff, push.ColliderMask) = (
                    40f,
                    ForceFalloff.InverseLinear,
                    MaskConsts.SkillLootingEnemy
                );
                push.LinearDrag = 2f;
            })
            .With<AutoHealthRegeneration>(regen =>
            {
                (regen.healthComponent, regen.targetableComponent) = (
                    hero.Get<HealthComponent>(),
                    hero.Get<TargetableComponent>()
                );
                // This regeneration is separate from the one that TimedBoosts puts on the hero,
                // and has its own settings. It is disabled even within the inactive object, so
                // that waking the boots does not by itself start the healing.
                regen.settings = new() { triggerAtHealthPercent = 1f };
                regen.Enabled = false;
            })
            .With<GravityBootsPerks>(perks =>
            {
                // Joins the hero's ground detector and targeting to the collider, effector and
                // regeneration of this same object. Those three are looked up here, so this step
                // must come after the ones that add them.
                perks._groundDetectorComponent = hero.Get<GroundDetectorComponent>();
                perks._collider2D = perks.GetComponent<CircleCollider>()!;
                perks._pointEffector2D = perks.GetComponent<PointEffector>()!;
                perks._healthRegenComponent = perks.GetComponent<AutoHealthRegeneration>();
                perks._targetingComponent = hero.Get<WeaponSelector>().primaryTargeting;
                (perks._leftRepelControl, perks._rightRepelControl) = (
                    left.Get<VFXRepelControl>(),
                    right.Get<VFXRepelControl>()
                );
            })
            .Inactive();
        hero.Child(boots);
    }

    /// <summary>Fades the repel arcs by their "_FadeMultiply".</summary>
    private static Material RepelFade =>
        field ??= new(
            new Shader(
                "RepelFade",
                """
                uniform float _FadeMultiply;
                vec4 shade() { return tinted(texture(_MainTex, uv)) * _FadeMultiply; }
                """
            )
        );

    /// <summary>
    /// Places an arc at 0.7 of the radius, 3 × 0.7 = 2.1 to the right, or to the left when flipped.
    /// Both arcs use the one cached RepelFade material, while each fade control gets its own
    /// renderer.
    /// </summary>
    private static Template RepelArc(string name, bool flipped)
    {
        var arc = Template
            .Named(name)
            .At(flipped ? -RepelRadius * 0.7f : RepelRadius * 0.7f, 0f)
            .Sprite("perks/gear#repel", order: 4, layer: "Foreground")
            .Edit<SpriteRenderer>(sprite => sprite.Material = RepelFade);
        // Mirrors the template in place, so the result need not be kept.
        if (flipped)
            arc.Flipped();
        return arc.With<VFXRepelControl>(fade => fade.targetRenderer = fade.GetComponent<SpriteRenderer>()!);
    }

    /// <summary>The hidden guns of the hero's bullets wake with the perk that gives each bullet one.</summary>
    private static void BulletGuns(this Template hero) =>
        hero.With<EnableBulletComponentPerk>(perk =>
            (perk._shootingComponent, perk.Enabled) = (hero.Get<WeaponSelector>().primaryShooting, false)
        );

    /// <summary>Where an enemy dies under the shrapnel perk, its splinters fly.</summary>
    private static void Shrapnel(this Template hero) =>
        hero.Get<PlayerPowerupComponent>().shrapnel.shrapnelEffectHash = CombatEffects.Key(ShrapnelGear.Burst);
}
