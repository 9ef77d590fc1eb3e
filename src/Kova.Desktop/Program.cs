/*
 * Reads the command line, sets up the process and runs the game until its window host returns. The
 * exit code is 0 after a normal run, 1 when the display or profile fails and 2 for a bad command
 * line.
 */
using System.CommandLine;
using Kova.Content;
using Kova.Desktop;

var profile = new Option<string>("--profile")
{
    Description = "The folder for saves; the user's data folder by default.",
    HelpName = "DIR",
};
var size = new WindowSizeOption();
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen. F11 switches while playing." };
var command = new Command("play", "KOVA: drive through zombies, fight on foot, come back stronger.")
{
    profile,
    size,
    fullscreen,
    new VersionOption(),
    new System.CommandLine.Help.HelpOption(),
};
command.SetAction(line => Play(line.GetValue(profile), size.ValueIn(line), line.GetValue(fullscreen)));

var parsed = command.Parse(args);
// Only the first error is reported, and the game does not start.
return parsed.Errors is [var first, ..] ? Fail($"{first.Message} See --help.", exitCode: 2) : parsed.Invoke();

static int Play(string? profileFolder, Vector2Int size, bool fullscreen)
{
    try
    {
        // Has to stay above TrimEvery, which starts a thread.
        NativeHeap.Configure();
        Host.ReturnFreeMemory = NativeHeap.Trim;
        using var trimming = NativeHeap.TrimEvery(NativeHeap.PlayTrimPeriod);
        // Before the services and the window, so that the reader and the framework's code for the boot are ready by the
        // time the game thread needs them.
        StartupMethods.Compile();
        Art.WarmUp();
        // These are disposed in reverse order: the host, the sound, the window, then the session,
        // and the trimming last. Each may therefore rely on those above it until it is gone.
        using var session = PlatformSession.Start(profileFolder);
        using var window = GlWindow.Show(size, fullscreen);
        using var audio = new AudioDevice();
        using var host = new WindowHost(window);
        KovaGame.Start();
        host.Run();
        return 0;
    }
    catch (Exception problem) when (problem is DisplayException or ProfileException)
    {
        // Only these two failures become a short message; any other exception goes on up with its
        // stack trace.
        return Fail(problem.Message, exitCode: 1);
    }
}

static int Fail(string message, int exitCode)
{
    Console.Error.WriteLine(message);
    return exitCode;
}
