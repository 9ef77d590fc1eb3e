/*
 * Starts a clip on a clip player, tells the authored event and then the code callback, and, if
 * monitoring is on, runs a routine that polls the player each frame and reports the end in the
 * same order.
 */
namespace com.quorvane.utils;

/// <summary>Plays a clip when an event asks for it, and reports its start and its end.</summary>
public sealed class PlayAnimation : Behaviour
{
    private static readonly Wait waitForEndOfFrame = Wait.EndOfFrame;

    [Authored]
    internal ClipPlayer? _animation; // the one on this object, unless set

    [Authored]
    internal AuthoredEvent _onPlay = new();

    [Authored]
    internal bool _onMonitorComplete;

    [Authored]
    internal AuthoredEvent _onComplete = new();

    public Action<PlayAnimation>? OnPlay { get; set; }
    public Action<PlayAnimation>? OnComplete { get; set; }

    private ClipPlayer Player => _animation ??= GetComponent<ClipPlayer>()!;

    public void PlayAnim(AnimationClip? clip)
    {
        if (clip == null)
            return;
        Player.Clip = clip;
        Player.Play();
        _onPlay.Invoke();
        OnPlay?.Invoke(this);
        // Without this flag neither completion event is raised by playing a clip.
        if (_onMonitorComplete)
            StartRoutine(WaitForAnimation(clip.Name));
    }

    public void PlayAnimFromStart(AnimationClip? clip)
    {
        // Stops before the clip is checked, so a null clip still halts whatever is playing.
        Player.Stop();
        PlayAnim(clip);
    }

    public IEnumerator WaitForAnimation(string animName)
    {
        // Ends whenever the named clip is no longer playing, so stopping it early also counts as
        // completion.
        while (Player.IsPlaying(animName))
            yield return waitForEndOfFrame;
        _onComplete.Invoke();
        OnComplete?.Invoke(this);
    }
}
