/*
 * Flies a dropped piece to a target and hands over what it carries. A flight starts either from a
 * call to CollectToTarget or, for a piece with a powerup, from the hero's touch. A tween then
 * calls the step function until OnCompleteCollect grants the powerup or special ability and queues
 * the object to be killed. Pieces are reused, so OnEnable restores the physics and OnDisable wipes
 * the payload and the collected flag.
 */
namespace com.quorvane.KOVA;

/// <summary>A pickup that flies to the hero.</summary>
public sealed class LootingCollectableItem : Behaviour, IValidatedComponent
{
    /// <summary>
    /// Holds the enabled items only, as OnEnable adds and OnDisable removes them. The 256 is a
    /// starting capacity, not a limit.
    /// </summary>
    public static readonly List<LootingCollectableItem> instances = new(256);

    [Authored]
    internal Body _rigidbody2D = null!;

    [Authored]
    internal Collider _collider2D = null!;

    [Authored]
    internal SpriteRenderer? _spriteRenderer;

    [Authored]
    internal CollisionEventForwarding? _collisionEventForwarding;

    [Authored]
    internal FMODEventCache _onCollectEvent;

    [Authored]
    internal Rangef _collectDelayRange = new(0f, 0.2f); // seconds

    [Authored]
    internal Rangef _collectDurationRange = new(0.8f, 1.2f);

    [Authored]
    internal float _collectOnTriggerEnterDuration = 0.7f;
    /// <summary>
    /// Set when the flight is ordered, not on arrival, so it is already true during the delay.
    /// </summary>
    private bool _collected;
    private float _collectDuration;
    private Vector3 _collectVelocity;
    private Transform? _currentCollectTarget;
    /// <summary>
    /// Set this and specialAbility anew for each use, since OnDisable clears both. While it is
    /// null, the hero's touch does not collect the item.
    /// </summary>
    public BasePowerup? powerup;
    public RewardSystem.SpecialAbilityReward? specialAbility;

    public Rangef CollectDelayRange => _collectDelayRange;
    public Rangef CollectDurationRange => _collectDurationRange;
    public bool IsCollected => _collected;

    public void Validate()
    {
        this.Fill(ref _rigidbody2D);
        this.Fill(ref _collider2D);
    }

    /// <summary>
    /// Each item rolls its own delay and duration, so a batch that is sent off together arrives
    /// spread out.
    /// </summary>
    public void CollectToTarget(Transform target, Action? onComplete = null)
    {
        if (!_collected)
            CollectToTarget(
                target,
                _collectDurationRange.GetRandomValue(),
                FlyOn,
                onComplete,
                _collectDelayRange.GetRandomValue()
            );
    }

    /// <summary>The step is given the share of the flight that is left, from 1 down to 0.</summary>
    public void CollectToTarget(
        Transform target,
        float duration,
        Action<float> onStep,
        Action? onComplete = null,
        float delay = 0f
    )
    {
        // A second order is dropped whole, and its onComplete is never called.
        if (_collected)
            return;
        (_collected, _currentCollectTarget, _collectDuration, _collectVelocity) = (
            true,
            target,
            duration,
            Vector3.Zero
        );
        // The tween is tied to this component so that KillTweens in OnDisable can find it. The
        // item's own completion runs before the caller's, so the grant is done by the time the
        // caller hears of it.
        Tween
            .Value(1f, 0f, duration, onStep)
            .SetEase(Ease.Linear)
            .SetDelay(delay)
            .SetTarget(this)
            .OnStart(OnStartCollect)
            .OnComplete((Action)OnCompleteCollect + onComplete);
    }

    /// <summary>Without an icon it keeps the one that it was drawn with.</summary>
    public void SetIcon(Sprite? icon)
    {
        if (icon is not null)
            _spriteRenderer?.Sprite = icon;
    }

    protected override void OnEnable()
    {
        instances.Add(this);
        // The last flight switched both off, and a reused piece needs them again.
        _collider2D.Enabled = _rigidbody2D.Simulated = true;
        _collisionEventForwarding?.Event_Trigger.AddListener(OnTouched);
    }

    protected override void OnDisable()
    {
        instances.Remove(this);
        _collisionEventForwarding?.Event_Trigger.RemoveListener(OnTouched);
        (powerup, specialAbility, _collected) = (null, null, false);

        // A pooled piece that is taken back in mid-flight must not arrive in its next life.
        this.KillTweens();
    }

    private void OnTouched(Collider other)
    {
        if (
            powerup is not null
            && PlayerComponent.TryGetInstance(out var hero)
            && other.Transform.IsChildOf(hero.Transform)
        )
            CollectToTarget(hero.Transform, _collectOnTriggerEnterDuration, FlyOn);
    }

    /// <summary>
    /// With physics off, the body no longer competes with the flight for the position, and the
    /// collider sets off no more touches.
    /// </summary>
    private void OnStartCollect() => _collider2D.Enabled = _rigidbody2D.Simulated = false;

    private void FlyOn(float left)
    {
        if (!_currentCollectTarget.Exists())
            return;
        // Aims one unit above the target's origin.
        Vector3 chest = _currentCollectTarget.Position + Vector3.UnitY;
        // The smoothing time shrinks with the flight, so the item closes in even on a moving
        // target: in a flight of 0.8 seconds with a quarter left it is 0.2 seconds.
        Transform.Position = Vector3.SmoothDamp(
            Transform.Position,
            chest,
            ref _collectVelocity,
            _collectDuration * left
        );
    }

    private void OnCompleteCollect()
    {
        _currentCollectTarget = null;
        if (SkillLooting.Instance.OrNull() is { } run)
        {
            // A hero who fell or left the run while the item flew to him is gone, and takes nothing from it.
            if (PlayerComponents.instance.IsValid)
            {
                GrantPowerup(run);
                GrantSpecialAbility(run);
            }
            // Comes after the grants, because disabling the object clears what it carries.
            run.EntitySystem.AddToKill(GameObject, null);
        }
        if (_onCollectEvent.IsValid)
            AudioManager.Instance?.PlayOneShot(_onCollectEvent.Guid, Transform.Position);
    }

    private void GrantPowerup(SkillLooting run)
    {
        // Gun parts are enabled like other powerups but raise no notification.
        if (
            run.PlayerPowerup.EnablePowerup(powerup, PlayerComponents.instance, EnablePowerupContext.Perk)
            && powerup!.definition.category != PowerupCategory.GunPart
        )
            SkillLooting.context.uiBindings.notifyReceivedPowerup?.Invoke(powerup);
    }

    private void GrantSpecialAbility(SkillLooting run)
    {
        if (specialAbility is not { } reward || !run.SpecialAbilitySystem.TryGet(reward.typeId, out var ability))
            return;
        ability.Apply(run, PlayerComponents.instance, reward.value);
        // Recorded with its value in the run stats that support resuming.
        LootingGameStats.instance.resumeSupportedStats.acquiredItems.Add(
            AcquiredItem.CreateSpecialAbility(reward.typeId, reward.value)
        );
        SkillLooting.context.uiBindings.notifyReceivedSpecialAbility?.Invoke(ability, reward.value);
    }
}
