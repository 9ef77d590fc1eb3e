/*
 * TriggerExplosion sets the time left and starts the Fuse routine, which counts down on the run's
 * clock. Near the end it calls WarmUp once the animator is in its idle clip, and at zero it calls
 * Explode and destroys the barrel. Explode takes a blast from the pool, sets up its damage and
 * applies it to the surroundings.
 */
namespace com.quorvane.KOVA;

/// <summary>A barrel of the room's extra defences: its fuse burns down, it blinks ever faster, and it blows up.</summary>
public sealed class MerchantExplosives : Behaviour
{
    private const float WarmupAt = 2f; // seconds left
    private const float WarmupLead = 0.5f; // the warm-up ends this long before the blast
    private static readonly int BlinkSpeed = Animator.Hash("BlinkSpeed");
    private static readonly int StartBlinking = Animator.Hash("StartBlinking");

    [Authored]
    internal Animator? _animator;

    [Authored]
    internal Transform? _explosionSpawnTransform;

    [Authored]
    internal AuthoredEvent _onWarmup = new();

    [Authored]
    internal float _BlinkingSpeedMultiplyer = 1.5f;

    /// <summary>
    /// If the pool places nothing for this hash, the barrel disappears without a blast or damage.
    /// </summary>
    [Authored]
    internal int _explosionPoolingHash = -1;

    [Authored]
    internal float _explosionScale = 1f;

    [Authored]
    internal float _damageRadius = 8f;

    [Authored]
    internal float _percentDamage = 0.8f; // of each victim's health

    private float _remaining;
    private Tween? _blinkingTween;

    public void TriggerExplosion(float delay)
    {
        _remaining = delay;
        StartRoutine(Fuse());
    }

    /// <summary>
    /// The tween's callback uses the animator, so it must not outlive the barrel.
    /// </summary>
    protected override void OnDestroy() => _blinkingTween?.Kill();

    private IEnumerator Fuse()
    {
        while (true)
        {
            _remaining -= LootingTime.deltaTime;
            // The clip name is also the guard against repeats: WarmUp leaves the idle clip, and
            // the test then fails. Without an animator there is no warm-up, but the fuse still
            // burns down.
            if (_remaining <= WarmupAt && _animator?.GetCurrentClip(0)?.Name == "Idle")
                WarmUp();
            if (_remaining <= 0f)
                break;
            yield return null;
        }
        Explode();
        GameObject.Destroy();
    }

    private void WarmUp()
    {
        // With 2 s left the warm-up lasts 1.5 s.
        float warmup = _remaining - WarmupLead;
        _animator!.Play("Start");
        _animator.SetTrigger(StartBlinking);
        _animator.CrossFade("Warmup", warmup);
        _blinkingTween?.Kill();
        Tween? blinking = null;
        // The delayed call does nothing at its end; it serves as a timer whose elapsed fraction
        // drives the blinking. Halfway through, a multiplier of 1.5 gives 0.75. The local variable
        // is declared beforehand so that the callback can read its own tween.
        blinking = _blinkingTween = Tween
            .DelayedCall(warmup, static () => { }, ignoreTimeScale: false)
            .OnUpdate(() =>
                _animator.SetFloat(BlinkSpeed, Maths.Clamp01(blinking!.ElapsedFraction) * _BlinkingSpeedMultiplyer)
            )
            .SetTarget(this);
        _onWarmup.Invoke();
    }

    private void Explode()
    {
        if (SkillLooting.Instance.OrNull() is not { } run)
            return;
        var position = (_explosionSpawnTransform ?? Transform).Position;
        if (run.PoolingSystem.Place(_explosionPoolingHash, position, Transform.Rotation) is not { } blast)
            return;
        if (blast.TryGetComponent<OwnerComponent>(out var owner))
            (owner.Spawner, owner.Trigger) = (GameObject, GameObject);
        // Scales the blast object only; the reach of the damage comes from _damageRadius.
        blast.Transform.LocalScale = new Vector3(_explosionScale);
        if (!blast.TryGetComponent<DamageComponent>(out var damage))
            return;
        // Must be set before the damage is dealt, because it makes 0.8 mean 80 % of a victim's
        // health instead of a fixed amount.
        damage.Type = DamageComponent.DamageType.ReceiverHealthPercentage;
        damage.DamagePercentage = _percentDamage;
        if (blast.TryGetComponent<TeamComponent>(out var team))
            run.DamageSystem.HurtEnemiesAround(blast.GameObject, damage, team, position, _damageRadius);
    }
}
