/*
 * Ends, resets and postpones the effects on a character, and turns them into movement speed. Each
 * End method pairs the switch that clears a flag with the clean-up that the switch leaves out,
 * such as stacks, timers or attack modifiers. ResetEffects runs them all on enable, disable and
 * death, so each must also work when its effect is not running. Halt and EndStun belong together:
 * what one blocks, the other gives back.
 */
namespace com.quorvane.KOVA;

public sealed partial class PowerupBehaviourComponent
{
    /// <summary>Radiation ends at once, and the others at the system's next step.</summary>
    public void ClearReceivedEffects(EffectType effects)
    {
        if (effects.HasFlag(EffectType.FireEffect))
            fireEffect.stopTime = Time.Now;
        if (effects.HasFlag(EffectType.FreezeEffect))
            freezeEffect.effectStopTime = Time.Now;
        if (effects.HasFlag(EffectType.RadiationEffect))
            EndRadiation();
        if (effects.HasFlag(EffectType.StunEffect))
            stunEffect.effectStopTime = Time.Now;
        // Tar counts elapsed time upwards and has no stop time, so it is ended by filling up the
        // count.
        if (effects.HasFlag(EffectType.TarEffect))
            tarEffect.elapsed = tarEffect.duration;
    }

    /// <summary>Ends the status effects and the rage. Bleeding and the lasting powerups stay.</summary>
    public void ResetEffects()
    {
        EndFreeze();
        EndRadiation();
        SetFireActive(false);
        SetNeonFireActive(false);
        SetAdrenalineActive(false);
        EndStun();
        EndTar();
        // EndStun clears only the flag and what hangs on it. The timers and the cooldown are in
        // stunEffect, which is reset here as well.
        stunEffect.Reset();
        laserBeamEffect.Reset();
        areaBasedEffectImmunity = EffectType.None;
    }

    /// <summary>Makes up for seconds in which the system stood still. A burn does not last longer for them.</summary>
    public void AdjustGameplayDisableTime(float extraTime)
    {
        // Only running timers are moved. With a stop time of 12 and 3 extra seconds, a running
        // freeze ends at 15, while a timer that is not in use keeps its value.
        Delay(_inDermodaWormEffect, ref dermodaWorm.damageTime);
        Delay(_inFireEffect, ref fireEffect.damageTime);
        Delay(_inNeonFireEffect, ref neonFireEffect.duration);
        Delay(_inRadiationEffect, ref radiationEffect.effectStopTime);
        Delay(_inRadiationEffect, ref radiationEffect.nextDamageTime);
        Delay(_inFreezeEffect, ref freezeEffect.effectStopTime);
        Delay(_inAdrenalineEffect, ref adrenaline.stopTime);
        Delay(_inStunEffect, ref stunEffect.effectStopTime);
        Delay(stunEffect.inCooldown, ref stunEffect.cooldownStopTime);
        Delay(stunEffect.inCooldown, ref stunEffect.maxHealthPercentAsDamageNextTickTime);
        Delay(matchstick.active, ref matchstick.lastTime);

        void Delay(bool running, ref float time) => time += running ? extraTime : 0f;
    }

    /// <summary>
    /// The factors multiply: a modifier value of 1.2 and a freeze scale of 0.5 give 0.6. A stun
    /// does not change that number but is passed on as a flag of its own, and only the aim speed is
    /// set to 0 for it.
    /// </summary>
    public void ApplyMovementScale()
    {
        float scale = _movementSpeedModifierCollection.CalculatedValue;
        if (_inFreezeEffect)
            scale *= freezeEffect.effect.movementScale;
        if (_inDermodaWormEffect)
            scale *= dermodaWorm.movementSpeedPercentageChange;

        _movementSpeedScale?.effect = scale;
        _movementSpeedScale?.stunned = _inStunEffect;
        effectComponent?.aimComponent?.AimRotationSpeedScale = _inStunEffect ? 0f : scale;
    }

    /// <summary>Stops whatever the character is doing, for a stun.</summary>
    internal void Halt()
    {
        if (effectComponent?.flyingComponent.OrNull() is { } flying)
        {
            // The speed is cleared as well as the component disabled, so that the body does not
            // drift on with its last velocity.
            flying.RigidBody2D.Velocity = Vector2.Zero;
            flying.Enabled = false;
        }
        GetComponent<AnimationDrivenAttack>()?.TriggerStopAttack();
        GetComponent<TimelineDrivenAttack>()?.TriggerStopAttack();
        GetComponent<ShootingComponent>()?.blockStats.stunned = true;
        _characterMovementComponent?.Rigidbody2D.Velocity = Vector2.Zero;
    }

    /// <summary>However a stun ends, also by death, the character gets its wings and its gun back.</summary>
    internal void EndStun()
    {
        // Read before SetStunActive clears the flag. Without it, each reset would switch on
        // flying, path following and shooting for a character that had not been stunned.
        bool wasStunned = _inStunEffect;
        SetStunActive(false);
        if (!wasStunned)
            return;

        effectComponent?.flyingComponent.OrNull()?.Enabled = true;
        // SetStunActive stopped the path following when the stun began, but does not start it
        // again.
        effectComponent?.splineFollower.OrNull()?.Follow = true;
        GetComponent<ShootingComponent>()?.blockStats.stunned = false;
    }

    internal void EndFreeze()
    {
        SetFreezeActive(false);
        // SetFreezeActive does not touch these stacks, so ending a freeze through it alone would
        // let them count towards the next one.
        liquidNitrogenStackCount = 0;
    }

    internal void EndRadiation()
    {
        radiationEffect.Reset();
        SetRadiationActive(false);
    }

    internal void EndTar()
    {
        tarEffect.Reset();
        SetTarActive(false);
        // 1 is the neutral factor, which takes the tar out of the attack cooldown.
        _attackComponent?.Stats.cooldownModifiers.tarEffect = 1f;
    }
}
