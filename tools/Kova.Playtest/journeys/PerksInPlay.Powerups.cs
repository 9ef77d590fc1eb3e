/*
 * Plays three rooms, each with one powerup, one perk that alters it and a walker or two, and
 * checks first the state the perk leaves on the hero's gear, then what appears in the room. Tell
 * calls PowerupPerks near its end, and Hero, Fighting and IsOut come from the other half of the
 * class. Each room waits for the fight and for its full count of walkers before anything else,
 * because the later steps index the list of enemies and expect the powerup to be in place.
 */
namespace Kova.Playtest;

// The perks that change a powerup the hero has picked.
internal static partial class PerksInPlay
{
    private static void PowerupPerks(Story story)
    {
        // The dynamite's first-hit perk: the first bullet into a walker blows it up, long before it dies.
        story.PlayRoom(
            room =>
                room.Hero(health: 100_000, attack: 1)
                    .Powerups([PowerupType.Dynamite])
                    .Perks(Perk.Of(PerkType.DynamiteFirstHitExplodesEnemies, 2f))
                    .Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 1, seconds: 20);
                var dynamite = Picked<Dynamite>(PowerupLibraryConsts.dynamite);
                player.Expect(dynamite.firstHitTriggersExplosion, "the perk arms the first hit");
                player.ExpectEqual(dynamite.firstHitExplosionDamageScale, 2f);
                // Held from before the blast, so the checks below read this same walker whatever
                // happens to the list of enemies meanwhile.
                var walker = LootingEnemy.instances[0].healthComponent;
                player.Until(() => IsOut(SoulGear.Blast), seconds: 30, bot: new Fighter { TakesDoors = false });
                player.Expect(!walker.InDeath, "the blast came with the first hit, not the kill");
                // A blast alone does not prove that a bullet set it off, so the walker must also
                // have counted a hit.
                player.ExpectEqual(walker.hitStats.totalHits >= 1, true);
                player.WaitFrames(3);
                player.Screenshot("dynamite-first-hit");
            }
        );

        // The dynamite's fuse perk: a walker that nobody touches still blows up, again and again.
        story.PlayRoom(
            room =>
                room.Hero(health: 100_000, attack: 0)
                    .Powerups([PowerupType.Dynamite])
                    .Perks(Perk.Of(PerkType.DynamiteEnemiesRandomlyExplode, 0.5f, 1f, 0.5f))
                    .Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 1, seconds: 20);
                var dynamite = Picked<Dynamite>(PowerupLibraryConsts.dynamite);
                player.Expect(dynamite.enemiesExplodeRandomly, "the perk lights the fuses");
                // The perk was given 0.5, 1 and 0.5; the 1 must arrive as the timer's maximum.
                player.ExpectEqual(dynamite.enemiesExplodeRandomlyTimerMax, 1f);
                player.ExpectEqual(dynamite.enemiesExplodeRandomlyDamageScale, 0.5f);
                var walker = LootingEnemy.instances[0].healthComponent;
                // No bot is passed and the hero's attack is 0, so the blast cannot be credited to
                // his bullets. The limit is five times the timer maximum checked above.
                player.Until(() => IsOut(SoulGear.Blast), seconds: 5);
                player.Expect(!walker.InDeath, "the walker blows up while it lives");
                player.Screenshot("dynamite-fuse");
            }
        );

        // The insecticide's spray: a ring of globs whenever a walker comes near, each leaving poison behind it.
        story.PlayRoom(
            room =>
                room.Hero(health: 100_000, attack: 1)
                    .Powerups([PowerupType.Insecticide])
                    .Perks(new PerkDefinition { perkType = PerkType.InsecticideSprayInAllDirections })
                    .Wave(("walker", 2)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 2, seconds: 20);
                var trail = Insecticide.HeroTrail(Hero.gameObject)!;
                player.Expect(trail.ExtraShotingGameObjectRoot!.ActiveInHierarchy, "the perk shows the sprayer");
                player.Until(() => IsOut("Bullet_InsecticideSpray"), seconds: 30);
                // Counted as soon as the wait sees the first glob, with no frame let through in
                // between: waiting here could let globs go out or another ring join the eight.
                int globs = SkillLooting.Instance.PoolingSystem.ActivePoolingComponents.Count(pooled =>
                    pooled.GameObject.ActiveSelf && pooled.GameObject.Name.StartsWith("Bullet_InsecticideSpray")
                );
                player.ExpectEqual(globs, 8);
                player.Wait(0.5f);
                player.Screenshot("insecticide-spray");
            }
        );
    }

    /// <summary>
    /// Looks the powerup up by id and casts it. A powerup the hero lacks fails with its type's
    /// name, while an id that belongs to another type fails in the cast.
    /// </summary>
    private static T Picked<T>(int id)
        where T : BasePowerup =>
        SkillLooting.Instance.PlayerPowerup.TryGetPowerup(id, out var powerup)
            ? (T)powerup
            : throw new InvalidOperationException($"the hero has no {typeof(T).Name}");
}
