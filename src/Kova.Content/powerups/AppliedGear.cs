/*
 * Fits powerup equipment onto the hero's template ahead of the first pick. Each public method
 * takes the hero, builds its parts inactive or at rest, and stores references to them in
 * components the hero already carries, so those components must be on the template before the
 * method is called. The powerups then have ready-made objects to switch on and tune. LaserBeam and
 * Spark are the bullet kinds of the guns built here, each created on first use and shared from
 * then on.
 */
namespace Kova.Content;

/// <summary>What the apply-only powerups switch on: the jetpack, the metal detector, the lasers and the static charge.</summary>
internal static class AppliedGear
{
    private const string Art = "powerups/gadgets";
    /// <summary>
    /// Serves as the attack range of each laser's gun and of the group that fires them, so the two
    /// agree on what is within reach.
    /// </summary>
    private static readonly Vector2 LaserReach = new(18f, 12f); // as far as the hero's own gun

    /// <summary>
    /// One cached kind serves all four lasers, so they draw on the same pool. A beam flies 24 × 0.9
    /// = 21.6 before it expires, a little more than the 18 of LaserReach's longer side.
    /// </summary>
    public static BulletKind LaserBeam =>
        field ??= BulletKind
            .Named("PowerupLaser", "bullets/weapons#bolt", radius: 0.12f, speed: 24f)
            .Lasting(0.9f)
            // Four lasers fire with each of the hero's attacks; a quick gun with the attack speed powerups, and bounces
            // that keep the beams going, had more than 48 in flight in late runs, and more than 96 once the items'
            // perks sped it up further.
            .Pooled(192)
            .MarkingWalls(Impacts.Ember)
            .ShowingRebounds(); // the basketball bounces the lasers too

    /// <summary>
    /// The life of 2.5 at speed 9 gives a path of 22.5, and the curves flown while homing use up
    /// part of it.
    /// </summary>
    public static BulletKind Spark =>
        field ??= BulletKind
            .Named("StaticSpark", "powerups/souls#spark", radius: 0.14f, speed: 9f)
            .Homing(540f, retargets: true)
            .Lasting(2.5f)
            .Impact(1f)
            .EndingIn(Impacts.Ember)
            .Pooled(32);

    /// <summary>Two tanks on the hero's back, hidden until the first pick, with a flame under each that burns while he thrusts.</summary>
    public static void JetPack(Template hero)
    {
        // The pack hangs on a bone, so it goes under the figure and moves with its pose, not just
        // with the hero's root.
        var figure = hero.Find("Facing/Figure");
        Template Flame(float x)
        {
            var burning = Clip.Loop("burn", 0.2f).Show("", true).Squash("", 1f, 1.25f, 1f);
            // The first state of the flame's graph, so a flame starts hidden. "Start" leads to the
            // burning loop and "Stop" back to this one; the sprite is hidden by the clip while its
            // object stays active.
            var out_ = Clip.Loop("out", 1f).Show("", false);
            return Template
                .Named("Flame")
                .At(x, -0.3f)
                .Sprite($"{Art}#jet-flame", order: -3, layer: "Player")
                .Animated(
                    AnimatorGraph.Named("jet flame").State(out_).State(burning).On("Start").State("out").On("Stop")
                );
        }
        var flames = new[] { Flame(-0.1f), Flame(0.1f) };
        var pack = Template
            .Named("Jetpack")
            .Inactive()
            .OnBone(HeroRigs.Pack)
            .Child(Template.Named("Tanks").At(-0.05f, 0.05f).Sprite($"{Art}#jetpack", order: -2, layer: "Player"))
            .Child(flames);
        figure.Child(pack);
        // The behaviour sits on the hero while its pack starts inactive, and it holds the pack's
        // root and both flame animators so that it can reach them.
        hero.With<JetpackBehaviour>(
            out var jetpack,
            jetpack =>
            {
                jetpack.jetpackRoot = pack.GameObject;
                jetpack.flameAnimators = [.. flames.Select(flame => flame.Get<Animator>())];
            }
        );
        // Movement keeps its own reference to the jetpack, so this link has to follow the creation
        // of the behaviour above.
        hero.Get<CharacterMovementComponent>()._jetpackBehaviour = jetpack;
    }

