using System.Diagnostics;

namespace Kova.Playtest;

/// <summary>
/// Ends the process when the game is stuck inside one frame, or between two, which no wait of a story could notice.
/// Everything else that a story waits for is counted on the game's clock, or, where it is another process or thread,
/// with a <see cref="Kova.Playtest.Patience"/> that a busy machine lengthens; this counts real time, as a stuck game
/// thread stops that clock. Its report says which of the two it was, and where.
/// </summary>
internal sealed class Watchdog : IDisposable
{
    /// <summary>How long a frame may take at the start of play.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The real time allowed over <see cref="Patience"/> for each second of game time that the life has played. A quiet
    /// machine plays several game seconds in a real one; so a frame that takes this long is stuck however busy the
    /// machine, while a long life that a busy machine slows is not cut short.
    /// </summary>
    public const double PatiencePerGameSecond = 0.5;

    /// <summary>
    /// The most that any frame may take, however long the life: a stuck life is then ended in bounded real time, well
    /// within what a whole run of the tests may take, while a frame that a slow machine took this long over is stuck.
    /// The start, which compiles and loads the game, is given this much too: on a machine many times busier than its
    /// cores its first frame took over two minutes, and so did the second, which makes the rest of the boot's scene.
    /// </summary>
    public static readonly TimeSpan MostPatience = TimeSpan.FromMinutes(5);

    /// <summary>
    /// How much game time the start lasts for the watchdog: each frame before the game's clock has come this far gets
    /// <see cref="MostPatience"/>, as it compiles and loads what the game first shows.
    /// </summary>
    public const double StartSeconds = 1;

    /// <summary>What the game thread is doing outside a frame, as a report words it; none while it plays one.</summary>
    private static volatile string? _step = "starting the game";

    /// <summary>Whether the game thread draws, outside a frame, so that no picture may be drawn beside it.</summary>
    private static volatile bool _drawing;

    /// <summary>
    /// Which wait the game thread is in, outside a frame, for something that is not the game, with a patience of its
    /// own; 0 for none. Each wait has a number of its own, so that one begun straight after another is counted afresh.
    /// </summary>
    private static volatile int _awaiting;

    // The waits begun so far, on the game thread alone.
    private static int _waits;

    private readonly Func<int> _frame;
    private readonly Func<string?> _doing;
    private readonly Func<double> _gameSeconds;
    private readonly Func<TimeSpan> _realNow;
    private readonly Action<string> _stuck;
    private readonly Func<int> _awaitingElse;
    private readonly ManualResetEventSlim _stop = new();
    private readonly ManualResetEventSlim _reported = new();
    private int _lastFrame = -1;
    private TimeSpan _lastFrameSince;
    private (int Wait, TimeSpan Since)? _awaited;
    private int _verdict = Watching;

    // What the watch has come to. Whichever of the watchdog and the life's own end comes first decides it, once: a
    // life declared stuck has failed, though the stuck frame may finish while its report is being made.
    private const int Watching = 0;
    private const int Stuck = 1;
    private const int Ended = 2;

    /// <summary>Watches this process's game, and ends the process with a screenshot when it is stuck.</summary>
    public Watchdog(string screenshot)
        : this(
            () => Time.FrameCount,
            () => _step,
            () => Time.ExactRealNow,
            Since(Stopwatch.GetTimestamp()),
            reason => Bark(reason, screenshot),
            () => _awaiting
        )
    {
        new Thread(() =>
        {
            while (!_stop.Wait(TimeSpan.FromSeconds(1)))
                Check();
        })
        {
            IsBackground = true,
            Name = "Watchdog",
        }.Start();
    }

