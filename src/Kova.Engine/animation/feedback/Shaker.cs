namespace Kova.Engine.Animation;

/// <summary>Shakes something for a while, ever less, and leaves it where it was.</summary>
public abstract class Shaker : AnimatedComponent
{
    private float _time;

    [Authored]
    public float Duration { get; set; } = 0.3f;

    /// <summary>How far it strays, in units.</summary>
    [Authored]
    public float Range { get; set; } = 0.1f;

    /// <summary>How fast it swings, in radians a second.</summary>
    [Authored]
    public float ShakeSpeed { get; set; } = 40f;

    /// <summary>Shakes at full strength until it is stopped.</summary>
    [Authored]
    public bool Permanent { get; set; }

    [Authored]
    public bool PlayOnEnable { get; set; }

    public bool IsShaking { get; private set; }

    private protected override AnimationStage Stage => AnimationStage.Followers;

    public void Play() => (IsShaking, _time) = (true, 0f);

    public void Stop()
    {
        if (IsShaking)
            Displace(Vector2.Zero);
        IsShaking = false;
    }

    public override void Advance(float seconds)
    {
        if (!IsShaking)
            return;
        _time += seconds;
        if (_time >= Duration && !Permanent)
            Stop();
        else
            Displace(Swing(_time * ShakeSpeed) * (Range * (Permanent ? 1f : 1f - _time / Duration)));
    }

    /// <summary>Waves that never line up look random, and leave the game's random numbers alone.</summary>
    protected static Vector2 Jitter(float phase) =>
        0.6f * new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.31f))
        + 0.4f * new Vector2(MathF.Sin(phase * 0.47f), MathF.Sin(phase * 2.13f));

    protected virtual Vector2 Swing(float phase) => Jitter(phase);

    protected abstract void Displace(Vector2 offset);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }
}
