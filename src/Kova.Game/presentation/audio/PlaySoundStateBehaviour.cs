/*
 * Ties one sound event to an animator state, with a mode that picks a one-shot on entry, a
 * one-shot on exit, or a loop that lasts from entry to exit. The loop's handle passes from
 * OnStateEnter to OnStateExit through a field, so each behaviour object keeps track of one loop at
 * a time.
 */
namespace com.quorvane.KOVA;

/// <summary>A sound that belongs to an animator state.</summary>
public sealed class PlaySoundStateBehaviour : StateBehaviour
{
    public enum PlayMode
    {
        OnEnterState,
        OnExitState,
        DuringState,
    }

    [Authored]
    internal FMODEventCache _sound;

    [Authored]
    internal PlayMode _playMode;

    private SoundInstance _soundInstance;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (AudioManager.Instance is not { } audio)
            return;
        if (_playMode == PlayMode.OnEnterState)
            audio.PlayOneShot(_sound.Guid, animator.GameObject);
        else if (_playMode == PlayMode.DuringState)
        {
            // A second entry without an exit between would overwrite the handle below and leave
            // the earlier loop running with no handle to stop it, so the held loop is stopped
            // first.
            audio.StopLoop(_soundInstance);
            _soundInstance = audio.CreateLoop(_sound.Guid, animator.GameObject);
            _soundInstance.Start();
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        // OnEnterState matches neither branch, because its one-shot was already played on entry
        // and leaves nothing to end.
        if (_playMode == PlayMode.DuringState)
            AudioManager.Instance?.StopLoop(_soundInstance);
        else if (_playMode == PlayMode.OnExitState)
            AudioManager.Instance?.PlayOneShot(_sound.Guid, animator.GameObject);
    }
}
