using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Kova.Playtest;

/// <summary>The child process: hosts one life of a story on a virtual clock.</summary>
internal sealed class LifeProcess
{
    /// <summary>The exit code of a life whose script did not hold.</summary>
    public const int Failed = 3;

    private readonly LifeOrder _order;
    private readonly Story _story;
    private readonly Life _life;

    /// <summary>The watch on this process's life, which every way for the life to end goes past.</summary>
    private static Watchdog? _watchdog;

    private LifeProcess(LifeOrder order)
    {
        _order = order;
        _story = order.Entry.Tell(order.Options);
        _life = _story.Lives[order.Life];

        var before = Handover.Before(order.Folder, order.Life, order.Options.Seed);
        _story.Memos = before.Memos;
        Clock = new VirtualClock(_life.LaunchTime(before.UtcNow)) { TimeZone = _life.TimeZone };
    }

    public string Name => _order.Entry.Name;
    public PlayOptions Options => _order.Options;
    public VirtualClock Clock { get; }
    public ErrorWatch Errors { get; } = new();

    public static int Run(LifeOrder order)
    {
        EndWithTheTool();
        return new LifeProcess(order).Play();
    }

    /// <summary>
    /// A life is played for the tool that started it, which holds the other end of its standard input: when that closes,
    /// the tool has gone, however it ended, and the life ends too rather than play on for no one.
    /// </summary>
    private static void EndWithTheTool()
    {
        if (!Console.IsInputRedirected)
            return;
        new Thread(() =>
        {
            using var input = Console.OpenStandardInput();
            var buffer = new byte[64];
            while (input.Read(buffer) > 0) { }
            Kill();
        })
        {
            IsBackground = true,
            Name = "Tool watch",
        }.Start();
    }

    /// <summary>Records that all went well up to here, for a life that is about to end.</summary>
    public void HandOver()
    {
        Errors.ThrowIfAnyRemain();
        new Handover(Clock.UtcNow, _story.Memos).Write(_order.Folder, _order.Life);
    }

    /// <summary>Goes no further, on the game thread, once the watchdog has declared the life stuck.</summary>
    public static void HoldIfStuck() => _watchdog?.Hold();

    /// <summary>Ends the process at once; as failed, though, where the watchdog has declared the life stuck.</summary>
    public static void Kill()
    {
        if (_watchdog?.End() == false)
            Environment.Exit(Failed);
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
    }

    private int Play()
    {
        // As the game's own host does, before anything else; but a trace of the start must see all that the game
        // thread compiles (a life that writes files of its own is not timed).
        NativeHeap.Configure();
        Host.ReturnFreeMemory = NativeHeap.Trim;
        using var trimming = NativeHeap.TrimEvery(NativeHeap.PlayTrimPeriod);
        if (Options.Output is null)
            StartupMethods.Compile();
        Art.WarmUp();
        Host.Clock = Clock;
        Screen.Resize(Options.Width, Options.Height);
        Rng.Seed(Options.Seed + _order.Life);

        // A scene played in place of the game may name a layer before it touches any content.
        ProjectLayers.Define();

        using var watchdog = _watchdog = new Watchdog(FailurePicture);
        var outcome = PlayWatched();
        return watchdog.End() ? outcome : Failed;
    }

    private int PlayWatched()
    {
        var player = new Player(this);
        try
        {
            // A life that arranges the folder plays nothing, and opens no profile: a file that it damages is first
            // read by the start that follows, as the player's next start would read it.
            if (_life.Arrange is { } arrange)
            {
                Watchdog.Doing("arranging the files");
                arrange(_order.Folder, Clock.UtcNow);
                HandOver();
                return 0;
            }
            using (PlatformSession.StartUnattended(PrepareProfile(), TextWriter.Null, Errors.Watch))
            {
                // The same on every machine, as the game picks its ad service and its quality by them.
                (Services.Local.Device.ProcessorCount, Services.Local.Device.SystemMemoryMegabytes) = (8, 8192);
                // The device's and the player's ids show on the settings page: the same on every run of a seed.
                var ids = new Random(Options.Seed + _order.Life);
                Services.Local.NewId = length => ids.GetHexString(length);
                if (Options.Shots is not null)
                    Offscreen.Open();
                _life.Start();
                Watchdog.Doing("in the script");
                Follow(player);
                Watchdog.Doing("at the life's end");
                GameLoop.NotifyQuit();
            }
            HandOver();
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine(Describe(failure));
            return Failed;
        }
    }

    private void Follow(Player player)
    {
        try
        {
            _life.Script(player);
        }
        catch when (Time.FrameCount > 0)
        {
            SaveLastPicture();
            Watchdog.Doing("at the life's end");
            throw;
        }
    }

    private string PrepareProfile()
    {
        var sections = new JsonObject { ["backend"] = new JsonObject { ["file"] = "../backend.db" } };
        foreach (var (setting, value) in _life.Settings)
        {
            var path = setting.Split('.', 2);
            (sections[path[0]] ??= new JsonObject())[path[1]] = value;
        }
        var folder = Directory.CreateDirectory(Path.Combine(_order.Folder, _life.Device)).FullName;
        File.WriteAllText(Path.Combine(folder, PlatformSettings.FileName), sections.ToJsonString());
        return folder;
    }

    /// <summary>Where the last picture of a life that failed is kept.</summary>
    private string FailurePicture => Path.Combine(Options.Shots ?? _order.Folder, $"{Name}-failure.png");

    private void SaveLastPicture()
    {
        HoldIfStuck();
        Watchdog.Drawing("saving the failure picture");
        var trouble = Log.Attempt(() => Offscreen.SavePng(FailurePicture));
        Console.WriteLine(trouble is null ? $"screenshot: {FailurePicture}" : $"no screenshot: {trouble.Message}");
    }

    private static string Describe(Exception failure)
    {
        var steps =
            from frame in new StackTrace(failure, fNeedFileInfo: true).GetFrames()
            let file = frame.GetFileName()
            where file is not null && Path.GetFileName(Path.GetDirectoryName(file)) is not ("stories" or "player")
            select $"\n  at {Path.GetRelativePath(".", file)}:{frame.GetFileLineNumber()}";
        var what = failure is StepFailedException ? failure.Message + string.Concat(steps) : failure.ToString();
        return Time.FrameCount == 0 ? what : $"{what}\n  after {Time.RealNow:0.00} s of play";
    }
}
