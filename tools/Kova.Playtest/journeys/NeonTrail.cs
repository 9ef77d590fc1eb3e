/*
 * Checks the neon trail in two prepared rooms, one with its perk and one without. The first room
 * follows the trail from being switched on, through laying points and dealing damage, to leaving
 * smoke, and then waits for the room to be cleared; the second checks that the trail is inactive.
 * Both wait for gameplay with a valid hero before looking up the trail on that hero.
 */
namespace Kova.Playtest;

/// <summary>The neon trail: the perk switches it on, it follows the hero, burns the walkers that cross it and smokes.</summary>
internal static class NeonTrail
{
    private static PlayerComponents Hero => PlayerComponents.instance;

    // The hero carries other trails too (the insecticide's): the neon one is the trail its perk switches.
    private static TrailDamageBehaviour NeonTrailOf(GameObject hero) =>
        hero.GetComponentInChildren<NeonTrailDamage>(true)!._trailDamageBehaviour;

    [Journey("neon-trail")]
    private static void Tell(Story story)
    {
        story.PlayRoom(
            room =>
                room.Hero(health: 3000, attack: 1)
                    .Perks(new PerkDefinition { perkType = PerkType.NeonTrailDamage })
                    .Wave(("walker", 3)),
            player =>
            {
                player.Until(() => Hero.IsValid && LootingTime.inGameplay, seconds: 20);
                var trail = NeonTrailOf(Hero.gameObject);
                player.Expect(trail.GameObject.ActiveInHierarchy, "the perk switches the trail on");
                int burns = 0;
                // Counts damage events from here on, so it must be attached before the wait that
                // needs the first one.
                trail.DamageComponent.onPerformDamage.AddListener(_ => burns++);
                player.Until(
                    () => trail.TrailRenderer.Emitting && trail.LastPointCount >= 2,
                    seconds: 10,
                    new Fighter()
                );
                // The bot is kept from taking doors, so the fight stays in the room whose walkers
                // and smoke are checked.
                player.Until(() => burns > 0, seconds: 60, new Fighter { TakesDoors = false });
                var map = trail.GetComponent<VoxelSmoke>()!._map;
                player.Expect(
                    map.Chunks.Any(chunk => chunk.Mesh.Indices.Count > 0),
                    "the trail leaves smoke in the voxel map"
                );
                player.Screenshot("burning");

                player.Until(() => LootingEnemy.instances.Count == 0, seconds: 90, new Fighter { TakesDoors = false });
                // A missing room gives null, which is not true, so the wait goes on until a room
                // exists and is cleared.
                player.Until(() => SkillLooting.Instance.CurrentRoomInstance?.Cleared == true, seconds: 20);
            }
        );

        // Without the perk the trail stays off.
        story.PlayRoom(
            room => room.Hero(health: 400, attack: 30).Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Hero.IsValid && LootingTime.inGameplay, seconds: 20);
                // The lookup includes inactive children, so a trail that is off is still found and
                // its state can be checked.
                var trail = NeonTrailOf(Hero.gameObject);
                player.Expect(!trail.GameObject.ActiveInHierarchy, "no perk, no trail");
            }
        );
    }
}
