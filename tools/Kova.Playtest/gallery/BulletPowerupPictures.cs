/*
 * Plays one room for each entry in Looks and takes a picture named after it while a player's
 * bullet is in flight. The entry's powerups go into the room's setup, a Fighter bot plays for a
 * while, and the story then polls the pooled objects until it finds a live shot. A new look needs
 * only a new entry in the table.
 */
namespace Kova.Playtest;

/// <summary>The looks that the bullet powerups and the matchstick give the hero's shots and the enemies that they hit.</summary>
internal static class BulletPowerupPictures
{
    /// <summary>
    /// A kind listed more than once is handed to the room that many times, so "fire-and-lightning"
    /// carries one Gasoline and three CarBattery.
    /// </summary>
    private static readonly (string Name, PowerupType[] Kinds)[] Looks =
    [
        (
            "fire-and-lightning",
            [PowerupType.Gasoline, PowerupType.CarBattery, PowerupType.CarBattery, PowerupType.CarBattery]
        ),
        ("ice-and-echoes", [PowerupType.LiquidNitrogen, PowerupType.EchoMagazine, PowerupType.EchoMagazine]),
        ("waste-and-lines", [PowerupType.NuclearWaste, PowerupType.DualMagazine, PowerupType.DualMagazine]),
        ("tar-and-stuns", [PowerupType.Tar, PowerupType.Taser, PowerupType.Taser, PowerupType.Taser]),
        ("matchstick", [PowerupType.Matchstick, PowerupType.Matchstick]),
        ("barbed-wire", [PowerupType.BarbedWire, PowerupType.BarbedWire, PowerupType.BarbedWire]),
        ("rebounds", [PowerupType.Basketball, PowerupType.Basketball]),
    ];

    [Picture("powerup-bullets")]
    private static void Shots(Story story)
    {
        foreach (var (name, kinds) in Looks)
            story.PlayRoom(
                room => room.Hero(health: 5000, attack: 20).Wave(("walker", 8)).Powerups(kinds),
                player =>
                {
                    // The bot is told not to take doors, so the picture is of this room. The
                    // hero's 5000 health gives it room to last through the wave.
                    var fighter = new Fighter { TakesDoors = false };
                    player.Wait(3f, fighter);
                    // The moment a shot is in the air.
                    player.Until(
                        () =>
                            SkillLooting.Instance.PoolingSystem.ActivePoolingComponents.Any(pooled =>
                                pooled.Exists()
                                && pooled.GameObject.ActiveSelf
                                && pooled.GetComponent<BulletsBehaviour>() is { Team: Team.Player }
                            ),
                        seconds: 5f,
                        fighter
                    );
                    // Pooled objects can be destroyed, inactive or something other than bullets,
                    // hence the three tests above; the pattern also rejects a missing component.
                    // These two frames run without the bot, after the shot has been found.
                    player.WaitFrames(2);
                    player.Screenshot(name);
                }
            );
    }
}
