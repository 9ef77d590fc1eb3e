/*
 * Stages one powerup per story, each in a fresh room with the powerup stacked several times. The
 * stories share a pattern: wait for a state the game itself reports, steer the hero with a held
 * key or a Fighter where needed, then pause briefly so the effect is well under way in the
 * picture. BloodBag, BloodBagEffects and Active supply the states that have to be searched for
 * among live objects.
 */
namespace Kova.Playtest;

/// <summary>The insecticide's poison trail behind a running hero, and the astro helmet whole and then burst into its black hole.</summary>
internal static class KitPictures
{
    [Picture("powerup-insecticide")]
    private static void Insecticide(Story story) =>
        story.PlayRoom(
            room =>
                room.Hero(health: 2000, attack: 5)
                    .Powerups([.. Enumerable.Repeat(PowerupType.Insecticide, 5)])
                    .Wave(("walker", 4)),
            player =>
            {
                player.Wait(1f);
                // The key stays down through the picture, so the hero is still running when the
                // trail is taken; it is released only afterwards.
                player.Hold(Key.D);
                player.Wait(0.8f);
                player.Screenshot("trail");
                player.Release(Key.D);
            }
        );

    [Picture("powerup-astro-helmet")]
    private static void AstroHelmet(Story story) =>
        story.PlayRoom(
            room =>
                room.Hero(health: 2000, attack: 5)
                    .Powerups([.. Enumerable.Repeat(PowerupType.AstroHelmet, 3)])
                    .Wave(("walker", 4)),
            player =>
            {
                player.Wait(1f);
                player.Screenshot("helmet");
                // The helmet's bursting is read from the hero's invincibility state. No bot plays
                // here, so it is the walkers that have to bring it about.
                player.Until(() => PlayerComponents.instance.health.invincibilityStats.isInsideBlackHole, seconds: 20);
                player.Wait(0.3f);
                player.Screenshot("black-hole");
            }
        );

    [Picture("powerup-blood-bag")]
    private static void BloodBag(Story story) =>
        story.PlayRoom(
            room =>
                room.Hero(health: 2000, attack: 300)
                    .Powerups([.. Enumerable.Repeat(PowerupType.BloodBag, 3)])
                    .Wave(("walker", 3)),
            player =>
            {
                // The hero runs to the first corpse that can be drained, and over it.
                player.Until(() => BloodBag() is not null, seconds: 30, bot: new Fighter());
                var hero = PlayerComponents.instance;
                // The corpse's place is that of its ragdoll's root body. Without one the hero's
                // own position stands in, the comparison below is then false, and the hero goes
                // left.
                float corpse = BloodBag()!.Ragdoll.RootBody?.Position.X ?? hero.transform.Position.X;
                // With the corpse at 4 and the hero at 1 the key is D, to the right; with the
                // corpse at 1 and the hero at 4, or both at the same place, it is A.
                var key = corpse > hero.transform.Position.X ? Key.D : Key.A;
                player.Hold(key);
                // Any is false on an empty sequence, so this holds out until an effect has really
                // appeared and is warming up. The key is held until then, as the hero has to reach
                // the corpse.
                player.Until(() => BloodBagEffects().Any(effect => effect.WarmingUp), seconds: 5);
                player.Release(key);
                player.Wait(0.8f);
                player.Screenshot("jiggle");
                // All is true on an empty sequence, so this also ends if the effects have already
                // gone back to their pool.
                player.Until(() => BloodBagEffects().All(effect => !effect.WarmingUp), seconds: 5);
                player.Wait(0.5f);
                player.Screenshot("wisps");
            }
        );

    /// <summary>
    /// Gives the first corpse whose health pickup is both a blood bag and still enabled, or null
    /// while there is none. A corpse without a pickup fails the pattern and is passed over.
    /// </summary>
    private static RagdollSpineComponent? BloodBag() =>
        GameObject
            .FindComponents<RagdollSpineComponent>()
            .FirstOrDefault(corpse => corpse.CollectableHealth is { IsBloodBag: true, Enabled: true });

    /// <summary>
    /// Goes through the active pooled objects afresh at each call. Destroyed and switched-off ones
    /// are dropped first, and OfType then removes the nulls left by objects that carry no such
    /// effect.
    /// </summary>
    private static IEnumerable<BloodBagEffect> BloodBagEffects() =>
        SkillLooting
            .Instance.PoolingSystem.ActivePoolingComponents.Where(pooled =>
                pooled.Exists() && pooled.GameObject.ActiveSelf
            )
            .Select(pooled => pooled.GetComponent<BloodBagEffect>())
            .OfType<BloodBagEffect>();

    [Picture("powerup-boom-box")]
    private static void BoomBox(Story story) =>
        story.PlayRoom(
            room =>
                room.Hero(health: 2000, attack: 5)
                    .Powerups([.. Enumerable.Repeat(PowerupType.BoomBox, 2)])
                    .Wave(("walker", 2)),
            player =>
            {
                player.Until(() => GameObject.FindComponent<BoomBoxBehaviour>() is { IsAlive: true }, seconds: 5);
                // A box that is no longer alive may still be found in the scene, so the search
                // asks for a living one, as the wait above did for the one it saw.
                var box = GameObject.FindComponents<BoomBoxBehaviour>().First(box => box.IsAlive);
                var hero = PlayerComponents.instance;
                var key = box.Transform.Position.X > hero.transform.Position.X ? Key.D : Key.A;
                player.Hold(key);
                player.Until(() => hero.powerupBehaviour.InBoomBoxEffect, seconds: 10);
                player.Release(key);
                player.Wait(0.5f);
                player.Screenshot("dancing");
            }
        );

    [Picture("powerup-fireworks")]
    private static void Fireworks(Story story) =>
        story.PlayRoom(
            room =>
                room.Hero(health: 2000, attack: 300)
                    .Powerups([.. Enumerable.Repeat(PowerupType.Fireworks, 5)])
                    .Wave(("walker", 3), ("sprinter", 3)),
            player =>
            {
                // The three waits follow the effect in order: battery, rocket, burst. The Fighter
                // plays in the first and last; the middle one leaves the hero without a bot.
                player.Until(() => Active(FireworksGear.Turret) > 0, seconds: 30, bot: new Fighter());
                player.Wait(0.2f);
                player.Screenshot("battery");
                player.Until(() => Active(FireworksGear.Rocket.Template.GameObject.Name) > 0, seconds: 5);
                player.Wait(0.8f);
                player.Screenshot("rockets");
                player.Until(() => Active(FireworksGear.Burst) > 0, seconds: 5, bot: new Fighter());
                player.Wait(0.12f);
                player.Screenshot("burst");
            }
        );

    /// <summary>
    /// Counts the live objects that came from one pool. Pooled objects carry a hash and not the
    /// pool's name, so the name is hashed in the same way before comparing.
    /// </summary>
    private static int Active(string pool) =>
        SkillLooting.Instance.PoolingSystem.ActivePoolingComponents.Count(pooled =>
            pooled.Exists() && pooled.GameObject.ActiveSelf && pooled.Hash == pool.GetHashCodeEquivalent()
        );
}
