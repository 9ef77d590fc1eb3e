namespace Kova.Playtest;

/// <summary>
/// Says when a bench's warm-up may end: once the runtime has stopped compiling over a stretch that is long both in
/// frames and in time, or at its ceiling.
/// </summary>
/// <remarks>
/// Hot code starts compiled ahead of time, is compiled again with counters in it once it is hot, and only then is
/// optimised with what they counted. The runtime starts counting a method's calls only once no new method has been
/// compiled for a tenth of a second, and compiles on a thread of its own, which a busy machine slows: it goes in waves
/// that stop for a few tenths of a second between them. A stretch of frames alone is far shorter than those pauses in
/// a scene whose frames take half a millisecond, and a warm-up that ended in one measured a mix of the three that
/// depended on when the next wave came. The stretch also lasts long enough in frames for a method called once a frame
/// to be counted, however slow the frames. A single large method takes milliseconds to optimise, so the time spent
/// compiling must stop growing too, not only the count of methods; a few small ones a second are what any scene
/// compiles on its way, and no sign of hot code.
/// </remarks>
internal sealed class WarmUp(int leastFrames)
{
    public const int SettleFrames = 100;
    public static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(1);
    public const int SettledCompilations = 10; // methods over the stretch, by any thread
    public const double SettledCompilingShare = 0.005; // of the stretch's time, spent compiling by any thread

    // A scene that never settles stops at the later of the two: some scenes end not long after 1,500 frames and their
    // measure, and a scene of short frames needs some seconds to settle.
    public const int CeilingFrames = 1500;
    public static readonly TimeSpan CeilingTime = TimeSpan.FromSeconds(10);

    private readonly Queue<Mark> _marks = new();
    private Mark? _start;

    /// <summary>The frames played so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Whether the runtime had settled when the last frame began.</summary>
    public bool Settled { get; private set; }

    /// <summary>
    /// Takes the runtime's state as another frame of the warm-up is due, and says whether to play it.
    /// </summary>
    /// <param name="now">The time since the warm-up began.</param>
    /// <param name="compiled">The methods compiled so far, by any thread.</param>
    /// <param name="compiling">The time spent compiling so far, by any thread.</param>
    public bool GoesOn(TimeSpan now, long compiled, TimeSpan compiling)
    {
        var mark = new Mark(Frames, now, compiled, compiling);
        _marks.Enqueue(mark);
        // The stretch begins at the latest mark that lies a whole stretch back.
        while (_marks.TryPeek(out var next) && Spans(next, mark))
            _start = _marks.Dequeue();
        Settled =
            _start is { } start
            && mark.Compiled - start.Compiled <= SettledCompilations
            && (mark.Compiling - start.Compiling).Ticks <= SettledCompilingShare * (mark.Time - start.Time).Ticks;
        if (Frames >= leastFrames && Settled || Frames >= CeilingFrames && now >= CeilingTime)
            return false;
        Frames++;
        return true;
    }

    private static bool Spans(Mark from, Mark to) =>
        to.Frame - from.Frame >= SettleFrames && to.Time - from.Time >= SettleTime;

    private readonly record struct Mark(int Frame, TimeSpan Time, long Compiled, TimeSpan Compiling);
}
