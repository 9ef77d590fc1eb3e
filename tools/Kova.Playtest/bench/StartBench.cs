using System.Diagnostics;

namespace Kova.Playtest;

/// <summary>From the start of the process to the loading screen and to a usable menu, and then the menu at rest.</summary>
internal static class StartBench
{
    private const double FrameSeconds = 1 / 60.0;

    // The game's seconds that the start may take: its clock, which a busy machine slows with the rest of the game.
    private const double Patience = 60;

    private static MainUIBinding UI => GameManager.Instance.UI;

    [Bench("start")]
    private static void Measure(Story story)
    {
        story.StartFrom();
        StartupTrace? trace = null;
        story.Play(
            () =>
            {
                if (story.Output is not null)
                    trace = new StartupTrace();
                OpenWindowAndStart();
            },
            player =>
            {
                double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
                double loadingScreen = seconds += ShowFrame(player);
                // The hub comes with the rest of the boot scene, on the frame after the loading screen is first drawn.
                while (!GameManager.Instance.Exists() || UI.MenuState != MenuState.MainMenu || !player.CanClick("Play"))
                {
                    seconds += ShowFrame(player);
                    player.Expect(Time.ExactRealNow < Patience, $"a usable menu within {Patience} s of play");
                }
                if (trace is not null)
                {
                    var (compiled, listed) = trace.Write(story.Output!);
                    Console.Error.WriteLine(
                        $"The game thread compiled {compiled} methods; {listed} of them are listed."
                    );
                }
                player.Measure(
                    more: [("loading_screen_s", loadingScreen), ("menu_s", seconds), .. GameThreadSeconds()]
                );
            }
        );
    }

    /// <summary>As the game's own host does: its window, drawing context and sound card are made before the game starts.</summary>
    private static void OpenWindowAndStart()
    {
        Offscreen.Open();
        SilentSpeaker.Open();
        KovaGame.Start();
    }

    /// <summary>
    /// The processor time that the game's thread has had since the process started: what other load on a shared
    /// machine changes least. Only where the system tells it.
    /// </summary>
    internal static IEnumerable<(string, double)> GameThreadSeconds()
    {
        const string Own = "/proc/thread-self/stat";
        const double TicksPerSecond = 100;
        if (!File.Exists(Own))
            yield break;
        string[] fields = File.ReadAllText(Own).Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // After the name come the state and ten more fields, then the user and the system ticks.
        yield return ("game_thread_cpu_s", (long.Parse(fields[11]) + long.Parse(fields[12])) / TicksPerSecond);
    }

    /// <summary>The seconds that the frame would take in a window, which shows no more than sixty a second.</summary>
    private static double ShowFrame(Player player)
    {
        long started = Stopwatch.GetTimestamp();
        player.WaitFrames();
        Offscreen.DrawFrame();
        return Math.Max(FrameSeconds, Stopwatch.GetElapsedTime(started).TotalSeconds);
    }
}
