namespace Kova.Content;

/// <summary>The tattered umbrella that the hero holds up, and the storm cloud that rains over him.</summary>
internal static class UmbrellaGear
{
    private const float Height = 3.1f; // metres above the hero's feet that the cloud floats

    public static BulletKind Drop => field ??= MakeDrop();

    private static BulletKind MakeDrop()
    {
        var drop = BulletKind
            .Named("UmbrellaDrop", "powerups/tattered-cloud#drop", radius: 0.1f, speed: 7f)
            .Lasting(1.2f)
            .Impact(0.5f)
            .EndingIn(Impacts.Acid)
            .Pooled(48);
        drop.Template.Tagged(TatteredUmbrellaKillRaindrops.RaindropTag);
        return drop;
    }

    // Rain twice as fast right after a kill, back to normal over three seconds.
    public static Curve RainAfterKill => Curve.Linear((0f, 2f), (1.5f, 1.6f), (3f, 1f));

    /// <summary>Where the cloud floats, and the umbrella in the hero's hand, hidden until the first pick.</summary>
    public static void Umbrella(Template hero)
    {
        var target = Template.Named("Umbrella Cloud Target").At(0f, Height);
        var umbrella = Template
            .Named("Tattered Umbrella")
            .Inactive()
            .At(-0.1f, 0.2f)
            .Rotated(8f)
            .Sprite("powerups/tattered-cloud#umbrella", order: 45, layer: "Player")
            .Scaled(1.3f)
            .Child(Canopy);
        hero.Child(target);
        hero.Find("Chest").Child(umbrella);
        var gear = hero.Get<PlayerPowerupComponent>();
        (gear.tatteredUmbrellaCloudTarget, gear.tatteredUmbrellaVisual) = (target.Transform, umbrella.GameObject);
    }

    // The rain that falls on the umbrella's canopy ends there: the hero under it stays dry.
    private static Template Canopy =>
        Template
            .Named("Canopy")
            .CarriedEffectArea()
            .At(0f, 0.6f)
            .Box(0.8f, 0.3f)
            .Trigger()
            .With<TatteredUmbrellaKillRaindrops>();

    /// <summary>The cloud: three looks, from a small grey puff to a black storm, and a gun that rains.</summary>
    public static Template Cloud => field ??= MakeCloud();

    private static Template MakeCloud()
    {
        var muzzle = Template.Named("Drop Spawn").Rotated(-90f);
        // The curtain of rain below is as wide as the cloud: its art is one metre at the scale that a width of one gives.
        var visual = Template
            .Named("Visual")
            .Child(
                Template
                    .Named("Rain")
                    .At(0f, -0.55f)
                    .Sprite("powerups/tattered-cloud#rain", order: 20, layer: "Foreground")
            );
        var looks = Template.Named("Looks");
        TatteredCloudGroup[] groups =
        [
            Look(looks, "Grey", 3, 1.6f, "puff", 0.8f),
            Look(looks, "Dark", 5, 3.4f, "storm", 0.9f),
            Look(looks, "Storm", 7, 5f, "storm", 1f),
        ];
        var cloud = Template.Named("Tattered Cloud").Child(visual).Child(looks).Child(muzzle);
        cloud.With<EntityComponent>().With<TeamComponent>(team => team.team = Team.Player);
        var (_, gun, _, attack, barrel) = HeroGuns.Mount(
            cloud,
            muzzle.Transform,
            new(cloud.Transform, cloud.Get<TeamComponent>(), new(60f, 40f), 0.3f),
            gun =>
            {
                gun._noAimShoot = true;
                (gun._spawnPoolingObjectHash, gun._gunshotEvent) = (Drop.Key, SoundLibrary.PowerupUmbrellaDrop);
                (gun._attackCooldown, gun._attackCooldownInitial) = (0.2f, 0.5f);
            },
            // It rains whether or not anyone stands below.
            stats: stats => stats._canAttackWithoutTarget = true
        );
        cloud.With<TatteredUmbrellaBehaviour>(behaviour =>
        {
            (behaviour.shootingComponent, behaviour.shootingImplementation, behaviour.attackComponent) = (
                gun,
                barrel,
                attack
            );
            (behaviour._visualTransform, behaviour._cloudGroups) = (visual.Transform, groups);
            behaviour._followDampening = new(1f, 1.2f);
        });
        return cloud;
    }

    /// <summary>A row of puffs, each bobbing in its own time, that scowls and shakes when the cloud is angry.</summary>
    private static TatteredCloudGroup Look(Template looks, string name, int puffs, float width, string art, float size)
    {
        var group = Template.Named(name).Inactive().With<TatteredCloudGroup>();
        for (int i = 0; i < puffs; i++)
        {
            float x = (i - (puffs - 1) / 2f) * (width - size) / Math.Max(1, puffs - 1);
            float y = i % 2 == 0 ? 0f : 0.2f;
            var idle = Clip.Loop("cloud_idle", 1.6f + 0.2f * i).Scale("", 1f, 1.06f, 1f);
            var angry = Clip.Once("cloud_angry", 0.4f)
                .Tint("", Color.White, Color.Hex("#ff9a9a"), Color.Hex("#ffc0c0"));
            var angryIdle = Clip.Loop("cloud_angry_idle", 0.3f)
                .Scale("", 1.04f, 1.1f, 1.04f)
                .Tint("", Color.Hex("#ffc0c0"), Color.Hex("#ffb0b0"), Color.Hex("#ffc0c0"));
            group.Child(
                Template
                    .Named($"Puff {i}")
                    .At(x, y)
                    .Sprite($"powerups/tattered-cloud#{art}", order: 60 - i % 2, layer: "Foreground")
                    .Scaled(size)
                    .WithClips(idle, angry, angryIdle)
            );
        }
        looks.Child(group);
        return group.Get<TatteredCloudGroup>();
    }
}
