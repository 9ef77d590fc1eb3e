/*
 * Heals the hero, once, when he touches the pickup. Collisions and triggers both end in
 * OnContactWith, which turns away everything but the hero's own colliders. A plain pickup heals at
 * once and is then killed after a delay. A blood bag first sends an effect to its target and heals
 * when that effect ends, or when the pickup is disabled before then.
 */
namespace com.quorvane.KOVA;

/// <summary>A pickup that heals.</summary>
public sealed class LootingCollectableHealth : Behaviour, ICollisionEnter, ITriggerEnter
{
    [Authored]
    internal AuthoredEvent _onCollect = new();

    [Authored]
    internal FMODEventCache _onCollectEvent;

    [Authored]
    internal float _killDelay = 0.5f; // seconds

    [Authored]
    internal bool _keepObjectAliveWhenCollected;
    private SkillLooting _skillLooting = null!;
    /// <summary>
    /// Stops a second contact from healing again, since the object stays alive for the kill delay
    /// or for good.
    /// </summary>
    private bool _collected;
    /// <summary>
    /// True while a blood bag's heal is still owed.
    /// </summary>
    private bool _waitingToAddHealth;

    public AuthoredEvent OnCollect => _onCollect;

    [Authored]
    public int AddArmourValue { get; set; }

    [Authored]
    public int AddHealthValue { get; set; }

    [Authored]
    public float AddHealthPercentage { get; set; }

    [Authored]
    public float AddBarrierPercentage { get; set; }

    /// <summary>
    /// OnEnable sets this to false, so a spawner must set it after the object is enabled.
    /// </summary>
    [Authored]
    public bool IsBloodBag { get; set; }

    private bool HasAnythingToGive =>
        AddArmourValue != 0 || AddHealthValue != 0 || AddHealthPercentage != 0f || AddBarrierPercentage != 0f;

    public void AddHealth()
    {
        // Cleared first, so that neither OnDisable nor a late effect pays the same heal again.
        _waitingToAddHealth = false;
        if (PlayerComponents.instance.health.OrNull() is not { } health)
            return;
        Heal(health, AddHealthValue);
        // A share of the hero's maximum, not of what he has left: 0.25 with a maximum of 200 heals
        // 50.
        Heal(health, AddHealthPercentage * health.MaxHealthValue);
        if (AddBarrierPercentage != 0f)
            health.barrier.AddValue(AddBarrierPercentage);
        if (AddArmourValue > 0)
            health.armourStats.TryAddArmour(AddArmourValue);
        AudioManager.Instance?.PlayOneShot(_onCollectEvent.Guid, Transform.Position);
        _onCollect.Invoke();
    }

    public void AddHealthAndDestroy()
    {
        AddHealth();
        if (!_keepObjectAliveWhenCollected)
            _skillLooting.EntitySystem.DelayKill(GameObject, null, _killDelay);
    }

    public void OnContactWith(GameObject other)
    {
        if (
            _collected
            || !HasAnythingToGive
            || !PlayerComponent.TryGetInstance(out var hero)
            || !other.Transform.IsChildOf(hero.Transform)
        )
            return;
        _collected = true;
        if (!IsBloodBag)
            AddHealthAndDestroy();
        else if (
            hero.powerupBehaviour.playerComponent is
            { bloodBagEffectTarget: { } target, bloodBagEffectHash: not -1 and var hash }
        )
            Drain(hash, target);
    }

    public void OnCollisionEnter(Collision collision) => OnContactWith(collision.Collider.GameObject);

    public void OnTriggerEnter(Collider other) => OnContactWith(other.GameObject);

    protected override void OnEnable() =>
        (_skillLooting, _collected, IsBloodBag) = (SkillLooting.Instance, false, false);

    protected override void OnDisable()
    {
        // Pays a heal that is still owed. It calls AddHealth alone, because the object is already
        // going away and needs no kill.
        if (_waitingToAddHealth)
            AddHealth();
    }

    private void Heal(HealthComponent health, float amount)
    {
        if (amount != 0f)
            health.AddLife(
                amount,
                HealthComponent.AddLifeSource.CollectableItem,
                GameObject,
                applyHealModifiers: true,
                show: true
            );
    }

    private void Drain(int effectHash, Transform target)
    {
        // Set before the pool is asked: if no effect comes back, the heal stays owed and is paid
        // when this pickup is disabled.
        _waitingToAddHealth = true;
        if (_skillLooting.PoolingSystem.GetByHash(effectHash) is not { } effect)
            return;
        effect.GameObject.SetActive(true);
        effect.Transform.SetPositionAndRotation(Transform.Position, Quaternion.Identity);
        effect.GetComponent<BloodBagEffect>()?.StartEffect(target, this, OnDrained);
    }

    // A corpse that was removed meanwhile has already healed.
    private void OnDrained()
    {
        if (_waitingToAddHealth)
            AddHealthAndDestroy();
    }
}
