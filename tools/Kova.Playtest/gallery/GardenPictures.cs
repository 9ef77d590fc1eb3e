namespace Kova.Playtest;

/// <summary>The mushrooms and seaweed that the healing powerups grow in a room, and the gun parts that the looter finds.</summary>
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
                player.Until(() => SeaweedFruitBehaviour.ActiveCount > 0, seconds: 15f);
                player.Wait(0.3f);
                player.Screenshot("seaweed");
            }
        );
    }
}
