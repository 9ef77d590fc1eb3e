/*
 * Plays rooms with chosen powerups and photographs what these add to the fight. Each script waits
 * for a sign that the powerup has acted, such as an active fruit, a standing dummy or a first
 * missile attack, and then a little longer so that the effect can be seen. The mushrooms and the
 * missile pod are the exceptions, being taken after a fixed wait.
 */
namespace Kova.Playtest;

/// <summary>What powerups put in a room: the mushrooms and seaweed that heal, and the target dummy; and the shoulder missiles.</summary>
internal static class GardenPictures
{
    [Picture("powerup-garden")]
    private static void Garden(Story story)
    {
        story.PlayRoom(
            room => room.Powerups(PowerupType.Fungi, PowerupType.Fungi, PowerupType.Fungi).Wave(("walker", 2)),
            player =>
            {
                player.Wait(1.5f);
                player.Screenshot("mushrooms");
            }
        );
        story.PlayRoom(
            room =>
                room.Powerups(PowerupType.SeaweedFruit, PowerupType.SeaweedFruit, PowerupType.SeaweedFruit)
                    .Wave(("walker", 2)),
            player =>
            {
                // Fruit turns up at no fixed time, so the script watches the active count and not
                // the clock. The 0.3 seconds after it give the new fruit time to show.
                player.Until(() => SeaweedFruitBehaviour.ActiveCount > 0, seconds: 15f);
                player.Wait(0.3f);
                player.Screenshot("seaweed");
            }
        );
    }

    [Picture("powerup-dummy")]
    private static void Dummy(Story story) =>
        story.PlayRoom(
            room =>
                room.Hero(health: 2000, attack: 20)
                    .Powerups(PowerupType.TargetDummy)
                    .Wave(("walker", 4), ("spitter", 2)),
            player =>
            {
                // The dummy must be seen to exist first. The later wait for a null instance would
                // otherwise be met before the dummy had ever appeared.
                player.Until(() => TargetDummyBehaviour.instance != null, seconds: 5f);
                player.Wait(3f);
                player.Screenshot("standing");
                // The instance turning null marks the end of the dummy. The blast is brief, so the
                // picture follows only 0.15 seconds later.
                player.Until(() => TargetDummyBehaviour.instance == null, seconds: 30f);
                player.Wait(0.15f);
                player.Screenshot("blast");
            }
        );

    [Picture("powerup-missiles")]
    private static void Missiles(Story story) =>
        story.PlayRoom(
            room =>
                room.Hero(health: 2000, attack: 5)
                    .Powerups(PowerupType.MiniMissile, PowerupType.MiniMissile, PowerupType.MiniMissile)
                    .Wave(("walker", 4)),
            player =>
            {
                player.Wait(1.2f);
                player.Screenshot("pod");
                // AttackCount rises above zero with the first volley. The miniMissile component is
                // taken to be present, which holds here because the room gives the hero that
                // powerup three times.
                player.Until(
                    () => PlayerComponents.instance.attackStatsComponents.miniMissile!.AttackCount > 0,
                    seconds: 8f
                );
                player.Wait(0.25f);
                player.Screenshot("burst");
            }
        );
}
