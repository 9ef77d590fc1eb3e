namespace Kova.Content;

/// <summary>The fireworks: the battery a killed enemy leaves, its rockets, their bursts, and the hero's own launcher.</summary>
internal static class FireworksGear
{
    public const string Turret = "Powerup_FireworkTurret";
    public const string Burst = "Powerup_FireworkBurst";
    private const string Sheet = "powerups/firework-parts";
    private const float BurstRadius = 1.4f; // metres at level 0

    public static BulletKind Rocket => field ??= MakeRocket();

    public static ObjectPoolingEntry<PoolingComponent> TurretPool()
    {
        var battery = Template
            .Named(Turret)
            .Child(Template.Named("art").Sprite($"{Sheet}#turret", order: 5, layer: "Foreground"));
        Armed(battery, cooldown: 1.1f, firstShot: 0.3f);
        // Two volleys, then it is spent.
        return CombatEffects.Brief(Turret, battery, 2.6f, 8);
    }

    public static ObjectPoolingEntry<PoolingComponent> BurstPool()
    {
        var star = Flash("star", 2.6f);
        var ring = Flash("ring", 3f);
        var core = Flash("core", 1.4f);
        var looks = Template
            .Named("looks")
            .Child(ring, star, core)
            .Playing(
                Clip.Once("burst", 0.6f)
                    .Scale("star", 0.2f, 1.1f, 1.3f)
                    .Fade("star", 1f, 1f, 0f)
                    .Scale("ring", 0.3f, 1f, 1.2f)
                    .Fade("ring", 1f, 0.8f, 0f)
                    .Scale("core", 1f, 0.6f, 0f)
            );
        var particles = Effect
            .Burst("Stars", 40, Specks.Star, Specks.Dot)
            .FromRim(0.2f)
            .Toward(90f, spread: 180f)
            .Speed(3f, 6f)
            .Drag(2.5f)
            .Gravity(2f)
            .Life(0.6f, 1f)
            .Size(0.12f, 0.24f)
            .Fade(1f, 1f, 0f)
            .Glowing()
            .Sorted("Foreground", 21)
            .After(0.02f); // once the burst has drawn its colours
        var sparks = Effect
            .Burst("Sparks", 24, Specks.Spark)
            .Toward(90f, spread: 180f)
            .Speed(5f, 9f)
            .Drag(3f)
            .Life(0.25f, 0.45f)
            .Size(0.08f, 0.14f)
            .Streak(0.05f)
            .Glowing()
            .Sorted("Foreground", 22)
            .After(0.02f);
        var blast = Template
            .Named(Burst)
            .OnLayer("PowerupEffect")
            .Circle(BurstRadius)
            .Trigger()
            .With<TeamComponent>(side => side.team = Team.Player)
            .With<OwnerComponent>()
            .Damaging(0f, impact: 4f)
            // Its side, so that the effects it carries spare the hero, but not its owner: that is the enemy it went off
            // on, and a damager spares its owner's side.
            .With<BulletsBehaviour>(burst =>
                (burst._damageComponent, burst._teamComponent) = (
                    burst.GetComponent<DamageComponent>(),
                    burst.GetComponent<TeamComponent>()
                )
            )
            .Child(looks, particles, sparks)
            .With<VFX_FireworksBurst>(burst =>
            {
                (burst.particle, burst.sparks) = (particles.Get<ParticleSystem>(), sparks.Get<ParticleSystem>());
                (burst.impactColor_1, burst.impactColor_2, burst.impactColor_3) = (
                    star.Get<SpineColor>(),
                    ring.Get<SpineColor>(),
                    core.Get<SpineColor>()
                );
                burst.visuals =
                [
                    Visual("#ff6be0", "#ffd24a", "#ff6be0", "#ffd24a", "#fff6e3"),
                    Visual("#5fd0ff", "#ffffff", "#5fd0ff", "#a98bff", "#e4f8ff"),
                    Visual("#ffd24a", "#ff8a33", "#ffd24a", "#ff5a3c", "#fff1a8"),
                    Visual("#9be86a", "#fff6e3", "#9be86a", "#5fd0ff", "#e4ffb0"),
                ];
            });
        var entry = CombatEffects.Brief(Burst, blast, 1f, 16);
        blast.Get<EntityComponent>().lifeStartEvent = SoundLibrary.PowerupFireworkBurst;
        return entry;
    }

