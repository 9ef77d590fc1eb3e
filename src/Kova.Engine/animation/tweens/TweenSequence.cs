/*
 * Plays its steps by seeking them from its own clock. Append and Join go through Insert, which
 * records a start and stretches Duration, and Apply turns progress into seconds for the steps.
 */
namespace Kova.Engine.Animation;

/// <summary>Tweens, pauses and calls played one after another, or side by side, as one tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    /// <summary>
    /// An interval does not move it, so a Join after one still starts with the last appended tween.
    /// </summary>
    private float _lastStart;
    private float _time;

    internal TweenSequence()
        : base(0f) => SetEase(Ease.Linear);

    public TweenSequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays together with the tween appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastStart, tween);

    public TweenSequence AppendCallback(Action callback) => Append(Sequence().OnComplete(callback));

    public TweenSequence AppendInterval(float seconds)
    {
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    public TweenSequence Insert(float time, Tween tween)
    {
        // Otherwise the frame loop would advance the tween as well as the sequence.
        tween.Detach();
        _steps.Add((time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalTime);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void OnRestart()
    {
        // Finishes the steps first, so a frame that jumps past the end of a loop still delivers
        // their last values and callbacks.
        Apply(1f);
        RewindSteps();
    }

    private protected override void Apply(float progress)
    {
        var (before, now) = (_time, progress * Duration);
        _time = now;
        for (var i = 0; i < _steps.Count; i++)
        {
            // Whichever step was reached last must be the last to write.
            var (start, tween) = _steps[now < before ? _steps.Count - 1 - i : i];
            // Going back from 2.5 to 1.5, a step that starts at 2 must still be sought, to return
            // to its first value.
            var reached = MathF.Max(before, now) >= start;
            if (reached && tween.IsActive && (tween.Target is not EngineObject target || target.Exists()))
                tween.Seek(progress >= 1f ? tween.TotalTime : now - start);
        }
    }

    private void RewindSteps()
    {
        _time = 0f;
        foreach (var (_, tween) in _steps)
            tween.Rewind();
    }
}
