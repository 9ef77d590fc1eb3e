namespace Kova.Content;

/// <summary>
/// The insecticide's poison trail behind the hero's feet, the green mist that hangs over it, and the sprayer that a perk
/// adds: a ring of globs, each dragging a poison trail of its own.
/// </summary>
internal static class InsecticideGear
{
    private const float Width = 0.5f; // metres, as drawn at its start
    private const float TickSeconds = 0.5f; // until the powerup sets its own
    private const float SprayReach = 6f; // it sprays once an enemy is this near
    private const float SprayCooldown = 1.6f; // seconds
    private const int SprayGlobs = 8; // one every 45 degrees

    private static readonly Color Poison = Color.Hex("#8fdc3c");
    private static readonly Color Fresh = Color.Hex("#d8ff6a");

    /// <summary>A glob of the spray. It passes through a crowd and its trail does the poisoning.</summary>
    public static BulletKind Spray =>
        field ??= Trailing(
            BulletKind
                .Named("InsecticideSpray", "bullets/weapons#spray", radius: 0.14f, speed: 4.5f)
                .Piercing(8)
                .Lasting(1.4f)
                .Impact(0.5f)
                .Pooled(SprayGlobs * 4)
        );

    public static void Trail(Template hero)
    {
        var mist = Effect
            .Stream("Insecticide Mist", 14f, Specks.Puff)
            .Within(0.25f, 0.05f)
            .Toward(90f, spread: 40f)
            .Speed(0.2f, 0.6f)
            .Drag(1.5f)
            .Life(0.6f, 1.1f)
            .Size(0.25f, 0.45f)
            .Grow(0.6f, 1.4f)
            .Colors("#b6f05a", "#6fbf3a", "#d8ff6a")
            .Fade(0f, 0.45f, 0f)
            .Sorted("Player", -2);
        var sprayer = Sprayer();
        var trail = PoisonTrail("Insecticide", Width, lifeTime: 1f, drawnFor: 1f)
            .At(0f, 0.08f)
            .Child(mist, sprayer)
            .Edit<TrailDamageBehaviour>(behaviour => behaviour._extraShotingGameObjectRoot = sprayer)
            .Inactive();
        hero.Child(trail);
    }

    // The band and the edge along it that hurts. A trail is its own powerup object: it shows and hides with it.
    private static Template PoisonTrail(string name, float width, float lifeTime, float drawnFor)
    {
        var burn = Template
            .Named($"{name} Damage")
            .CarriedEffectArea()
            .Edge()
            .Trigger()
            .With<TeamComponent>(side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero))
            .With<OwnerComponent>()
            .Damaging(0f, every: TickSeconds);
        burn.Get<DamageComponent>()._damageSoundEvent = SoundLibrary.PowerupInsecticideHit;
        var trail = Template
            .Named($"{name} Trail")
            .Trail(width, Poison, drawnFor, order: -3, layer: "Player")
            .Edit<TrailRenderer>(band => band.StartColor = Fresh)
            .Child(burn)
            .With<TrailDamageBehaviour>(behaviour =>
            {
                behaviour._damageComponent = burn.Get<DamageComponent>();
                (behaviour._lifeTime, behaviour._areaOfEffect) = (lifeTime, 0.1f);
            });
        var behaviour = trail.Get<TrailDamageBehaviour>();
        (behaviour._powerUp, behaviour._trailRendererDamage) = (trail.GameObject, trail.Get<TrailRenderer>());
        return trail;
    }

    // A pooled glob starts each flight with a fresh trail; the rooms do not drive it, the glob's own life does.
    private static BulletKind Trailing(BulletKind glob)
    {
        var trail = PoisonTrail("Spray", Width * 0.6f, lifeTime: 0.8f, drawnFor: 0.8f)
            .Edit<TrailDamageBehaviour>(behaviour => behaviour._disableRoomLifeCycleInteraction = true);
        glob.Template.Child(trail);
        glob.Template.Get<EntityComponent>()
            .onLifeCycleStart.Add(trail.Get<TrailDamageBehaviour>(), static poison => poison.BeginEmitting());
        return glob;
    }

    /// <summary>Sprays a ring of globs whenever an enemy comes near. Hidden until the perk shows it.</summary>
    private static Template Sprayer()
    {
        var sprayer = Template.Named("Insecticide Sprayer").At(0f, 0.6f).LookingOutForTheHero(SprayReach, every: 0.2f);
        sprayer
            .Gun(
                Spray,
                sprayer.Transform,
                gun =>
                {
                    (gun._shootingMethod, gun._numberOfBullet, gun._angleBetweenBullets) = (
                        ShootingMethod.ShotGun,
                        SprayGlobs,
                        360f / SprayGlobs
                    );
                    (gun._damage, gun._projectileType, gun._gunshotEvent) = (3f, ProjectileSource.HeroPerk, default);
                    (gun._attackRange, gun._targetingComponent) = (
                        new(SprayReach, SprayReach),
                        sprayer.Get<TargetingComponent>()
                    );
                }
            )
            .FiringByItself(SprayReach, firstAfter: 0.3f, SprayCooldown);
        return sprayer.Inactive();
    }
}
