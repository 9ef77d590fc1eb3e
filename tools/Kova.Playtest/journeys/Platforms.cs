/*
 * Walks the hero to the stacked platforms of one room, then climbs and drops between storeys by
 * single key taps, checking where he stands after each. Every tap starts from the storey where the
 * last one left him, so the steps cannot be reordered or dropped alone.
 */
namespace Kova.Playtest;

/// <summary>Up and down a stack of platforms, by the keys.</summary>
internal static class Platforms
{
    /// <summary>
    /// The two rows share the block in columns 10 to 13, which puts storey 2 straight above storey
    /// 1.
    /// </summary>
    private static RoomPlan Stacked =>
        new(
            "stacked",
            """
            .........====.........
            .........====...====..
            ______________________
            """
        );

    private const float Storey = 2.2f;

    private static PlayerComponents Hero => PlayerComponents.instance;

    [Journey("platforms")]
    private static void Tell(Story story) =>
        story.PlayRoom(
            room => room.In(Rooms.Fight(Stacked)),
            player =>
            {
                player.Until(
                    () => Hero.IsValid && Hero.groundDetector.IsTouchingGround && !SkillLooting.IsGameplayPaused,
                    seconds: 20
                );
                player.Hold(Key.D);
                player.Until(() => Hero.transform.Position.X > -0.3f, seconds: 5);
                player.Release(Key.D);

                // The shortest tap climbs a storey, with any of the three keys.
                player.TapAndLandOn(Key.Space, storey: 1);
                player.TapAndLandOn(Key.W, storey: 2);
                player.TapAndLandOn(Key.S, storey: 1);
                player.TapAndLandOn(Key.Up, storey: 2);
                player.TapAndLandOn(Key.Down, storey: 1);
                player.TapAndLandOn(Key.S, storey: 0);

                // On the ground there is nothing to drop through, so holding the key must leave
                // him at storey 0.
                player.Hold(Key.S);
                player.Throughout(() => StandsOn(0), seconds: 1);
                player.Release(Key.S);

                player.Press(Key.Space);
                // The second press comes while he is still in the air, and takes him from the
                // ground to storey 2.
                player.Wait(0.25f);
                player.TapAndLandOn(Key.Space, storey: 2);
                player.Screenshot();
            }
        );

    private static void TapAndLandOn(this Player player, Key key, int storey)
    {
        player.Press(key, seconds: 0.02f);
        player.Wait(1.2f);
        player.Expect(StandsOn(storey));
    }

    /// <summary>
    /// Storey 2 means a height between 4.3 and 4.5. Touching ground is required too, or passing
    /// that height in mid-jump would count.
    /// </summary>
    private static bool StandsOn(int storey) =>
        Hero.groundDetector.IsTouchingGround && MathF.Abs(Hero.transform.Position.Y - storey * Storey) < 0.1f;
}
