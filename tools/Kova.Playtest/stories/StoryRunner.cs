using System.Diagnostics;
using System.Text;

namespace Kova.Playtest;

/// <summary>How a story went, with whatever its lives printed; an interrupted one neither passed nor failed.</summary>
internal sealed record StoryResult(
    string Name,
    bool Passed,
    string Output,
    TimeSpan Duration,
    bool Interrupted = false
);

/// <summary>Plays a story on a fresh profile, one child process to each life.</summary>
internal static class StoryRunner
{
    /// <param name="stop">Ends the life that is playing, and starts no other.</param>
    public static async Task<StoryResult> Play(Entry entry, PlayOptions options, CancellationToken stop)
    {
        var watch = Stopwatch.StartNew();
        var folder = Directory.CreateTempSubdirectory($"kova-{entry.Name}-").FullName;
        var output = new StringBuilder();
        var passed = await PlayLives(entry, options, folder, output, stop);
        if (stop.IsCancellationRequested)
        {
            // What an ended life was writing as it went may still be going away.
            Log.Attempt(() => Directory.Delete(folder, recursive: true));
            return new StoryResult(entry.Name, false, "", watch.Elapsed, Interrupted: true);
        }
        if (passed)
            Directory.Delete(folder, recursive: true);
        else
            output.AppendLine($"profile and log: {folder}");
        return new StoryResult(entry.Name, passed, output.ToString().TrimEnd(), watch.Elapsed);
    }

    private static async Task<bool> PlayLives(
        Entry entry,
        PlayOptions options,
        string folder,
        StringBuilder output,
        CancellationToken stop
    )
    {
        var lives = CountLives(entry, options, output);
        for (var life = 0; life < lives && !stop.IsCancellationRequested; life++)
        {
            using var child = Launch(new LifeOrder(entry, life, folder, options));
            using var ending = stop.Register(() => End(child));
            var printed = await Task.WhenAll(
                child.StandardOutput.ReadToEndAsync(),
                child.StandardError.ReadToEndAsync()
            );
            await child.WaitForExitAsync();
            output.Append(printed[0]);
            if (child.ExitCode == LifeProcess.Failed || !File.Exists(Handover.PathAfter(folder, life)))
            {
                output.Append(printed[1]).AppendLine($"in start {life + 1} of {lives}, exit code {child.ExitCode}");
                return false;
            }
        }
        return lives > 0;
    }

    /// <summary>Ends a life and whatever it started, unless it has ended already.</summary>
    private static void End(Process child)
    {
        try
        {
            child.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException) { }
    }

    /// <summary>
    /// Stories are played at once, but a story's telling may build the game's objects, and the engine is one thread's:
    /// its caches of what each type of component does were corrupted by two tellings at a time.
    /// </summary>
    private static readonly Lock Telling = new();

    private static int CountLives(Entry entry, PlayOptions options, StringBuilder output)
    {
        try
        {
            int lives;
            lock (Telling)
                lives = entry.Tell(options).Lives.Count;
            if (lives == 0)
                output.AppendLine("The story plays nothing.");
            return lives;
        }
        catch (Exception e)
        {
            output.AppendLine($"The story could not be declared: {e}");
            return 0;
        }
    }

    private static Process Launch(LifeOrder order)
    {
        var program = Environment.ProcessPath!;
        var viaDotnet = Path.GetFileNameWithoutExtension(program) == "dotnet";
        string[] arguments = viaDotnet
            ? [typeof(StoryRunner).Assembly.Location, .. order.ToArguments()]
            : order.ToArguments();
        // The life keeps its end of this pipe open for as long as it plays, and stops when the tool is gone.
        var launch = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A killed process would leave its debugger pipes behind in the temporary folder.
        launch.Environment.TryAdd("DOTNET_EnableDiagnostics", "0");
        if (order.Entry.IsBench)
        {
            // A bench weighs the game as its own host runs it, with the runtime settings that the game ships with.
            // The playtest spares its many short processes the background collector; without it, the collector lets
            // its youngest generation grow far past what it does in the game, and the bench would count that.
            foreach (var (variable, value) in GameRuntime.Variables)
                launch.Environment[variable] = value;
        }
        return Process.Start(launch)!;
    }
}
