/*
 * Turns a living zombie into a ragdoll, once in each life. Ragdollize sets the shared _ragdollized
 * flag, gets the joint strength through BreakFactor, then either lets the built-in ragdoll go limp
 * or hides the zombie and poses a ragdoll from the level in its place. The reason decides the kill
 * count, blood and sound, but the death event is raised for all of them. The caller gets the
 * ragdoll back to throw or spin it.
 */
namespace com.quorvane.KOVA;

public sealed partial class ZombieBehaviour
{
    /// <summary>Kills the zombie. Only the first call does anything; later ones give null.</summary>
    public ZombieRagdollBehaviour? Ragdollize(Vector2 velocity, RagdollReason reason)
    {
        if (_ragdollized)
            return null;
        // Between one drive and the next a zombie may still be touched, with no level to lend it a ragdoll.
        if (_builtInRagdollBehaviour is null && !DrivingLevelState.currentLevel.Exists())
            return null;
        // Set before the switch begins, so that a further call made while it runs, say from a
        // death handler, gets null.
        _ragdollized = true;

        // Timeout and Blocked end the zombie without counting as kills. AttachToVehicle does
        // count, but skips the blood and the sound below.
        bool wasKilled = reason is not (RagdollReason.Timeout or RagdollReason.Blocked);
        if (wasKilled)
            DrivingGameStats.instance.zombiesKilled++;

        float jointFactor = BreakFactor(reason) * _zombieBreakForceMultiplier;
        var ragdoll = _builtInRagdollBehaviour is { } builtIn
            ? GoLimp(builtIn, velocity, jointFactor)
            : SwapForPooledRagdoll(velocity, jointFactor);

        if (reason != RagdollReason.AttachToVehicle)
        {
            if (wasKilled && _spawnParticlesOnRagdollize)
                _gameManager?.ParticleSystemManager.TriggerDrivingParticles(
                    ragdoll.ZombieBloodParticleHash,
                    Transform.Position
                );
            AudioManager.Instance?.PlayOneShot(DeathSound, GameObject);
        }
        _onZombieDead.Invoke();
        return ragdoll;
    }

    private SoundId DeathSound =>
        _zombieType == ZombieType.Cactus ? SoundLibrary.BreakableCactus
        : _hasKey ? SoundLibrary.ZombieDieSpecial
        : SoundLibrary.ZombieDie;

    private float BreakFactor(RagdollReason reason)
    {
        var (car, scene) = (DrivingLevelState.currentCar, DrivingLevelState.currentScene);
        if (!car.Exists() || !scene.Exists())
            return 1f;
        var range = car.ZombieBreakForceMultiplierRange;
        // With a scene value of 1, a car value of 1.3 and a range of 0.5 to 2, this gives 1 + 1 -
        // 1.3 = 0.7, so a higher car value weakens the joints.
        float factor = Maths.Clamp(
            scene.GameplayConfig.ZombieBreakForceMultiplier + 1f - car.ZombieBreakForceMultipler,
            range.X,
            range.Y
        );
        // The boost comes after the clamp and may leave the range: 0.7 with a multiplier of 0.1
        // becomes 0.07.
        return reason == RagdollReason.Car && car.IsBoosting ? factor * _zombieBreakForceBoostMultiplier : factor;
    }

    private static ZombieRagdollBehaviour GoLimp(ZombieRagdollBehaviour ragdoll, Vector2 velocity, float jointFactor)
    {
        ragdoll.RagdollizeBuildInRagdoll(jointFactor);
        foreach (var limb in ragdoll.BodyParts)
            (limb.Rigidbody.Velocity, limb.Rigidbody.Interpolate) = (velocity, true);
        ragdoll.Enabled = true;
        return ragdoll;
    }

    private ZombieRagdollBehaviour SwapForPooledRagdoll(Vector2 velocity, float jointFactor)
    {
        GameObject.SetActive(false);
        // The level is known to exist here, because Ragdollize turns back without one when there
        // is no built-in ragdoll.
        var ragdoll = DrivingLevelState.currentLevel!.ZombieManager.GetZombieRagdoll(_ragdollIndex);
        ragdoll.Transform.SetPositionAndRotation(_rb.Position.ToVector3(), Transform.Rotation);
        ragdoll.Transform.LocalScale = Transform.LocalScale;
        ragdoll.EnableCarCollisionAllRigidbodies();
        // Limbs are paired by index, so the ragdoll needs at least as many as _bodyParts has.
        for (int i = 0; i < _bodyParts.Length; i++)
        {
            var limb = ragdoll.BodyParts[i];
            limb.MatchPose(_bodyParts[i].Transform);
            limb.Rigidbody.Velocity = velocity;
            limb.HingeJoint?.BreakForce *= jointFactor;
        }
        return ragdoll;
    }
}