    /// <summary>
    /// Watches what it is given, when it is told to check: the frame last begun, what the game thread is doing outside
    /// a frame (none while it plays one), the game's clock and real time, and which wait the game thread is in for
    /// something else under a patience of its own, 0 for none (<see cref="Awaiting"/>).
    /// </summary>
    public Watchdog(
        Func<int> frame,
        Func<string?> doing,
        Func<double> gameSeconds,
        Func<TimeSpan> realNow,
        Action<string> stuck,
        Func<int>? awaiting = null
    )
    {
        (_frame, _doing, _gameSeconds, _realNow, _stuck) = (frame, doing, gameSeconds, realNow, stuck);
        _awaitingElse = awaiting ?? (static () => 0);
        _lastFrameSince = realNow();
    }

    /// <summary>
    /// Tells the watchdog, on the game thread, what it does from now on outside a frame, in words that follow "Stuck
    /// after frame N," ("in the script", "drawing it"); none as it begins to play a frame.
    /// </summary>
    public static void Doing(string? step)
    {
        (_drawing, _awaiting) = (false, 0);
        _step = step;
    }

    /// <summary>As <see cref="Doing"/>, for a step that draws with the game's device, or reads what it drew.</summary>
    public static void Drawing(string step)
    {
        (_drawing, _awaiting) = (true, 0);
        _step = step;
    }

    /// <summary>
    /// As <see cref="Doing"/>, for a step that waits for another process or thread under a <see cref="Kova.Playtest.Patience"/>
    /// of its own, which fails in words of its own when it runs out: the game's clock stands still meanwhile, and the
    /// watch counts none of that wait, which a busy machine may make longer than a frame may take. Once the game thread
    /// does anything else, the watch counts again from then, and a wait that follows counts afresh.
    /// </summary>
    public static void Awaiting(string step)
    {
        _waits = _waits == int.MaxValue ? 1 : _waits + 1;
        (_drawing, _awaiting) = (false, _waits);
        _step = step;
    }

    /// <summary>How long this frame may take once the game's clock has come this far.</summary>
    public static TimeSpan PatienceAt(int frame, double gameSeconds) =>
        frame == 0 || gameSeconds < StartSeconds ? MostPatience : PatienceAt(gameSeconds);

    /// <summary>How long a frame after the start may take once the game's clock has come this far.</summary>
    public static TimeSpan PatienceAt(double gameSeconds) =>
        TimeSpan.FromSeconds(
            Math.Min(
                MostPatience.TotalSeconds,
                Patience.TotalSeconds + PatiencePerGameSecond * Math.Max(0, gameSeconds)
            )
        );

    public void Dispose() => _stop.Set();

    /// <summary>
    /// Ends the watch, for a life that is about to end by itself, and tells whether it may end as it would. Once the
    /// watchdog has declared the life stuck it may not: this waits until the report and its screenshot are made (in a
    /// real life the watchdog then ends the process as failed), and answers false.
    /// </summary>
    public bool End()
    {
        _stop.Set();
        if (Interlocked.CompareExchange(ref _verdict, Ended, Watching) != Stuck)
            return true;
        _reported.Wait();
        return false;
    }

    /// <summary>
    /// Keeps the game thread here for good once the watchdog has declared the life stuck; otherwise returns at once. The
    /// stuck frame may finish while the report is made, and the life must then play no other frame, draw nothing and
    /// save no picture of its own: the report draws the frame that was stuck, with the game's renderer, into the life's
    /// failure picture. In a real life the watchdog ends the process once the report is made.
    /// </summary>
    public void Hold()
    {
        if (Volatile.Read(ref _verdict) == Stuck)
            Thread.Sleep(Timeout.Infinite);
    }

