/*
 * Describes each bullet once, on first read, and keeps it, so a weapon that takes a Key and the
 * library that takes the Pool refer to the same kind. Enemy bullets start from Hostile and add
 * their flight and ending; the hero's Revolver is built directly. A new kind must also be listed
 * in All, or its pool is missing from Pools.
 */
namespace Kova.Content;

/// <summary>Every bullet. The gun that fires one sets its damage and its team.</summary>
public static class Bullets
{
    public static BulletKind Revolver =>
        field ??= BulletKind
            .Named("Revolver", "bullets/hero#round", radius: 0.13f, speed: 19f)
            .WithPowerupLooks()
            .Seeking()
            .Lasting(2f)
            .Pooled(96)
            .MarkingWalls(Impacts.Ricochet, SoundLibrary.BulletHitMetal);

    /// <summary>
    /// Hostile derives the picture from the name, here bullets/enemy#spit, so renaming a bullet
    /// needs a matching sprite.
    /// </summary>
    public static BulletKind Spit =>
        field ??= Hostile("Spit", 0.17f, speed: 6.5f)
            .Lobbed(height: 1.6f, leastSeconds: 0.9f)
            .Upright()
            .MarkingWalls(Impacts.Acid, AttackSounds.AcidLands);

    public static BulletKind Pellet => field ??= Hostile("Pellet", 0.15f, speed: 6f).EndingIn(Impacts.Ember).Pooled(96);

    /// <summary>
    /// At speed 8, the least flight time of 1.5 corresponds to a distance of 12.
    /// </summary>
    public static BulletKind Shell =>
        field ??= Hostile("Shell", 0.2f, speed: 8f).Lobbed(height: 3f, leastSeconds: 1.5f).Upright().Explosive();

    public static BulletKind Missile =>
        field ??= Hostile("Missile", 0.15f, speed: 5f)
            .Homing(70f)
            .Accelerating(0.4f, 1f, seconds: 0.8f)
            .Lasting(4f)
            .Upright()
            .Explosive()
            .Pooled(24);

    public static BulletKind Wobbler =>
        field ??= Hostile("Wobbler", 0.16f, speed: 4f)
            .Swaying(width: 0.8f, period: 1.1f)
            .EndingIn(Impacts.Ember)
            .Pooled(24);

    public static BulletKind Bomb =>
        field ??= Hostile("Bomb", 0.2f, speed: 4f)
            .Lobbed(height: 0.9f, leastSeconds: 1.1f)
            .Upright()
            .Explosive()
            .Pooled(24);

    /// <summary>
    /// The first read goes through All and so builds every kind listed there.
    /// </summary>
    public static ProjectilePoolingLibrary Pools =>
        field ??= new() { Name = "Bullets", entries = [.. All.Select(bullet => bullet.Pool)] };

    /// <summary>
    /// A new array on each read, though the kinds declared here are the cached ones.
    /// </summary>
    private static BulletKind[] All =>
        [Revolver, Spit, Pellet, Shell, Missile, Wobbler, Bomb, MissileGear.Missile, SlayerGear.Tooth];

    // The collider is a little smaller than the picture, so that a near miss is a miss.
    private static BulletKind Hostile(string name, float radius, float speed) =>
        BulletKind.Named(name, $"bullets/enemy#{name.ToLowerInvariant()}", radius, speed).Impact(4f);

    /// <summary>
    /// Called after Hostile, so its impact of 6 follows the 4 set there.
    /// </summary>
    private static BulletKind Explosive(this BulletKind bullet) => bullet.Impact(6f).EndingIn(Impacts.Blast);
}
