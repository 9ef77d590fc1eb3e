/*
 * Turns requests from animation clips and code into sounds at this object. Fixed event types and
 * the named Play methods lead to one-shots, while custom entries are looked up by key and may be
 * one-shots or loops. A loop's handle lives in its own CustomSoundEvent, where a restart, a stop
 * request and OnDestroy find it again. Without an AudioManager instance, nothing is played or
 * stopped.
 */
namespace com.quorvane.KOVA;

/// <summary>The sounds that a character's or prop's animation events ask for.</summary>
public sealed class SoundAnimationEvent : Behaviour
{
    public enum SoundAnimationEventType
    {
        None,
        Footstep,
        Landing,
        Jump,
        MerchantOpen,
        MerchantShut,
    }

    /// <summary>A sound that clips and code ask for by a key of their own.</summary>
    public sealed class CustomSoundEvent
    {
        public string key = "";
        public bool isLoop;

        /// <summary>
        /// Runtime handle written by Restart and read by each later stop; it means something only
        /// for entries with isLoop set.
        /// </summary>
        [NotCloned]
        public SoundInstance loopInstance;
        public FMODEventCache soundEvent;

        /// <summary>
        /// Compares ordinally and ignores case, so "open" answers "Open". An entry whose sound
        /// event is not valid answers no key at all, and a null request matches nothing.
        /// </summary>
        public bool Answers(string wanted) =>
            soundEvent.IsValid && key.Equals(wanted, StringComparison.OrdinalIgnoreCase);
    }

    [Authored]
    internal FMODEventCache _footStepEvent;

    [Authored]
    internal FMODEventCache _jumpEvent;

    [Authored]
    internal FMODEventCache _secondJumpEvent;

    [Authored]
    internal FMODEventCache _landingEvent;

    [Authored]
    internal FMODEventCache _merchantOpenEvent;

    [Authored]
    internal FMODEventCache _merchantShutEvent;

    [Authored]
    internal CustomSoundEvent[] _customSoundEvents = [];

    [Authored]
    public GroundDetectorComponent? groundDetector;

    public void PlaySoundEvent(SoundAnimationEventType soundEventType)
    {
        // Footsteps leave early because their sound depends on the ground at this moment, not on
        // one authored field.
        if (soundEventType == SoundAnimationEventType.Footstep)
        {
            PlayStepSound();
            return;
        }
        // None, or a number outside the enum, reaches the last arm and hands Play a default event.
        Play(
            soundEventType switch
            {
                SoundAnimationEventType.Landing => _landingEvent,
                SoundAnimationEventType.Jump => _jumpEvent,
                SoundAnimationEventType.MerchantOpen => _merchantOpenEvent,
                SoundAnimationEventType.MerchantShut => _merchantShutEvent,
                _ => default,
            }
        );
    }

    /// <summary>Walking without touching the ground means wading through a trap.</summary>
    public void PlayStepSound()
    {
        // With no detector there is no step sound at all, not even the authored one.
        if (groundDetector.Exists())
            Play(groundDetector.IsTouchingGround ? _footStepEvent : SoundLibrary.FootstepTrap);
    }

    public void PlayJumpSound() => Play(_jumpEvent);

    public void PlaySecondJumpSound() => Play(_secondJumpEvent);

    public void PlayLandingSound() => Play(_landingEvent);

    public void PlayCustomSoundEvent(string soundEventkey)
    {
        // The loop does not end at the first match, so entries that share a key all sound
        // together.
        foreach (var custom in _customSoundEvents)
        {
            if (!custom.Answers(soundEventkey))
                continue;
            if (custom.isLoop)
                Restart(custom);
            else
                Play(custom.soundEvent);
        }
    }

    public void StopCustomSoundEvent(string soundEventkey)
    {
        foreach (var custom in _customSoundEvents)
        {
            // One-shot entries are passed over, since no handle is kept for them. The handle is
            // not cleared after the stop, so a later stop or restart passes the same one again.
            if (custom.isLoop && custom.Answers(soundEventkey))
                AudioManager.Instance?.StopLoop(custom.loopInstance);
        }
    }

    // These loops follow no object, so nothing else would ever end them.
    protected override void OnDestroy()
    {
        // Goes through one-shot entries too; their handles still hold the default value.
        foreach (var custom in _customSoundEvents)
            AudioManager.Instance?.StopLoop(custom.loopInstance);
    }

    private static void Restart(CustomSoundEvent custom)
    {
        // Must come before the assignment below, which drops the only reference to the running
        // loop.
        AudioManager.Instance?.StopLoop(custom.loopInstance);
        custom.loopInstance = AudioManager.Instance?.CreateLoop(custom.soundEvent.Guid) ?? default;
        custom.loopInstance.Start();
    }

    /// <summary>
    /// Passes the position at the moment of the call instead of the object, so the request itself
    /// carries no link to later movement.
    /// </summary>
    private void Play(FMODEventCache sound) => AudioManager.Instance?.PlayOneShot(sound.Guid, Transform.Position);
}
