/*
 * Builds a pooled burst that is also a shooter: sparks carrying a team, targeting, a gun, stats
 * and an attack, wired to one another by hand. Pool wraps the template that Blast makes, and
 * ShrapnelExplosion receives the stats and the group shooting. The attack type is ManualTrigger
 * and no target is required.
 */
namespace Kova.Content;

/// <summary>The burst where an enemy dies under the shrapnel perk: splinters every way, each one leaving a bleed.</summary>
internal static class ShrapnelGear
{
    public const string Burst = "Perk_Shrapnel";
    private const int Splinters = 8;

    /// <summary>
    /// Made on first use and then shared. At speed 15 for 0.45 s a splinter gets about 6.75 units
    /// far, and 96 pooled ones cover twelve bursts of eight.
    /// </summary>
    public static BulletKind Splinter =>
        field ??= BulletKind
            .HeroShot("Splinter", "bullets/hero#round", radius: 0.1f, speed: 15f)
            .FragmentOf(Team.Player)
            .Lasting(0.45f)
            .Impact(1f)
            .Pooled(96);

    public static ObjectPoolingEntry<PoolingComponent> Pool() => CombatEffects.Brief(Burst, Blast(), 0.6f, 8);

    private static Template Blast()
    {
        // Kept in a variable because its transform is also handed to the gun. Eight splinters at
        // 360 / 8 = 45 degrees apart close the full circle.
        var sparks = Effects.Sparks().Sorted("Foreground", 3);
        var blast = sparks
            .With<TeamComponent>(
                out var side,
                side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero)
            )
            .With<TargetingComponent>(eyes =>
                (eyes._teamComponent, eyes._range, eyes._checkTargetInterval) = (side, Vector2.Zero, 1000f)
            )
            .Gun(
                Splinter,
                sparks.Transform,
                gun =>
                {
                    (gun._shootingMethod, gun._numberOfBullet, gun._angleBetweenBullets) = (
                        ShootingMethod.ShotGun,
                        Splinters,
                        360f / Splinters
                    );
                    (gun._damage, gun._projectileType, gun._gunshotEvent) = (6f, ProjectileSource.HeroPerk, default);
                }
            )
            .With<AttackStatsComponent>(
                out var stats,
                stats => (stats._attackType, stats._canAttackWithoutTarget) = (AttackType.ManualTrigger, true)
            );
        var gun = blast.Get<ShootingComponent>();
        // Gun and stats share the one targeting component, which can be set only once both exist.
        gun._targetingComponent = stats._targetingComponent = blast.Get<TargetingComponent>();
        return blast
            .With<GroupShootingComponent>(out var group, group => group._shootingComponents = [gun])
            .With<AttackComponent>(attack =>
            {
                (attack._stats, attack._defaultAttackBehaviour) = (stats, AttackBehaviour.GroupShooting);
                attack.Validate();
            })
            .With<ShrapnelExplosion>(burst => (burst._attackStats, burst._groupShooting) = (stats, group));
    }
}
