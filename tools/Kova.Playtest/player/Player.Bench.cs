using System.Diagnostics;
using System.Runtime;
using System.Text.Json.Nodes;

namespace Kova.Playtest;

public sealed partial class Player
{
    // A bench keeps the frame it has just drawn, for the watchdog's picture of a stuck life, so often in real time: its
    // art is on the game's device alone, so that a picture drawn beside it would miss it. Keeping every frame, or every
    // sixtieth, would cost its memory one picture's pixels or two, which the bench would weigh.
    private static readonly TimeSpan KeepEvery = TimeSpan.FromSeconds(5);
    private long? _keptAt;

    /// <summary>
    /// Plays and draws some frames, after a warm-up of at least as many again that goes on until the runtime has
    /// settled (<see cref="WarmUp"/>), and prints the story's line of figures: those of the measured frames, and the update of the first
    /// frames of the warm-up, which every player also plays.
    /// </summary>
    /// <param name="draw">Draws in place of the game's renderer, and returns its number of draw calls.</param>
    /// <param name="raw">
    /// A bare drawing of the same scene. It is timed after every frame, so that other load on the machine slows both
    /// alike, and <c>times_raw</c> compares their medians.
    /// </param>
    /// <param name="more">Figures that the story has measured itself.</param>
    /// <param name="afresh">
    /// Sets up, once the warm-up has settled, what the measured frames are to show: for a scene whose event comes at a
    /// moment of the game's time, which its warm-up plays over and over.
    /// </param>
    public void Measure(
        int frames = 300,
        IBot? bot = null,
        Func<int>? draw = null,
        Func<int>? raw = null,
        IEnumerable<(string Name, double Value)>? more = null,
        Action? afresh = null
    )
    {
        draw ??= Offscreen.DrawFrame;
        var firstUpdateMs = new double[frames];
        var warmUp = new WarmUp(leastFrames: Math.Max(frames, WarmUp.SettleFrames));
        var warmUpStarted = Stopwatch.GetTimestamp();
        while (
            warmUp.GoesOn(
                Stopwatch.GetElapsedTime(warmUpStarted),
                JitInfo.GetCompiledMethodCount(),
                JitInfo.GetCompilationTime()
            )
        )
        {
            var (cost, _) = PlayFrame(bot, draw, raw);
            if (warmUp.Frames <= frames)
                firstUpdateMs[warmUp.Frames - 1] = cost.UpdateMs;
        }

        afresh?.Invoke();
        var compiledThen = JitInfo.GetCompiledMethodCount();
        var costs = new FrameCost[frames];
        var rawMs = new double[frames];
        for (var frame = 0; frame < frames; frame++)
            (costs[frame], rawMs[frame]) = PlayFrame(bot, draw, raw);
        var compiledMeasuring = JitInfo.GetCompiledMethodCount() - compiledThen;

        var wholeFrames = costs.Select(cost => cost.UpdateMs + cost.DrawMs).Order().ToArray();
        var figures = new JsonObject
        {
            ["name"] = _life.Name,
            ["update_ms"] = Math.Round(costs.Average(cost => cost.UpdateMs), 3),
            ["draw_ms"] = Math.Round(costs.Average(cost => cost.DrawMs), 3),
            ["frame_p50_ms"] = Math.Round(wholeFrames[frames / 2], 3),
            ["frame_p99_ms"] = Math.Round(wholeFrames[(int)Math.Ceiling(frames * 0.99) - 1], 3),
            ["alloc_bytes_per_frame"] = Math.Round(costs.Average(cost => cost.Bytes)),
            ["draw_calls"] = costs.Max(cost => cost.DrawCalls),
            ["rss_mb"] = Environment.WorkingSet >> 20,
            ["first_update_ms"] = Math.Round(firstUpdateMs.Average(), 3),
            ["warmup_frames"] = warmUp.Frames,
            ["warmup_settled"] = warmUp.Settled,
            ["compiled_measuring"] = compiledMeasuring,
        };
        if (ThreadClock.Works)
        {
            figures["update_cpu_ms"] = Math.Round(costs.Average(cost => cost.UpdateProcessorMs), 3);
            figures["draw_cpu_ms"] = Math.Round(costs.Average(cost => cost.DrawProcessorMs), 3);
        }
        if (raw is not null)
            figures["times_raw"] = Math.Round(wholeFrames[frames / 2] / rawMs.Order().ElementAt(frames / 2), 3);
        foreach (var (name, value) in more ?? [])
            figures[name] = Math.Round(value, 3);
        // Weighed last, once the frames and the resident memory are taken, as the collection would change both.
        figures["heap_mb"] = Math.Round(CollectedHeapMb(), 1);
        Console.WriteLine(figures.ToJsonString());
    }

    /// <summary>What the managed heap holds once all of its garbage is collected.</summary>
    public static double CollectedHeapMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
    }

    private (FrameCost Cost, double RawMs) PlayFrame(IBot? bot, Func<int> draw, Func<int>? raw)
    {
        bot?.Act(this);
        var cost = MeasureFrame(draw);
        KeepWhenDue();
        var started = Stopwatch.GetTimestamp();
        Watchdog.Drawing("drawing the bare scene");
        raw?.Invoke();
        Watchdog.Doing("in the script");
        return (cost, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    /// <summary>Keeps the frame just drawn, as a picture in memory, outside what the bench times, once it is due.</summary>
    private void KeepWhenDue()
    {
        if (Rendering.Device is null || _keptAt is { } kept && Stopwatch.GetElapsedTime(kept) < KeepEvery)
            return;
        Watchdog.Drawing("keeping the frame drawn");
        Offscreen.KeepDrawn();
        Watchdog.Doing("in the script");
        _keptAt = Stopwatch.GetTimestamp();
    }

    private FrameCost MeasureFrame(Func<int> draw)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var processorMs = ThreadClock.Milliseconds;
        var started = Stopwatch.GetTimestamp();
        WaitFrames();
        var updated = Stopwatch.GetTimestamp();
        processorMs = ThreadClock.Milliseconds - processorMs;
        Watchdog.Drawing("drawing it");
        var drawProcessorMs = ThreadClock.ProcessMilliseconds;
        var drawCalls = draw();
        drawProcessorMs = ThreadClock.ProcessMilliseconds - drawProcessorMs;
        Watchdog.Doing("in the script");
        return new FrameCost(
            Stopwatch.GetElapsedTime(started, updated).TotalMilliseconds,
            processorMs,
            Stopwatch.GetElapsedTime(updated).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            drawCalls,
            drawProcessorMs
        );
    }

    private readonly record struct FrameCost(
        double UpdateMs,
        double UpdateProcessorMs,
        double DrawMs,
        long Bytes,
        int DrawCalls,
        double DrawProcessorMs
    );
}
