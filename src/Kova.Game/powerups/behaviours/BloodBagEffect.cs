/*
 * Drains a corpse in two timed phases run by one routine. StartEffect looks up the corpse's parts,
 * prepares the flash, blood and jiggle loop, and then starts Drain. While Drain warms up it only
 * publishes progress and a flag; Update reads both each frame to shake the bodies, tune the flash
 * and carry the blood emitters along. Burst then swaps the shaking for splashes and wisps, and the
 * caller's callback runs once the wisps have had time to arrive. Disabling the behaviour ends the
 * shaking, the loop and the flash.
 */
using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>
/// The hero drains a blood-bag corpse: it shakes harder and flushes red, bursts into blood, and wisps fly from its
/// head to the hero, who is healed as they arrive.
/// </summary>
public sealed class BloodBagEffect : Behaviour
{
    private static readonly SoundId Jiggle = new("event:/SFX/Zombie/Jiggle");
    private static readonly SoundId Splat = new("event:/SFX/Zombie/Splat");

    [Authored]
    public BloodEffect[] bloodEffects = [];

    private Renderer? _enemyMeshRenderer;
    private SkeletonRagdoll? _enemyRagdoll;
    private IReadOnlyList<Body> _rigidbodyArray = [];
    private Body? _enemyWhispSpawnPoint;
    /// <summary>
    /// Progress through the warm-up rather than seconds: 0.5 s into a 2 s warm-up is stored as
    /// 0.25, which is the value both ramps are evaluated at.
    /// </summary>
    private float _currentWarmupTime; // 0 to 1
    /// <summary>
    /// Gate for Update. Drain raises it on each warm-up frame; Burst and OnDisable lower it.
    /// </summary>
    private bool _warmingUp;

    [Authored]
    public Vector2 hipShakePower = new(6f, 6f); // force

    [Authored]
    public Vector2 limbShakePower = new(4f, 4f); // force

    [Authored]
    public ParticleSystem? vampireWhisps;

    [Authored]
    public ParticleToTarget? particleToTarget;

    [Authored]
    public ColourFlash? colorFlash;

    [Authored]
    public EntityComponent? entityComponent;

    [Authored]
    public float time_warmup = 2f; // seconds

    [Authored]
    public Curve warmupRamp = new(); // the shake, over the warm-up's progress

    [Authored]
    public float time_whispTimer_min = 2f; // seconds

    [Authored]
    public float time_whispTimer_max = 2.5f; // seconds

    [Authored]
    public Curve colorFlashRamp = new(); // the flash's seconds, over the warm-up's progress

    [Authored]
    public string spawnerBone = "VampireFangs-Spawn";

    private SoundInstance warmupSoundInstance;

    public bool WarmingUp => _warmingUp;

    public void StartEffect(Transform target, LootingCollectableHealth pickup, Action onComplete)
    {
        // The midpoint of the wisps' lifetime range stands for their flight: 2 and 2.5 give 2.25
        // s. With a 2 s warm-up the entity's lifetime becomes 6.25 s, so 2 s remain after the
        // callback.
        float wisps = (time_whispTimer_min + time_whispTimer_max) * 0.5f;
        entityComponent?.LifeTime = wisps + time_warmup + 2f;
        particleToTarget?.Target = target;

        var art = pickup.GetComponentInChildren<SpriteRendererContainer>();
        // Takes only the first mesh renderer. With no art or an empty array it stays null, and
        // Burst then has no mesh to hide.
        _enemyMeshRenderer = art is { MeshRenderers.Length: > 0 } ? art.MeshRenderers[0] : null;
        _enemyRagdoll = pickup.GetComponentInChildren<SkeletonRagdoll>();
        (_rigidbodyArray, _enemyWhispSpawnPoint) = _enemyRagdoll is { } ragdoll
            ? (ragdoll.Bodies, ragdoll.GetBody(spawnerBone))
            : ([], null);

        if (colorFlash is { } flash)
        {
            flash.meshRenderer = _enemyMeshRenderer;
            flash.Enabled = true;
        }
        for (int index = 0; index < bloodEffects.Length; index++)
        {
            // BloodEffect is a struct, so the element is taken by ref; writing the bone's
            // transform to a copy would leave the array unchanged. The emitter's object stays
            // inactive until Burst.
            ref var blood = ref bloodEffects[index];
            blood.particleSystem?.GameObject.SetActive(false);
            blood.attachTransform = _enemyRagdoll?.GetBody(blood.attachBoneName)?.Transform;
        }
        if (_enemyRagdoll is { } shaken && AudioManager.Instance is { } audio)
        {
            warmupSoundInstance = audio.CreateLoop(Jiggle, shaken.GameObject);
            warmupSoundInstance.Start();
        }
        StartRoutine(Drain(wisps, onComplete));
    }

