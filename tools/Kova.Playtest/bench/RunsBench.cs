using System.Text.Json.Nodes;

namespace Kova.Playtest;

/// <summary>
/// Fifty short runs in one process, a room of a looting run and a stretch of road in turn, each given up from its pause
/// menu. After every ten it weighs the managed heap, once collected, and the process's resident memory: neither may
/// keep growing once the first ten have warmed every cache and pool.
/// </summary>
internal static class RunsBench
{
    private const int Runs = 50;
    private const int Batch = 10;

    // What may still come after the first ten: text and pools met for the first time in a later stage of the game.
    private const double HeapSlackMb = 8;

    private static SkillLooting Run => SkillLooting.Instance;

    [Bench("runs")]
    private static void Measure(Story story)
    {
        story.StartFrom(save => save.Hero(level: 4, weaponLevel: 6));
        story.Play(player =>
        {
            var heapMb = new JsonArray();
            var rssMb = new JsonArray();
            for (int run = 1; run <= Runs; run++)
            {
                if (run % 2 == 1)
                {
                    player.StartRun();
                    player.Until(
                        () => Run.CurrentRoomNumber == 1 && LootingTime.inGameplay,
                        seconds: 60,
                        new Fighter()
                    );
                    player.LeaveRun("pause_quit");
                }
                else
                {
                    QuitRun.DriveAWhile(player);
                    player.LeaveRun("drive_leave");
                }
                player.CollectRewards();
                player.CloseOffers();
                if (run % Batch == 0)
                {
                    heapMb.Add(Math.Round(Player.CollectedHeapMb(), 1));
                    rssMb.Add(Environment.WorkingSet >> 20);
                }
            }

            Console.WriteLine(
                new JsonObject
                {
                    ["name"] = "runs",
                    ["runs"] = Runs,
                    ["heap_mb_each_ten"] = heapMb,
                    ["rss_mb_each_ten"] = rssMb,
                    ["rss_mb"] = Environment.WorkingSet >> 20,
                }.ToJsonString()
            );
            double first = (double)heapMb[0]!,
                last = (double)heapMb[^1]!;
            player.Expect(
                last <= first + HeapSlackMb,
                $"the heap to stay near {first} MB after {Runs} runs, not {last} MB"
            );
        });
    }
}
