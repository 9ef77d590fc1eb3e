/*
 * Puts clips on track 0 of a skeleton and chains them through its Complete event. The play methods
 * end in Play, which records the clip's name; OnComplete uses that name to find the clip's entry,
 * start its follow-on and raise its event.
 */
namespace com.quorvane.KOVA;

/// <summary>Plays a skeleton's clips by index or name, with events and a follow-on clip for each.</summary>
public sealed class SimpleSpinePlayer : Behaviour
{
    public sealed class AnimationData
    {
        public string animation = "";
        public AuthoredEvent onStart = new();
        public AuthoredEvent onComplete = new();
        public string nextAnimation = "";
    }

    [Authored]
    internal SkeletonAnimation _skeletonAnimation = null!;

    [Authored]
    internal string _playAnimationOnStart = "";

    [Authored]
    internal bool _loop;

    [Authored]
    internal bool _playOnEnabled;

    [Authored]
    internal AnimationData[] _animations = [];

    [Authored]
    public AuthoredEvent onAnimationEnd = new();

    /// <summary>
    /// Keeps the name after the clip has ended, so PlayAnimationOnce refuses a repeat until another
    /// clip has been played.
    /// </summary>
    private string? _currentAnimName;

    public void PlayAnimation(int animationIndex)
    {
        if (IsActiveAndEnabled)
            Play(_animations[animationIndex].animation, _loop, _animations[animationIndex]);
    }

    public void PlayAnimationRetrigger(int animationIndex)
    {
        if (!IsActiveAndEnabled)
            return;
        PlayAnimation(animationIndex);
        _skeletonAnimation.State.GetCurrent(0)?.TrackTime = 0f;
    }

    public void PlayAnimationName(string animName)
    {
        if (!IsActiveAndEnabled || string.IsNullOrEmpty(animName))
            return;
        var entry = EntryOf(animName);
        // A clip with a follow-on plays once even if _loop is set, whereas PlayAnimation goes by
        // _loop alone.
        Play(animName, _loop && string.IsNullOrEmpty(entry?.nextAnimation), entry);
    }

    public void PlayAnimationOnce(string animName)
    {
        if (animName != _currentAnimName)
            PlayAnimationName(animName);
    }

    public void ResetAnimation() => _skeletonAnimation.SkipToEnd();

    protected override void OnCreate()
    {
        this.Fill(ref _skeletonAnimation);
        // Runs before the subscription below, so a Complete raised by the skip would not reach
        // OnComplete.
        ResetAnimation();
        _skeletonAnimation.State.Complete += OnComplete;
    }

    protected override void OnEnable()
    {
        if (_playOnEnabled)
            PlayAnimationName(_playAnimationOnStart);
    }

    protected override void Start() => PlayAnimationName(_playAnimationOnStart);

    private void Play(string name, bool loop, AnimationData? entry)
    {
        _skeletonAnimation.State.SetAnimationSafe(0, name, loop);
        _currentAnimName = name;
        entry?.onStart.Invoke();
    }

    private void OnComplete(TrackEntry finished)
    {
        onAnimationEnd.Invoke();
        if (EntryOf(_currentAnimName) is not { } entry)
            return;
        // Starting the follow-on changes _currentAnimName, so the entry is looked up beforehand.
        // If "open" leads to "idle", the onStart of "idle" comes before the onComplete of "open".
        PlayAnimationName(entry.nextAnimation);
        entry.onComplete.Invoke();
    }

    private AnimationData? EntryOf(string? name)
    {
        // The first match wins, so a later entry with the same name is not found by name.
        foreach (var entry in _animations)
        {
            if (entry.animation == name)
                return entry;
        }
        return null;
    }
}