    /// <summary>
    /// Counts both phases in frames of scaled progress, and calls onComplete about time_warmup plus
    /// wisps seconds after the start. A warm-up of zero skips the first loop, so the division is
    /// not reached, and the burst comes at once.
    /// </summary>
    private IEnumerator Drain(float wisps, Action onComplete)
    {
        _currentWarmupTime = 0f;
        for (float waited = 0f; waited < time_warmup; waited += Time.DeltaTime)
        {
            (_currentWarmupTime, _warmingUp) = (Maths.Clamp01(waited / time_warmup), true);
            yield return null;
        }
        (_currentWarmupTime, _warmingUp) = (1f, false);
        Burst();
        for (float waited = 0f; waited < wisps; waited += Time.DeltaTime)
            yield return null;
        onComplete();
    }

    /// <summary>
    /// Turns the shaken corpse into blood and wisps. Each part is optional: a missing ragdoll,
    /// emitter, spawn bone or flash skips its own step and leaves the rest to run.
    /// </summary>
    private void Burst()
    {
        _warmingUp = false;
        StopJiggle();
        // The corpse may have been taken away meanwhile; the burst then happens where the effect stands.
        if (_enemyRagdoll.Exists())
            AudioManager.Instance?.PlayOneShot(Splat, _enemyRagdoll.Transform.Position);
        foreach (var blood in bloodEffects)
        {
            if (blood.particleSystem is not { } particles)
                continue;
            particles.GameObject.SetActive(true);
            particles.Play(withChildren: true);
        }
        if (_enemyWhispSpawnPoint.Exists() && vampireWhisps is { } whisps)
        {
            // Moved to the bone before activation, so that the wisps start at the corpse.
            whisps.Transform.Position = _enemyWhispSpawnPoint.Transform.Position;
            whisps.GameObject.SetActive(true);
            whisps.StartLifetime = Rng.Range(time_whispTimer_min, time_whispTimer_max);
            whisps.Play();
        }
        colorFlash?.Enabled = false;
        // Hides only the mesh; the corpse's object stays in place, as the wisps and the callback
        // still have to follow.
        _enemyMeshRenderer.OrNull()?.Enabled = false;
    }

    protected override void Update()
    {
        if (!_warmingUp)
            return;
        float shake = warmupRamp.Evaluate(_currentWarmupTime);
        // Drawn once a frame. The vertical range is lopsided: a power of 6 gives -3 to 6, which
        // averages 1.5, so the hip is pushed towards positive Y more than away from it.
        var hip = new Vector2(
            Rng.Range(-hipShakePower.X, hipShakePower.X),
            Rng.Range(-0.5f * hipShakePower.Y, hipShakePower.Y)
        );
        // One push shared by all the limbs this frame, so they jerk the same way together.
        var limb = new Vector2(
            Rng.Range(-limbShakePower.X, limbShakePower.X),
            Rng.Range(-limbShakePower.Y, limbShakePower.Y)
        );
        // The root is the hip: it takes the hip's force, every other limb the limb's.
        if (!_enemyRagdoll.Exists())
            return;
        Body? root = _enemyRagdoll.RootBody;
        foreach (var body in _rigidbodyArray)
        {
            if (body == root || !body.Exists())
                continue;
            // Clearing the velocity first keeps the pushes from adding up over the frames, so the
            // corpse trembles instead of flying off.
            body.Velocity = Vector2.Zero;
            body.AddForce(limb * shake);
        }
        if (root is not null)
        {
            root.Velocity = Vector2.Zero;
            root.AddForce(hip * shake);
        }
        colorFlash?.seconds = colorFlashRamp.Evaluate(_currentWarmupTime);
        // The emitters follow their bones while still inactive, so each splash begins where its
        // bone was last seen.
        foreach (var blood in bloodEffects)
            if (blood.attachTransform.Exists() && blood.particleSystem is { } particles)
                particles.Transform.Position = blood.attachTransform.Position;
    }

    protected override void OnDisable()
    {
        _warmingUp = false;
        StopJiggle();
        colorFlash?.Enabled = false;
    }

    /// <summary>
    /// Reached from both Burst and OnDisable, so the handle is checked before use and cleared
    /// afterwards.
    /// </summary>
    private void StopJiggle()
    {
        if (warmupSoundInstance.IsValid)
            AudioManager.Instance?.StopLoop(warmupSoundInstance);
        warmupSoundInstance = default;
    }

    /// <summary>A spray of blood that rides one bone of the corpse until it bursts.</summary>
    public struct BloodEffect
    {
        public ParticleSystem? particleSystem;
        public string attachBoneName;
        public Transform? attachTransform;
    }
}
