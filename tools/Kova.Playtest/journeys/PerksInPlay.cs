namespace Kova.Playtest;

/// <summary>The perks that act during a fight, carried by the real hero in a real room.</summary>
internal static class PerksInPlay
{
    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool Fighting => Hero.IsValid && LootingTime.inGameplay;

    [Journey("perks-in-play")]
    private static void Tell(Story story)
    {
        // A gun that leaves a walker at a tenth of its health, and the walkers come close.
        story.PlayRoom(
            room =>
                room.Hero(health: 400, attack: 30)
                    .Perks(new PerkDefinition { perkType = PerkType.ExecuteNearbyEnemies })
                    .Wave(("walker", 3)),
            player =>
            {
                player.Until(() => Fighting, seconds: 20);
                var execution = Hero.powerupBehaviour.playerComponent!.executeNearby!;
                player.Expect(execution.GameObject.ActiveInHierarchy, "the perk switches the execution on");
                player.Until(
                    () => execution._lastAttackTime > 0f,
                    seconds: 60,
                    bot: new Fighter { TakesDoors = false }
                );
                player.WaitFrames(6);
                player.Screenshot("execution");
            }
        );

        // Without the perk the ring stays off.
        story.PlayRoom(
            room => room.Hero(health: 400, attack: 30).Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting, seconds: 20);
                player.Expect(
                    !Hero.powerupBehaviour.playerComponent!.executeNearby!.GameObject.ActiveInHierarchy,
                    "the execution waits for its perk"
                );
            }
        );
    }
}
