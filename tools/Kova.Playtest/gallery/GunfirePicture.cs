/*
 * Lets a bot fight three spitters until a hero's bullet has just left the gun while an enemy shot
 * is still in flight, then takes the picture at once. IsJustFired judges both by how long a
 * projectile has travelled.
 */
namespace Kova.Playtest;

/// <summary>The hero's gun going off while a spitter's glob is in the air.</summary>
internal static class GunfirePicture
{
    [Picture("gunfire")]
    private static void Show(Story story) =>
        story.PlayRoom(
            room => room.Hero(health: 2000, attack: 5).Wave(("spitter", 3)),
            player =>
            {
                var bot = new Fighter { TakesDoors = false };
                // Both must hold at the same check. The hero's window is only 0.03 seconds, about
                // two frames at 60 a second, to catch the shot as it leaves; the enemy's 0.7
                // allows for a glob in mid-air.
                player.Until(() => IsJustFired(Team.Player, 0.03f) && IsJustFired(Team.Enemy, 0.7f), seconds: 40, bot);
                player.Screenshot();
            }
        );

    /// <summary>
    /// Both ends are excluded: with a limit of 0.03, a bullet at 0.02 counts, while one at 0 that
    /// has not moved yet does not.
    /// </summary>
    private static bool IsJustFired(Team team, float seconds) =>
        ProjectileMovementComponent.instances.Exists(bullet =>
            bullet.Team == team && bullet.TimeTravelled > 0f && bullet.TimeTravelled < seconds
        );
}
