/*
 * Runs an iterator across frames. Step advances it until it yields something that must be waited
 * for, and BeginWait notes that wait; Routines.Resume then calls ResumeIfDue in later passes,
 * which steps again once the wait is over. A nested iterator runs in place, with its callers on a
 * stack, while an awaited Routine runs on its own and steps its waiter when it ends. An exception
 * from the steps is logged and ends the routine.
 */
namespace Kova.Engine;

/// <summary>A running sequence of steps that spans frames.</summary>
public sealed class Routine
{
    // Sums of frame lengths fall a hair short of the round numbers that waits ask for.
    private const double DeadlineTolerance = 1e-6;

    private readonly Behaviour? _owner;
    private readonly List<Routine>? _siblings;
    private IEnumerator? _steps;
    private Stack<IEnumerator>? _callers; // made on demand, since most routines never nest
    /// <summary>
    /// Holds the latest routine to wait on this one. An earlier waiter is overwritten and notices
    /// IsDone in its own frame check.
    /// </summary>
    private Routine? _waiter;
    private object? _awaited;
    private double _deadline;
    private int _waitingSinceFrame;
    private long _waitingSincePass;
    private bool _isStepping;

    internal Routine(IEnumerator steps, Behaviour? owner, List<Routine>? siblings)
    {
        _steps = steps;
        _owner = owner;
        _siblings = siblings;
        siblings?.Add(this);
    }

    /// <summary>It ended, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Stops it, and the routine it is waiting on.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        // Ended before the awaited routine is stopped, so routines that wait on each other in a
        // ring meet IsDone and the recursion ends.
        End();
        (_awaited as Routine)?.Stop();
    }

    internal void ResumeIfDue(ResumePoint point)
    {
        var wanted = _awaited is Wait.ForPoint wait ? wait.Point : ResumePoint.Frame;
        if (IsDone || point != wanted || _waitingSincePass == Routines.Pass)
            return;
        // A frame wait begun in frame 10 is not looked at before frame 11, however many passes
        // come between. Waits for a point need only a later pass.
        if (point != ResumePoint.Frame || _waitingSinceFrame != Time.FrameCount)
            Step(onlyIfReady: true);
    }

    internal void Step(bool onlyIfReady = false)
    {
        // Steps can reach their own routine again while they run, and MoveNext must not be entered
        // twice.
        if (_isStepping || IsDone)
            return;
        _isStepping = true;
        try
        {
            if (!onlyIfReady || IsReady())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _owner);
            End();
        }
        _isStepping = false;
        if (IsDone && _waiter is { } waiter && waiter._awaited == this)
            waiter.Step();
    }

    private bool IsReady() =>
        _awaited switch
        {
            Wait.ForSeconds wait => Clock(wait) >= _deadline - DeadlineTolerance,
            Wait.ForCondition wait => wait.IsMet,
            Routine routine => routine.IsDone,
            Operation operation => operation.IsDone,
            _ => true,
        };

    private void RunToNextWait()
    {
        _awaited = null;
        while (!IsDone)
        {
            // A finished iterator gives way to its caller in this same loop, so nesting costs no
            // frame. The outermost leaves null, which ends the routine on the next turn.
            if (_steps is not { } steps)
                End();
            else if (!steps.MoveNext())
                _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
            else if (steps.Current is IEnumerator nested)
            {
                (_callers ??= new()).Push(steps);
                _steps = nested;
            }
            else if (steps.Current is not (Wait.ForCondition { IsMet: true } or Routine { IsDone: true }))
            {
                BeginWait(steps.Current);
                return;
            }
        }
    }

    private void BeginWait(object? awaited)
    {
        _awaited = awaited;
        _waitingSinceFrame = Time.FrameCount;
        _waitingSincePass = Routines.Pass;
        // The deadline is kept here because the wait may be shared: 0.5 seconds begun at 2.0 gives
        // 2.5.
        if (awaited is Wait.ForSeconds wait)
            _deadline = Clock(wait) + wait.Duration;
        else if (awaited is Routine routine)
            routine._waiter = this;
    }

    private void End()
    {
        IsDone = true;
        _siblings?.Remove(this);
    }

    private static double Clock(Wait.ForSeconds wait) => wait.Real ? Time.ExactRealNow : Time.ExactNow;
}
