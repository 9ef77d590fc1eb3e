using System.Diagnostics;
using System.Globalization;

namespace Kova.Playtest;

/// <summary>
/// How long a life waits for what is not the game: another process, or a thread of its own that the game's clock does
/// not move. It is given as what a quiet machine needs, and counts real time at its full rate while the machine has a
/// processor to spare for each thread that wants one, and more slowly as more want one: a machine twice as busy as its
/// processors gives each thread about half of one, and the thing waited for takes about twice as long. However busy the
/// machine, or however wrongly its load is told (a container sees its host's load beside its own processors), no wait
/// lasts more than <see cref="Longest"/> of real time: what has not come by then is stuck, not slow.
/// </summary>
internal sealed class Patience
{
    // Slices of the wait, after each of which the machine's load is read again.
    private static readonly TimeSpan Slice = TimeSpan.FromSeconds(1);

    /// <summary>The most real time that any wait may last, as long as the watchdog gives the slowest frame.</summary>
    public static readonly TimeSpan Longest = Watchdog.MostPatience;

    private readonly TimeSpan _quiet;
    private readonly Func<double> _busyness;
    private readonly Func<TimeSpan> _realNow;
    private readonly TimeSpan _began;
    private TimeSpan _counted;
    private TimeSpan _lastLook;
    private double _busiest = 1;

    /// <param name="quiet">How long the wait may last on a quiet machine.</param>
    /// <param name="busyness">How many threads want each processor, at least 1 (<see cref="Busyness"/>).</param>
    /// <param name="realNow">Real time, from any start.</param>
    public Patience(TimeSpan quiet, Func<double> busyness, Func<TimeSpan> realNow)
    {
        (_quiet, _busyness, _realNow) = (quiet, busyness, realNow);
        _began = _lastLook = realNow();
    }

    /// <summary>A patience on this machine, from now.</summary>
    public static Patience For(TimeSpan quiet)
    {
        long start = Stopwatch.GetTimestamp();
        return new(quiet, Busyness, () => Stopwatch.GetElapsedTime(start));
    }

    /// <summary>What a quiet machine would do in <paramref name="quiet"/>, on this machine as busy as it is now.</summary>
    public static TimeSpan Scaled(TimeSpan quiet) =>
        TimeSpan.FromTicks(Math.Min((quiet * Busyness()).Ticks, Longest.Ticks));

    /// <summary>
    /// How many threads want each of the machine's processors: those that ran or waited to run over the last minute, as
    /// the system counts them, for each processor; at least 1. It is 1 where the system does not tell it.
    /// </summary>
    public static double Busyness() => Busyness(LoadAverages(), Environment.ProcessorCount);

    private static string? LoadAverages()
    {
        try
        {
            return File.ReadAllText("/proc/loadavg");
        }
        catch (Exception missing) when (missing is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The busyness that the system's line of load averages gives for so many processors.</summary>
    internal static double Busyness(string? loadAverages, int processors) =>
        loadAverages?.Split(' ', 2)[0] is { } lastMinute
        && double.TryParse(lastMinute, NumberStyles.Float, CultureInfo.InvariantCulture, out var load)
            ? Math.Max(1, load / Math.Max(1, processors))
            : 1;

    /// <summary>
    /// Whether the wait may go on: false once it has had what a quiet machine needs, as busy as the machine was, or once
    /// it has lasted <see cref="Longest"/>.
    /// </summary>
    public bool Lasts
    {
        get
        {
            var now = _realNow();
            var busyness = Math.Max(1, _busyness());
            _busiest = Math.Max(_busiest, busyness);
            _counted += (now - _lastLook) / busyness;
            _lastLook = now;
            return _counted < _quiet && now - _began < Longest;
        }
    }

    /// <summary>
    /// Waits, a slice at a time, until <paramref name="waitFor"/> says that what it waits for has come, which it may
    /// wait up to the slice given for; false if the patience ran out first.
    /// </summary>
    public bool Until(Func<TimeSpan, bool> waitFor)
    {
        while (Lasts)
            if (waitFor(Slice))
                return true;
        return false;
    }

    /// <summary>How long it has waited, in words, for a failure that names it.</summary>
    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{(_realNow() - _began).TotalSeconds:0} real seconds, as long as {_quiet.TotalSeconds:0} on a quiet machine (at most {_busiest:0.0} threads wanted each processor)"
        );
}