    /// <summary>A ring around the hero, and a wand at his hip; the first pick sizes them.</summary>
    public static void Detector(Template hero)
    {
        var ring = Template.Named("Ring").Sprite($"{Art}#detector", order: -20, layer: "Player");
        // The radius of 0.1 is just a start value until the first pick. The sweep turns the child
        // "Ring" and not the area itself, or the wand and the waves would spin with it.
        var area = Template
            .Named("Metal Detector")
            .Inactive()
            .CarriedEffectArea()
            .At(0f, HeroBuilder.Height / 2)
            .Circle(0.1f)
            .Trigger()
            .Collider(out CircleCollider circle)
            .Child(ring)
            .Playing(Clip.Loop("sweep", 2f).Turn("Ring", 0, 180, 360))
            .With<MetalDetectorEffectArea>();
        var wand = Template
            .Named("Wand")
            .At(0.12f, -0.25f)
            .Sprite($"{Art}#wand", order: 3, layer: "Player")
            .Playing(Clip.Loop("wave", 1.2f).Turn("", -12, 12, -12));
        // The wand and the waves are children of the area, so they appear and vanish with it.
        area.Child(wand);
        // DetectorWaves looks up the MetalDetectorEffectArea on the area, so that component must
        // be added before this call.
        area.Child(DetectorWaves(area));
        hero.Child(area);
        var detector = hero.Get<PlayerComponent>().metalDetector;
        (detector.powerUp, detector.effectArea) = (area.GameObject, area.Get<MetalDetectorEffectArea>());
        (detector.spriteFX, detector.collider, detector.spriteScaleMultipler) = (ring.Transform, circle, 1f);
    }

    /// <summary>
    /// The number of cones built in advance; all of them start from the wand's position, so a
    /// change there must be made in DetectorWaves too.
    /// </summary>
    private const int DetectorWaveCount = 3;

    /// <summary>Cones of waves from the wand to the enemies in the ring, one each, shorter the nearer they stand.</summary>
    private static Template[] DetectorWaves(Template area)
    {
        var waves = new Template[DetectorWaveCount];
        for (int i = 0; i < waves.Length; i++)
        {
            var art = Template.Named("Waves").Sprite("powerups/detector-wave", order: -19, layer: "Player");
            var tween = Template.Named("Tween").Child(art);
            // The nested scaler and tween give the animation two separate scales, so that setting
            // one does not overwrite the other, and the pivot around them can turn freely.
            var scaler = Template.Named("Scaler").Child(tween);
            var pivot = Template.Named($"Wave {i + 1}").At(0.12f, -0.25f).Child(scaler);
            waves[i] = pivot.With<MetalDetectorWaveAnimation>(wave =>
                (wave.pivot, wave.scaler, wave.tweenScaler, wave.maxDistance) = (
                    pivot.Transform,
                    scaler.Transform,
                    tween.Transform,
                    3.4f
                )
            );
        }
        // The helper has to exist before the subscriptions below, which pass it as an argument so
        // that the static lambdas capture nothing. Enemies that enter or leave the area reach the
        // cones through it.
        area.With<MetalDetectorFXHelper>(out var helper);
        var effect = area.Get<MetalDetectorEffectArea>();
        effect._onTargetEnter.Add(helper, static (helper, target) => helper.OnTargetEnter(target));
        effect._onTargetLeave.Add(helper, static (helper, target) => helper.OnTargetLeave(target));
        return waves;
    }

