/*
 * Stages enemy and boss fights and takes pictures of them as they run. Most methods only choose a
 * room, a hero strength, a wave and a pace, then hand these to Film, which plays the room and
 * takes twelve numbered pictures at a steady interval. Two pictures depend on a moment and not on
 * a clock, so they drive the player themselves: one waits for a boss cannon to be destroyed, the
 * other for the hornet's warning bolts to light up, which Warned detects. The boss fights pass a
 * Fighter bot with TakesDoors off.
 */
namespace Kova.Playtest;

/// <summary>The enemies and the boss in real fights.</summary>
internal static class EnemyPictures
{
    [Picture("enemy-fights")]
    private static void Fights(Story story)
    {
        // The wave adds up to six enemies of five kinds. Twelve pictures 1.3 seconds apart cover
        // about 15.6 seconds of the fight, saved as common-01 to common-12.
        Film(
            story,
            "common",
            room =>
                room.In(Rooms.Fights[1])
                    .Hero(health: 2000, attack: 25)
                    .Wave(("walker", 2), ("spitter", 1), ("charger", 1), ("leaper", 1), ("drone", 1)),
            every: 1.3f
        );
        Film(
            story,
            "minibosses",
            room => room.In(Rooms.Minibosses[0]).Hero(health: 2000, attack: 90).Wave(("foreman", 1), ("stoker", 1)),
            every: 1.3f
        );
    }

    [Picture("boss-dreadnought")]
    private static void Dreadnought(Story story)
    {
        Film(
            story,
            "fight",
            room => room.In(BossRooms.All[BossRooms.Cannon]).Hero(health: 2000, attack: 130).Wave(),
            every: 1.9f,
            new Fighter { TakesDoors = false }
        );
        // Its bow cannon shot out, and the turret cannon above it targeted next.
        story.PlayRoom(
            room => room.In(BossRooms.All[BossRooms.Cannon]).Hero(health: 2000, attack: 130).Wave(),
            player =>
            {
                // The same bot instance goes to both the wait for the kill and the short wait
                // after it, so one Fighter carries on through the shot.
                var fighter = new Fighter { TakesDoors = false };
                // The cannons are looked up through BossComponent.instance, so the boss has to
                // exist before the next step, and play has to have begun before the bot is let
                // loose.
                player.Until(() => BossComponent.instance.Exists() && LootingTime.inGameplay, seconds: 30);
                // Collects the health of each targetable part except the boss's own, which is in
                // the same group. Without that filter the boss's main health would count as a
                // cannon. ToArray fixes the list now, so the later check looks at these same
                // parts.
                var cannons = BossComponent
                    .instance!.GetComponent<TargetableComponentGroup>()!
                    .Components.Select(part => part.GetComponent<HealthComponent>()!)
                    .Where(life => life != BossComponent.instance.healthComponent)
                    .ToArray();
                // One destroyed cannon is enough, whichever falls first. The further 0.7 seconds
                // let the fight move on before the picture, with the bot still playing.
                player.Until(() => cannons.Any(cannon => cannon.Killed), seconds: 60, bot: fighter);
                player.Wait(0.7f, bot: fighter);
                player.Screenshot("cannon-shot-out");
            }
        );
    }

    [Picture("boss-matriarch")]
    private static void Matriarch(Story story) =>
        Film(
            story,
            "fight",
            room => room.In(BossRooms.All[BossRooms.Horde]).Hero(health: 2500, attack: 130).Wave(),
            every: 1.9f,
            new Fighter { TakesDoors = false }
        );

    [Picture("boss-keeper")]
    private static void Keeper(Story story) =>
        Film(
            story,
            "fight",
            room => room.In(BossRooms.All[BossRooms.ZooKeeper]).Hero(health: 2500, attack: 130).Wave(),
            every: 1.9f,
            new Fighter { TakesDoors = false }
        );

    [Picture("boss-worm")]
    private static void Worm(Story story) =>
        Film(
            story,
            "fight",
            room => room.In(BossRooms.All[BossRooms.Worm]).Hero(health: 3000, attack: 60).Wave(),
            every: 1.2f,
            new Fighter { TakesDoors = false }
        );

    [Picture("boss-hornet")]
    private static void Hornet(Story story) =>
        Film(
            story,
            "fight",
            room => room.In(BossRooms.All[BossRooms.Drone]).Hero(health: 3000, attack: 60).Wave(),
            every: 1.2f,
            new Fighter { TakesDoors = false }
        );

    /// <summary>The bolts that flash by the pods that are about to fire, and the boss bar's skull as it rages.</summary>
    [Picture("boss-hornet-tells")]
    private static void HornetTells(Story story) =>
        story.PlayRoom(
            room => room.In(BossRooms.All[BossRooms.Drone]).Hero(health: 3000, attack: 60).Wave(),
            player =>
            {
                var fighter = new Fighter { TakesDoors = false };
                player.Until(() => PlayerComponents.instance.IsValid, seconds: 20);
                for (int shot = 1; shot <= 3; shot++)
                {
                    // Waits for the warning to go out before waiting for the next one. Otherwise a
                    // bolt still lit from the previous shot would satisfy the second wait at once,
                    // and two pictures would show the same warning.
                    player.Until(() => !Warned, seconds: 30, bot: fighter);
                    player.Until(() => Warned, seconds: 30, bot: fighter);
                    // Six frames go by after the bolt is first seen, so the picture shows the
                    // warning under way and not its very first frame.
                    player.WaitFrames(6);
                    player.Screenshot($"tells-{shot}");
                }
            }
        );

    /// <summary>
    /// True when at least one living instance in LootingEnemy.instances has a tell whose "bolt"
    /// child is active. A tell without such a child gives null, which the comparison with true
    /// turns into false.
    /// </summary>
    private static bool Warned =>
        LootingEnemy.instances.Any(enemy =>
            enemy
                .GetComponentsInChildren<LightningAttackTell>()
                .Any(tell => tell.Transform.Find("bolt")?.GameObject.ActiveInHierarchy == true)
        );

    /// <summary>
    /// Plays one room and saves name-01 to name-12. The interval is counted in game time, and the
    /// bot, if there is one, plays during the waits between pictures.
    /// </summary>
    private static void Film(
        Story story,
        string name,
        Func<RoomSetup, RoomSetup> setUp,
        float every,
        IBot? bot = null
    ) =>
        story.PlayRoom(
            setUp,
            player =>
            {
                // The hero must be there before the first interval starts, so time spent setting
                // up the room is not counted in it.
                player.Until(() => PlayerComponents.instance.IsValid, seconds: 20);
                for (int frame = 1; frame <= 12; frame++)
                {
                    // The deadline is set afresh from the current time on each pass, so a late
                    // frame pushes back the ones after it. At 1.9 seconds the twelve pictures span
                    // at least 22.8 seconds.
                    float until = Time.Now + every;
                    player.Until(() => Time.Now >= until, seconds: 30, bot: bot);
                    player.Screenshot($"{name}-{frame:00}");
                }
            }
        );
}
