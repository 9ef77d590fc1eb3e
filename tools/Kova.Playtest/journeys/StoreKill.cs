/*
 * Kills the process during flushes of the preferences store, over and over, and checks at each new
 * start that the store holds exactly one complete round. A round is a number, a key that exists
 * only in that round and a set of long slots, all written by FlushNextRound and read back by
 * ExpectOneWholeRound. The last round known to be flushed is remembered between lives as the least
 * that the next start may find.
 */
namespace Kova.Playtest;

/// <summary>However a flush is interrupted, the next start finds all of it or none of it.</summary>
internal static class StoreKill
{
    private const int Kills = 50;
    private const int Slots = 6;

    [Journey("store-kill")]
    private static void Tell(Story story)
    {
        var flushed = story.Remember<int>();
        // Seeded by the story, so the same seed gives the same delays, from 1 to 39 milliseconds.
        var moments = new Random(story.Seed);

        for (var kill = 0; kill < Kills; kill++)
        {
            var moment = TimeSpan.FromMilliseconds(moments.Next(1, 40));
            story.Play(
                NoGame,
                player =>
                {
                    ExpectOneWholeRound(player, atLeast: flushed.Value);
                    flushed.Value = FlushNextRound(player);
                    // This round is not remembered, as it may or may not survive: after a certain
                    // round 7, the next start may find 7 or 8.
                    player.KillDuring(() => FlushNextRound(player), after: moment);
                }
            );
        }
        story.Play(
            NoGame,
            player =>
            {
                ExpectOneWholeRound(player, atLeast: flushed.Value);
                // Fifty lives flush one certain round each, which makes 50; anything above shows
                // that an interrupted flush was kept whole.
                player.Expect(Services.Preferences.GetInt("round") > Kills, "the kills fell among further flushes");
            }
        );
    }

    private static void NoGame() { }

    private static int FlushNextRound(Player player)
    {
        var store = Services.Preferences;
        var round = store.GetInt("round") + 1;
        store.SetInt("round", round);
        store.DeleteKey($"only-in-{round - 1}");
        store.SetInt($"only-in-{round}", round);
        for (var slot = 0; slot < Slots; slot++)
            store.SetString($"slot-{slot}", TextOf(round));
        player.Expect(store.Flush());
        return round;
    }

    private static void ExpectOneWholeRound(Player player, int atLeast)
    {
        var store = Services.Preferences;
        var round = store.GetInt("round");
        player.Expect(round >= atLeast);
        player.Expect(store.GetInt($"only-in-{round}") == round);
        // A key left from the round before, or one already there from the round after, would
        // betray a half-applied flush.
        player.Expect(!store.HasKey($"only-in-{round - 1}") && !store.HasKey($"only-in-{round + 1}"));
        for (var slot = 0; slot < Slots; slot++)
            player.Expect(store.GetString($"slot-{slot}") == TextOf(round));
    }

    // Long enough that one flush spans many pages of the file.
    private static string TextOf(int round) => round == 0 ? "" : string.Concat(Enumerable.Repeat($"{round},", 4000));
}
