/*
 * Runs a list of feedbacks against one clock. PlayFeedbacks rewinds the clock and takes a step of
 * no length at once; Advance then moves it on until Step answers that nothing is left, which ends
 * the run and raises the completion events. StopFeedbacks ends a run without those events and
 * leaves the feedbacks as they are, while disabling the player in mid-run also resets them.
 */
namespace Kova.Engine.Animation;

/// <summary>Plays a handful of small effects together, to make a hit or a reward felt.</summary>
public sealed class FeedbackPlayer : AnimatedComponent
{
    private float _time;
    private float _intensity;
    private bool _isFresh;

    /// <summary>
    /// A static event would otherwise hold on to its subscribers through a reset of the game.
    /// </summary>
    static FeedbackPlayer() => GameLoop.OnReset += () => AnyCompleted = null;

    /// <summary>Raised by every player that has <see cref="RaisesGlobalEvents"/>.</summary>
    public static event Action<FeedbackPlayer>? AnyCompleted;

    [Authored]
    public List<Feedback> Feedbacks { get; set; } = [];

    [Authored]
    public AuthoredEvent OnComplete { get; set; } = new();

    [Authored]
    public bool RaisesGlobalEvents { get; set; }

    [Authored]
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether it initialises itself when it is created.</summary>
    [Authored]
    public bool AutoInitialise { get; set; } = true;

    public bool IsPlaying { get; private set; }

    private protected override AnimationStage Stage => AnimationStage.Followers;

    public T? Find<T>()
        where T : Feedback => Feedbacks.OfType<T>().FirstOrDefault();

    /// <summary>Brings it to rest, ready to play.</summary>
    public void Initialise()
    {
        StopFeedbacks();
        ResetFeedbacks();
    }

    /// <summary>Plays from the start, also when it is already playing.</summary>
    public void PlayFeedbacks(float intensity = 1f)
    {
        if (!IsActiveAndEnabled)
            return;
        (IsPlaying, _isFresh, _time, _intensity) = (true, true, 0f, intensity);
        // The answer is not used here, so even a run whose feedbacks all last 0 seconds completes
        // in the next Advance and not inside this call.
        Step(0f);
    }

    public void StopFeedbacks() => IsPlaying = false;

    public void ResetFeedbacks()
    {
        foreach (var feedback in Feedbacks)
            feedback.Reset(this);
    }

    public override void Advance(float seconds)
    {
        if (!IsPlaying || Step(seconds))
            return;
        // Cleared before the events are raised, so that a handler may call PlayFeedbacks and the
        // new run stays on.
        IsPlaying = false;
        OnComplete.Invoke();
        if (RaisesGlobalEvents)
            AnyCompleted?.Invoke(this);
    }

    protected override void OnCreate()
    {
        if (AutoInitialise)
            Initialise();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            PlayFeedbacks();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsPlaying)
            Initialise();
    }

    /// <summary>Answers whether any step has more to do.</summary>
    private bool Step(float seconds)
    {
        // The first step starts before any delay. Starting from 0, a feedback with a delay of 0
        // would fail the test below and never get its Play.
        var from = _isFresh ? float.NegativeInfinity : _time;
        (_time, _isFresh) = (_time + seconds, false);
        var more = false;
        foreach (var feedback in Feedbacks)
        {
            var end = feedback.Delay + feedback.Duration;
            more |= _time < end;
            // Skips a feedback that is not yet due or was finished by an earlier step. With a
            // delay of 0.2 and a duration of 0.3, a long step from 0.1 to 0.6 still calls Play and
            // then Show with 1, and the next step, from 0.6, passes it over.
            if (_time < feedback.Delay || from >= end)
                continue;
            if (from < feedback.Delay)
                feedback.Play(this, Transform.Position, _intensity);
            // A duration of 0 takes the first branch, since the time has then reached the end, and
            // so is never divided by.
            feedback.Show(this, _time >= end ? 1f : (_time - feedback.Delay) / feedback.Duration);
        }
        return more;
    }
}
