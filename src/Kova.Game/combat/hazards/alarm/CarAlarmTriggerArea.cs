/*
 * Goes from idle through a countdown to raging, with the two colliders and _triggerRoutine holding
 * the stage. OnTriggerEnter switches the car's own trigger off, starts the first animation, lights
 * and sounds, and runs Delay, which switches _enrageCollider on when the time is up. Reset returns
 * to idle from either stage, and runs when a room is cleared and when the component is disabled.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// A parked car whose alarm goes off when anything touches it. After a short delay its enraging area switches on,
/// and it stays on until the room is cleared.
/// </summary>
public sealed class CarAlarmTriggerArea : Behaviour, ITriggerEnter
{
    [Authored]
    internal Collider _triggerCollider = null!;

    [Authored]
    internal Collider _enrageCollider = null!;

    [Authored]
    internal SkeletonAnimation? _skeletionAnimation;

    [Authored]
    internal Animator? _miniAlarm;

    [Authored]
    internal float _delaySeconds = 0.5f;

    [Authored]
    internal string _startAnimation = "";

    [Authored]
    internal string _delayedAnimation = "";

    [Authored]
    internal string _resetAnimation = "";

    [Authored]
    internal bool _loopAnimations;

    [Authored]
    internal AnimatorString _startTrigger;

    [Authored]
    internal AnimatorString _delayedTrigger;

    [Authored]
    internal AnimatorString _resetTrigger;

    [Authored]
    internal PlaySoundLoopWhenEnabled[] _playOnStart = [];

    [Authored]
    internal PlaySoundLoopWhenEnabled[] _playOnDelay = [];

    /// <summary>
    /// Set during the countdown, and null while idle or raging.
    /// </summary>
    private Routine? _triggerRoutine;
    private float _elapsed; // seconds of play

    public bool IsRaging => _enrageCollider.Enabled;

    protected override void OnEnable() => Room.onRoomCleared.AddListener(OnRoomCleared);

    protected override void OnDisable()
    {
        Room.onRoomCleared.RemoveListener(OnRoomCleared);
        Reset();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!LootingTime.inGameplay || _triggerRoutine is not null)
            return;
        // This keeps the alarm from going off again while it rages. The test of _triggerRoutine
        // covers just the countdown, as Delay clears that field when it ends.
        _triggerCollider.Enabled = false;
        PlayAnimation(_startAnimation);
        SetTrigger(_miniAlarm, _startTrigger.hash);
        Play(_playOnStart);
        _triggerRoutine = StartRoutine(Delay());
    }

    public void Reset()
    {
        _triggerCollider.Enabled = true;
        _enrageCollider.Enabled = false;
        // A countdown left running would switch the enraging collider on after the reset.
        if (_triggerRoutine is not null)
            StopRoutine(_triggerRoutine);
        _triggerRoutine = null;
        PlayAnimation(_resetAnimation);
        SetTrigger(_miniAlarm, _resetTrigger.hash);
        // Delay does not stop the first set of sounds when it starts the second, so both can be
        // playing here.
        Stop(_playOnStart);
        Stop(_playOnDelay);
    }

    public static void SetTrigger(Animator? animator, int hash)
    {
        // A hash of 0 counts as no trigger, so an alarm can leave any of its three stages without
        // one.
        if (hash != 0 && animator.OrNull() is { } lights)
            lights.SetTrigger(hash);
    }

    public static void Play(PlaySoundLoopWhenEnabled[] emitters)
    {
        foreach (var emitter in emitters)
            if (emitter.Exists())
                emitter.Enabled = true;
    }

    public static void Stop(PlaySoundLoopWhenEnabled[] emitters)
    {
        foreach (var emitter in emitters)
            if (emitter.Exists())
                emitter.Enabled = false;
    }

    private void OnRoomCleared(Room room, bool forced) => Reset();

    private IEnumerator Delay()
    {
        // The run's clock stands still while it is paused, and so does the countdown.
        for (_elapsed = 0f; _elapsed < _delaySeconds; _elapsed += LootingTime.deltaTime)
            yield return Wait.EndOfFrame;
        _enrageCollider.Enabled = true;
        PlayAnimation(_delayedAnimation);
        SetTrigger(_miniAlarm, _delayedTrigger.hash);
        Play(_playOnDelay);
        _triggerRoutine = null;
    }

    private void PlayAnimation(string name)
    {
        if (name.Length == 0 || _skeletionAnimation.OrNull() is not { } skeleton)
            return;
        // A clip that is already current is left running, where setting it again would start it
        // over.
        if (skeleton.State.GetCurrent(0)?.Clip.Name == name)
            return;
        skeleton.State.SetAnimationSafe(0, name, _loopAnimations);
    }
}
