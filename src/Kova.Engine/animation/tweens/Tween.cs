namespace Kova.Engine.Animation;

/// <summary>A change spread over time. It plays from the moment it is made, and is dead once complete or killed.</summary>
public abstract partial class Tween : IAnimated
{
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private int _loopIndex;
    private LoopType _loopType;
    private bool _unscaled;
    private bool _paused;
    private bool _started;
    private bool _finished;
    private float _clock;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(float duration)
    {
        Duration = MathF.Max(0f, duration);
        AnimationLoop.Add(AnimationStage.Tweens, this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }
    public object? Target { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsPlaying => IsActive && !_paused;

    /// <summary>How much of the whole run, loops included, has passed: 0 to 1.</summary>
    public float ElapsedFraction => _finished ? 1f : Math.Clamp((_clock - _delay) / MathF.Max(RunTime, 1e-6f), 0f, 1f);

    internal float TotalTime => _delay + RunTime;

    private float RunTime => _loops < 0 ? float.PositiveInfinity : Duration * _loops;

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    /// <summary>Ends it where it stands or, with <paramref name="complete"/>, at its end with its callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        Detach();
        IsActive = false;
        if (complete && _loops >= 0 && !TargetIsGone)
            Seek(TotalTime);
    }

    /// <summary>Takes it off the frame's list, as when a sequence plays it instead.</summary>
    internal void Detach() => AnimationLoop.Remove(AnimationStage.Tweens, this);

    internal virtual void Rewind() => _finished = false;

    internal void Seek(float clock)
    {
        _clock = clock;
        if (_started && clock < _delay)
            Show(0f);
        if (clock < _delay || (_finished && clock >= TotalTime))
            return;
        if (!_started)
        {
            _started = true;
            Begin();
            _onStart?.Invoke();
        }

        _finished = clock >= TotalTime;
        Show(PhaseAt(clock - _delay));
        _onUpdate?.Invoke();
        if (_finished)
            _onComplete?.Invoke();
    }

    /// <summary>Called once, when the delay is over: the moment to read the starting value.</summary>
    private protected virtual void Begin() { }

    private protected virtual void OnRestart() { }

    private protected abstract void Apply(float progress);

    private bool TargetIsGone => Target is EngineObject target && !target.Exists();

    private void Show(float phase) => Apply(_curve?.Evaluate(phase) ?? _ease.Evaluate(phase));

    private float PhaseAt(float elapsed)
    {
        var turns = _finished || Duration <= 0f ? Math.Max(_loops, 1) : elapsed / Duration;
        var loop = _finished ? _loops - 1 : (int)turns;
        if (loop != _loopIndex && _loopType == LoopType.Restart)
            OnRestart();
        _loopIndex = loop;
        var phase = turns - loop;
        return _loopType == LoopType.Yoyo && loop % 2 == 1 ? 1f - phase : phase;
    }

    void IAnimated.Tick()
    {
        if (TargetIsGone)
            Kill();
        if (!IsPlaying)
            return;

        var clock = _clock + AnimationLoop.Delta(_unscaled);
        if (clock >= TotalTime)
        {
            Kill(complete: true);
            return;
        }
        try
        {
            Seek(clock);
        }
        catch
        {
            // It would only throw again in every later frame.
            Kill();
            throw;
        }
    }
}