    /// <summary>The hero's own launcher, on his back, that a perk switches on.</summary>
    public static void Launcher(Template hero)
    {
        var launcher = Template
            .Named("Fireworks")
            .At(-0.2f, 0.9f)
            .Child(Template.Named("art").Sprite($"{Sheet}#turret", order: 39, layer: "Player").Scaled(0.45f))
            .Inactive();
        hero.Find("Chest").Child(launcher);
        var gun = Armed(launcher, cooldown: 4f, firstShot: 2f, hero.Get<TeamComponent>());
        gun._projectileType = ProjectileSource.FireworkExtraBullet;
        gun._numberOfBullet = 2;
        hero.Get<PlayerShootingComponents>().fireworks = gun;
    }

    public static Fireworks.FireEffectSettings Fire =>
        new()
        {
            tickInterval = 0.5f,
            duration = 3f,
            damagePerTick = 0.1f,
        };

    public static Fireworks.NuclearWasteEffectSettings Radiation =>
        new()
        {
            stackCap = 5,
            damageCap = 1f,
            damageTickInterval = 0.5f,
            perAttackRadiationLevel = 1,
        };

    public static Fireworks.FreezeEffectSettings Frost => new() { duration = 2f, movementScale = 0.5f };

    private static BulletKind MakeRocket()
    {
        var rocket = BulletKind
            .Named("Firework", $"{Sheet}#rocket", radius: 0.12f, speed: 8f)
            // As long as the shortest life that the powerup gives a rocket, so that it lands as its life ends.
            .Lobbed(5f, leastSeconds: 1.3f)
            .WithPowerupLooks()
            .Pooled(32);
        var trail = Effect
            .Trail("Sparkle", 6f, Specks.Spark, Specks.Dot)
            .Life(0.3f, 0.5f)
            .Size(0.06f, 0.12f)
            .Colors("#fff1a8", "#ffb03a", "#ff6be0")
            .Fade(1f, 0f)
            .Glowing()
            .Sorted("Foreground", 3);
        rocket.Template.Child(trail.At(-0.3f, 0f));
        var looks = rocket.Template.Get<BulletsBehaviour>();
        looks._c4ExplosionEffectHash = Burst.GetHashCodeEquivalent();
        // A rocket that comes down on nothing bursts where its flight ends.
        rocket
            .Template.Get<EntityComponent>()
            .onLifeCycleEnd.Add(looks, static rocket => rocket.TriggerAutoExplosionC4BulletEffect());
        return rocket;
    }

    /// <summary>A battery of tubes that fires volleys of rockets on arcs that the powerup chooses.</summary>
    private static ShootingComponent Armed(
        Template battery,
        float cooldown,
        float firstShot,
        TeamComponent? side = null
    )
    {
        var muzzle = Template.Named("Muzzle").At(0f, 0.55f).Rotated(90f);
        battery.Child(muzzle);
        TeamComponent team;
        if (side is null)
            battery.With(out team, own => own.team = Team.Player);
        else
            team = side;
        // Its own point is the muzzle, so that a rocket is not pulled back to the floor as it leaves.
        return HeroGuns
            .Mount(
                battery,
                muzzle.Transform,
                new(muzzle.Transform, team, new(40f, 30f), 0.3f),
                gun =>
                {
                    gun._noAimShoot = true;
                    (gun._spawnPoolingObjectHash, gun._gunshotEvent) = (Rocket.Key, SoundLibrary.PowerupFireworkLaunch);
                    (gun._attackCooldown, gun._attackCooldownInitial) = (cooldown, firstShot);
                    (gun._timeBetweenBullets, gun._angleBetweenBullets) = (0.15f, 0f);
                },
                // Its rockets fly whether or not anyone is near.
                stats: stats => stats._canAttackWithoutTarget = true
            )
            .Gun;
    }

    private static Template Flash(string part, float size) =>
        Template.Named(part).Sprite($"{Sheet}#{part}", order: 20, layer: "Foreground").Scaled(size).With<SpineColor>();

    private static FireworkVisual Visual(string from, string to, string impact1, string impact2, string impact3) =>
        new()
        {
            gradient = Gradient.Of(Color.Hex(from), Color.Hex(to)),
            sparks = Color.Hex(to),
            impact1 = Color.Hex(impact1),
            impact2 = Color.Hex(impact2),
            impact3 = Color.Hex(impact3),
        };
}
