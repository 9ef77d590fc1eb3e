/*
 * Stores how a tween is to run and returns the same tween, so that calls can be chained. Seek and
 * Tick read these fields later. Delay and loops must be set before a tween joins a sequence,
 * because Insert reads its total time then.
 */
namespace Kova.Engine.Animation;

public abstract partial class Tween
{
    public Tween SetEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    public Tween SetEase(Curve curve)
    {
        // Takes precedence over the ease until SetEase is called with an Ease, which clears it.
        _curve = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all; for ever when negative.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    public Tween IgnoreTimeScale(bool ignore = true)
    {
        _unscaled = ignore;
        return this;
    }

    /// <summary>Names what it animates: it dies with that object, and <c>KillTweens</c> finds it.</summary>
    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        _onStart = callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _onUpdate = callback;
        return this;
    }

    /// <summary>
    /// Holds one callback: another call replaces it, even the one that DelayedCall set.
    /// </summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }
}
