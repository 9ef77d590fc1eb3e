/*
 * Switches each effect's flag together with its sound, visuals, events and attack cooldown factor.
 * Effects with a looping sound go through SwitchLoop, and the two fires through SwitchFlame,
 * because they share one loop. The other switches write their flag themselves. Timers and most of
 * the clean-up are left to the callers, so an effect's data must be filled in before it is
 * switched on.
 */
namespace com.quorvane.KOVA;

public sealed partial class PowerupBehaviourComponent
{
    public static SoundInstance CreateAndStartAudioLoop(SoundId sound, GameObject source)
    {
        // Without an audio manager the caller gets a default handle, and the effect runs on
        // silently.
        if (AudioManager.Instance is not { } audio)
            return default;

        var loop = audio.CreateLoop(sound, source);
        loop.Start();
        return loop;
    }

    public static void StopAudioLoop(SoundInstance loop) => AudioManager.Instance?.StopLoop(loop);

    public void SetFireActive(bool active)
    {
        SwitchFlame(ref _inFireEffect, active, ref _fireSoundInstance, SoundLibrary.PowerupGasolineEffect);
        effectComponent?.fire.Show(active);
    }

    public void SetNeonFireActive(bool active)
    {
        SwitchFlame(ref _inNeonFireEffect, active, ref _neonFireSoundInstance, SoundLibrary.NeonFireEffect);
        effectComponent?.neonFire.Show(active);
    }

    public void SetFreezeActive(bool active)
    {
        // A repeated call changes nothing, so the sound, the events and the dispatch come once for
        // each freeze.
        if (_inFreezeEffect == active)
            return;

        _inFreezeEffect = active;
        if (!active)
        {
            effectComponent?.onStopFreezeEffect.Invoke();
            return;
        }
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupSnowball, Transform.Position);
        // The duration is read from freezeEffect here, so it must be set before the freeze is
        // switched on.
        effectComponent?.onStartFreezeEffect.Invoke(freezeEffect.effect.duration);
        onEffectApplied.Dispatch(this, PowerupEffectType.Ice);
    }

    public void SetRadiationActive(bool active)
    {
        if (SwitchLoop(ref _inRadiationEffect, active, ref _radiationSoundInstance, SoundLibrary.PowerupAcidEffect))
            onEffectApplied.Dispatch(this, PowerupEffectType.Radiation);
        // Cleared on each call that switches off, even if the radiation was already over.
        if (!active)
            radiationStackCount = 0;
        effectComponent?.radiation.Show(active);
    }

    /// <summary>
    /// The state change is sent on each call, even if nothing changed, while onEffectApplied is
    /// sent only when a stun begins. Switching off does not restart the path following; EndStun
    /// does that.
    /// </summary>
    public void SetStunActive(bool active, int effectHashOverride = -1)
    {
        if (SwitchLoop(ref _inStunEffect, active, ref _stunSoundInstance, SoundLibrary.PowerupStunEffect))
            onEffectApplied.Dispatch(this, PowerupEffectType.Stun);
        if (active)
            effectComponent?.splineFollower.OrNull()?.Follow = false;
        onStunnedStateChanged.Dispatch(active);
        effectComponent?.stun.Show(active, effectHashOverride);
    }

    public void SetTarActive(bool active)
    {
        if (_inTarEffect == active)
            return;

        _inTarEffect = active;
        effectComponent?.tar.Show(active);
        if (active)
            onEffectApplied.Dispatch(this, PowerupEffectType.Tar);
    }

    public void SetAdrenalineActive(bool active)
    {
        SwitchLoop(ref _inAdrenalineEffect, active, ref _rageSoundInstance, SoundLibrary.PowerupRageEffect);
        (active ? playerComponent?.onStartRageEffect : playerComponent?.onStopRageEffect)?.Invoke();
        // Written on each call, so switching on again during a rage takes over a new
        // attackCooldownScale. Off puts back the neutral 1.
        _attackComponent?.Stats.cooldownModifiers.adrenaline = active ? adrenaline.attackCooldownScale : 1f;
    }

    public void SetGrimReaperActive(bool active)
    {
        // There is no test for a change, because each further soul calls this again and has to
        // renew the event, the cooldown factor and the sound.
        _inGrimReaperEffect = active;
        (active ? playerComponent?.onStartGrimReaperEffect : playerComponent?.onStopGrimReaperEffect)?.Invoke();
        _attackComponent?.Stats.cooldownModifiers.grimReaper = active ? grimReaper.attackCooldownScale : 1f;
        if (active)
            AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupGrimCollect, Transform.Position);
    }

    public void SetDermodaWormActive(bool active)
    {
        _inDermodaWormEffect = active;
        (active ? playerComponent?.onStartInfectedEffect : playerComponent?.onStopInfectedEffect)?.Invoke();
    }

    public void SetBoomBoxActive(bool active)
    {
        // Leaves early on a repeated call, so the animator and the visuals are touched only when
        // the dancing starts or stops.
        if (_inBoomBoxEffect == active)
            return;

        _inBoomBoxEffect = active;
        _characterAnimationComponent?.SetLayerWeight(
            CharacterAnimatorConsts.HeroControllerLayer.dancing,
            active ? 1f : 0f
        );
        _characterAnimationComponent?.Animator.SetBool(CharacterAnimatorConsts.AnimBool.dancing, active);
        effectComponent?.boomBox.Show(active);
    }

    private static void Silence(ref SoundInstance loop)
    {
        StopAudioLoop(loop);
        // The handle is emptied so that a later call cannot act on a loop that has already been
        // stopped.
        loop = default;
    }

    /// <summary>Writes a flag that has a sound to itself, and says whether it has just come on.</summary>
    private bool SwitchLoop(ref bool flag, bool active, ref SoundInstance loop, FMODEventCache sound)
    {
        // Worked out before the flag is overwritten. If the effect is already on, the running loop
        // is kept: a second one would replace the handle, and the first could no longer be
        // stopped.
        bool starts = active && !flag;
        flag = active;
        if (starts)
            loop = CreateAndStartAudioLoop(sound.Guid, GameObject);
        else if (!active)
            Silence(ref loop);
        return starts;
    }

    /// <summary>The two fires make one sound: that of the first to catch, until both are out.</summary>
    private void SwitchFlame(ref bool flag, bool active, ref SoundInstance loop, FMODEventCache sound)
    {
        // Must be read before the flag is written, or a flame would always find itself burning.
        // Example: fire catches and starts its loop, neon fire joins without a sound, fire goes
        // out and its loop plays on for the neon fire, and only when that ends is it silenced.
        bool catches = active && !_inFireEffect && !_inNeonFireEffect;
        flag = active;
        if (catches)
        {
            loop = CreateAndStartAudioLoop(sound.Guid, GameObject);
            onEffectApplied.Dispatch(this, PowerupEffectType.Fire);
        }
        else if (!_inFireEffect && !_inNeonFireEffect)
        {
            // Either field may hold the one loop, depending on which flame caught first, so both
            // are cleared.
            Silence(ref _fireSoundInstance);
            Silence(ref _neonFireSoundInstance);
        }
    }
}