    /// <summary>Two pods at the hero's feet and two drones over his shoulders, fired together with each of his attacks.</summary>
    public static void Lasers(Template hero)
    {
        // The lasers take the targeting of the hero's primary weapon, so they aim at what his own
        // gun aims at.
        var targeting = hero.Get<WeaponSelector>().primaryTargeting;
        PlayerPowerupComponent.Laser Laser(Template parent, string name, string art, Vector2 at, Vector2 tip, int order)
        {
            var muzzle = Template.Named("Muzzle").At(tip);
            // Each laser has its own inactive root, so that pods and drones can be shown one by
            // one as levels are gained.
            var root = Template.Named(name).Inactive().At(at).Sprite($"{Art}#{art}", order, "Player").Child(muzzle);
            parent.Child(root);
            // The gun is built disabled and takes its shots from the group below, which keeps the
            // four in step.
            root.Gun(
                LaserBeam,
                muzzle.Transform,
                gun =>
                {
                    (gun._projectileType, gun._attackRange, gun._targetingComponent) = (
                        ProjectileSource.HeroPowerup,
                        LaserReach,
                        targeting
                    );
                    (gun._timeBetweenWaves, gun._gunshotEvent, gun.Enabled) = (0.08f, SoundLibrary.PowerupLaser, false);
                }
            );
            return new() { root = root.GameObject, shootingComponent = root.Get<ShootingComponent>() };
        }

        var lasers = Template.Named("Lasers").At(0f, 0f);
        hero.Child(lasers);
        // The orders 4 and -4 put one pod in front of the hero and one behind him; the drones
        // below do the same.
        PlayerPowerupComponent.Laser[] ground =
        [
            Laser(lasers, "Ground Laser Front", "laser-pod", new(0.35f, 0.02f), new(0.3f, 0.1f), 4),
            Laser(lasers, "Ground Laser Back", "laser-pod", new(-0.45f, 0.02f), new(0.3f, 0.1f), -4),
        ];
        PlayerPowerupComponent.Laser[] air =
        [
            Laser(lasers, "Air Laser Front", "laser-drone", new(0.5f, 1.75f), new(0.05f, -0.1f), 4),
            Laser(lasers, "Air Laser Back", "laser-drone", new(-0.5f, 1.9f), new(0.05f, -0.1f), -4),
        ];
        // Only the drones hover, as the pods stand on the ground. The clip begins and ends at
        // 0.06, so the loop has no jump.
        foreach (var drone in air)
            Template.Of(drone.root).Playing(Clip.Loop("hover", 1.1f).MoveY("", 0.06f, -0.06f, 0.06f));

        // The hero's attack starts a short flash of the pods, which fires them half way through.
        var fire = Clip.Once("fire", 0.12f)
            .Event(0.06f, nameof(AnimationDrivenAttack.TriggerAttackEvent))
            .AtEnd(nameof(AnimationDrivenAttack.TriggerStopAttack));
        // An attack runs through three steps: the driven attack raises _onAttack, which sets
        // "Fire"; the clip calls TriggerAttackEvent at 0.06, and the group fires its guns; at 0.12
        // TriggerStopAttack ends the attack and the graph returns to "rest". The clip events need
        // the animator and the driven attack on the same object.
        lasers
            .With<GroupShootingComponent>(
                out var group,
                group =>
                {
                    (group._shootingComponents, group._attackRange) = (
                        [.. ground.Concat(air).Select(laser => laser.shootingComponent)],
                        LaserReach
                    );
                    group._disableShootingComponentsOnDisable = false;
                }
            )
            .Animated(AnimatorGraph.Named("lasers").State("rest").State(fire).On("Fire").Then("rest"))
            .With<AnimationDrivenGroupShootingAttack>(out var driven, driven => driven._groupShootingComponent = group);
        driven._onAttack.Add(lasers.Get<Animator>(), static animator => animator.SetTrigger("Fire"));
        // Ground and air lasers share this one group, so a single call of this method equips both
        // powerups.
        var gear = hero.Get<PlayerPowerupComponent>().groundAirLasers;
        (gear.groupShooting, gear.ground, gear.air) = (driven, ground, air);
        var shooters = hero.Get<PlayerShootingComponents>();
        (shooters.groundLasers, shooters.airLasers) = (
            [.. ground.Select(laser => laser.shootingComponent)],
            [.. air.Select(laser => laser.shootingComponent)]
        );
    }