    public void Check()
    {
        var (frame, now) = (_frame(), _realNow());
        if (frame != _lastFrame)
        {
            (_lastFrame, _lastFrameSince, _awaited) = (frame, now, null);
            return;
        }
        // A wait under a patience of its own is not counted, as long as no patience may last; the frame's own patience
        // starts again once it is over. One that goes on longer is stuck, in what it waits for or after giving up.
        var gameSeconds = _gameSeconds();
        if (_awaitingElse() is var wait and not 0)
        {
            if (_awaited?.Wait != wait)
                _awaited = (wait, now);
            if (now - _awaited.Value.Since <= Kova.Playtest.Patience.Longest)
            {
                _lastFrameSince = now;
                return;
            }
        }
        else
            _awaited = null;
        var waited = now - (_awaited?.Since ?? _lastFrameSince);
        var allowed = _awaited is null
            ? PatienceAt(frame, gameSeconds)
            : Kova.Playtest.Patience.Longest + PatienceAt(frame, gameSeconds);
        if (waited <= allowed)
            return;
        if (Interlocked.CompareExchange(ref _verdict, Stuck, Watching) != Watching)
            return;
        var where = (frame, _doing()) switch
        {
            (0, var step) => $"before the first frame, {step ?? "as it begins"},",
            (_, null) => $"in frame {frame}, after {gameSeconds:0.00} s of play,",
            (_, var step) => $"after frame {frame}, {step}, after {gameSeconds:0.00} s of play,",
        };
        try
        {
            _stuck(
                $"Stuck {where} for {waited.TotalSeconds:0} real seconds "
                    + $"(a frame may take {allowed.TotalSeconds:0} there)."
            );
        }
        finally
        {
            _reported.Set();
        }
    }

    private static Func<TimeSpan> Since(long start) => () => Stopwatch.GetElapsedTime(start);

    private static void Bark(string reason, string screenshot)
    {
        Console.WriteLine(reason);
        Console.WriteLine(TakeScreenshot(screenshot));
        Console.Out.Flush();
        Environment.Exit(LifeProcess.Failed);
    }

    /// <summary>
    /// Saves a picture of the stuck life, from a thread other than the game's, and says which. It is the frame that the
    /// game thread last kept of those it drew to the end, as the player last saw it, kept in memory, which needs no
    /// graphics to write: the game thread may be drawing, or stuck in the driver, so that nothing can be read beside it.
    /// A life that has kept no frame is drawn here as it stands, with a device and a context of this thread's own, while
    /// the game thread goes on with its own device or headless, even in a drawing of its own. Art that the game thread
    /// has sent to a device of its own is on that device alone, and is missing from that picture.
    /// </summary>
    internal static string TakeScreenshot(string path)
    {
        if (Offscreen.LastFinishedFrame is { } frame)
        {
            var failed = Log.Attempt(() => Offscreen.SaveLastFinished(path));
            var which = frame == Offscreen.LastDrawnFrame ? "the last drawn to the end" : "the last kept";
            return failed is null
                ? $"screenshot of frame {frame}, {which}: {path}"
                : $"no screenshot: the last frame kept could not be written: {failed.Message}";
        }
        var (held, drawing) = (Rendering.Device is not null, _drawing);
        return DrawAside(path) is { } trouble ? $"no screenshot: {trouble}"
            : drawing
                ? $"screenshot, drawn beside the game, which is drawing and has kept no frame, without the art on its device: {path}"
            : held
                ? $"screenshot, drawn beside the game, which has kept no frame, without the art on its device: {path}"
            : $"screenshot: {path}";
    }

    /// <summary>Draws the present state of the game into a picture on a thread of its own; says why not if it could not.</summary>
    private static string? DrawAside(string path)
    {
        string? trouble = null;
        var drawing = new Thread(() => trouble = Log.Attempt(() => Offscreen.SavePngAside(path))?.Message)
        {
            IsBackground = true,
            Name = "Watchdog's picture",
        };
        // A busy machine draws more slowly, and a painting that ends takes longer to: the picture waits for it longer.
        Texture.BesideWaits = Kova.Playtest.Patience.Scaled(PaintingPatience);
        drawing.Start();
        var patience = Kova.Playtest.Patience.For(DrawingPatience);
        return patience.Until(drawing.Join) ? trouble : $"drawing it took longer than {patience}";
    }

    // On a quiet machine: how long the picture drawn beside may take, and how long it waits for each painting.
    private static readonly TimeSpan DrawingPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PaintingPatience = TimeSpan.FromSeconds(1);
}
