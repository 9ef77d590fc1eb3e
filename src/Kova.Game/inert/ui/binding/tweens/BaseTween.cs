namespace com.quorvane.tween;

/// <summary>Takes its object from a start value to an end value at once, with nothing drawn between.</summary>
public abstract class BaseTween<T> : Component
    where T : BaseTweenSettings
{
    [Authored]
    public float delay;

    [Authored]
    public bool resetOnEnable = true;

    [Authored]
    public bool playOnEnable = true;

    /// <summary>Clear this for a tween that should stay at its end value.</summary>
    [Authored]
    public bool resetOnComplete = true;

    /// <summary>Has no effect while nothing animates: a replay would end where the first play did.</summary>
    [Authored]
    public bool loop;

    [Authored]
    internal T? _tweenSettings;

    public void Play(T? settings)
    {
        _tweenSettings = settings;
        Play();
    }

    public void Play()
    {
        if (_tweenSettings is null)
            return;
        Reset(_tweenSettings);
        DoTween(_tweenSettings);
        if (resetOnComplete)
            Reset(_tweenSettings);
        TweenEngine.WarnNotEnabled();
    }

    public void Reset()
    {
        if (_tweenSettings is not null)
            Reset(_tweenSettings);
    }

    protected abstract void Reset(T settings);

    protected abstract void DoTween(T settings);

    protected override void OnEnable()
    {
        if (resetOnEnable)
            Reset();
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable() => Reset();
}