    /// <summary>A ball of charge over the hero's head that swells as he walks, sparks at his feet, and a gun that lets it go.</summary>
    public static void StaticCharge(Template hero)
    {
        var chest = hero.Find("Chest");
        var ball = Template
            .Named("Charge")
            .Inactive()
            .At(0f, 1.05f)
            .Sprite($"{Art}#spark-ball", order: 30, layer: "Player")
            .Playing(Clip.Loop("crackle", 0.3f).Turn("", -8, 8, -8));
        // Switched off until the first pick, like every gun of the hero's gear, so that it aims at nothing before.
        var muzzle = Template.Named("Static Lightning").Inactive().At(0f, 1.05f);
        chest.Child(ball, muzzle);
        // With ManualTrigger the gun does not fire by itself; the lightning perk, which gets its
        // stats below, decides when. Neighbouring sparks leave 40 apart, so a volley of five spans
        // 4 × 40 = 160 before homing bends the paths.
        var mounted = HeroGuns.Mount(
            hero,
            muzzle,
            muzzle.Transform,
            Spark,
            new(24f, 16f),
            cooldown: 0.1f,
            stats: stats => stats._attackType = AttackType.ManualTrigger
        );
        (mounted.Gun._gunshotEvent, mounted.Gun._shootingMethod, mounted.Gun._angleBetweenBullets) = (
            SoundLibrary.PowerupStaticLightning,
            ShootingMethod.ShotGun,
            40f
        );

        Template Feet(string bone)
        {
            // Manual keeps the stream from starting by itself; the multiplier built around it
            // controls its emission.
            var sparks = Effect
                .Stream("Sparks", 18f, Specks.Spark)
                .Within(0.12f)
                .Toward(90f, spread: 70f)
                .Speed(0.8f, 2f)
                .Life(0.15f, 0.3f)
                .Size(0.08f, 0.16f)
                .Tint("#fff6e3", "#5fd0ff")
                .Glowing()
                .Sorted("Player", 31)
                .Manual();
            return Template
                .Named("Crackle")
                .OnBone(bone)
                .Child(sparks)
                .With<ParticlePropertyMultiplier>(control =>
                    (control._particleSystem, control.enableEmission) = ([sparks.Get<ParticleSystem>()], true)
                );
        }
        var (front, back) = (Feet(Humanoid.FootFront), Feet(Humanoid.FootBack));
        hero.Find("Facing/Figure").Child(front, back);
        // The perk holds the ball, the gun's stats and both feet. The ball's scale runs from 0.5
        // to 1.3 as charge builds.
        var lightning = hero.Get<PlayerComponent>().movementPerks.staticLightning;
        (lightning.lightningBall, lightning.ballScale, lightning.attackStats) = (
            ball.Transform,
            new(0.5f, 1.3f),
            mounted.Stats
        );
        // Below, the perk's left foot takes the front one and its right foot the back one.
        lightning.tickDamagePercent = 0.5f;
        (lightning.lFootParticle, lightning.lFootControl) = (
            front.Find("Sparks").Get<ParticleSystem>(),
            front.Get<ParticlePropertyMultiplier>()
        );
        (lightning.rFootParticle, lightning.rFootControl) = (
            back.Find("Sparks").Get<ParticleSystem>(),
            back.Get<ParticlePropertyMultiplier>()
        );
        // The same stats object that the perk holds is also listed with the hero's other attack
        // stats, so a change through either one reaches this gun.
        hero.Get<PlayerAttackStatsComponents>().staticLightning = mounted.Stats;
        hero.Get<PlayerShootingComponents>().staticLightning = mounted.Gun;
    }
}
