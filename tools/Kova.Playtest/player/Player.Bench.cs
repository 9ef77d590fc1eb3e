using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Kova.Playtest;

public sealed partial class Player
{
    /// <summary>Plays and draws some frames, after as many again to warm up, and prints the story's line of figures.</summary>
    /// <param name="draw">Draws in place of the game's renderer, and returns its number of draw calls.</param>
    /// <param name="raw">
    /// A bare drawing of the same scene. It is timed after every frame, so that other load on the machine slows both
    /// alike, and <c>times_raw</c> compares their medians.
    /// </param>
    /// <param name="more">Figures that the story has measured itself.</param>
    public void Measure(
        int frames = 300,
        IBot? bot = null,
        Func<int>? draw = null,
        Func<int>? raw = null,
        IEnumerable<(string Name, double Value)>? more = null
    )
    {
        draw ??= Offscreen.DrawFrame;
        var costs = new FrameCost[frames];
        var rawMs = new double[frames];
        for (var frame = 0; frame < 2 * frames; frame++)
        {
            bot?.Act(this);
            costs[frame % frames] = MeasureFrame(draw);
            var started = Stopwatch.GetTimestamp();
            raw?.Invoke();
            rawMs[frame % frames] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        var wholeFrames = costs.Select(cost => cost.UpdateMs + cost.DrawMs).Order().ToArray();
        var figures = new JsonObject
        {
            ["name"] = _life.Name,
            ["update_ms"] = Math.Round(costs.Average(cost => cost.UpdateMs), 3),
            ["draw_ms"] = Math.Round(costs.Average(cost => cost.DrawMs), 3),
            ["frame_p99_ms"] = Math.Round(wholeFrames[(int)Math.Ceiling(frames * 0.99) - 1], 3),
            ["alloc_bytes_per_frame"] = Math.Round(costs.Average(cost => cost.Bytes)),
            ["draw_calls"] = costs.Max(cost => cost.DrawCalls),
            ["rss_mb"] = Environment.WorkingSet >> 20,
        };
        if (raw is not null)
            figures["times_raw"] = Math.Round(wholeFrames[frames / 2] / rawMs.Order().ElementAt(frames / 2), 3);
        foreach (var (name, value) in more ?? [])
            figures[name] = Math.Round(value, 3);
        Console.WriteLine(figures.ToJsonString());
    }

    private FrameCost MeasureFrame(Func<int> draw)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        WaitFrames();
        var updated = Stopwatch.GetTimestamp();
        var drawCalls = draw();
        return new FrameCost(
            Stopwatch.GetElapsedTime(started, updated).TotalMilliseconds,
            Stopwatch.GetElapsedTime(updated).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            drawCalls
        );
    }

    private readonly record struct FrameCost(double UpdateMs, double DrawMs, long Bytes, int DrawCalls);
}
