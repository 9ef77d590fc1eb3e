namespace com.quorvane.KOVA;

/// <summary>A pickup that flies to the hero.</summary>
public sealed class LootingCollectableItem : Behaviour, IValidatedComponent
{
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
    internal bool _collected;
    internal float _collectDuration;
    internal Vector3 _collectVelocity;
    internal Transform? _currentCollectTarget;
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

    // TODO: register while enabled, and be collected.
    public void CollectToTarget(Transform target, Action? onComplete = null) { }

    public void SetIcon(Sprite? icon) { }
}
