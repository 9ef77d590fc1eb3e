/*
 * Switches a figure between its animated self and a physics skeleton. Death only sets a flag,
 * which the next Update turns into a call of Ragdollize; other code may also call that directly.
 * Ragdollize shuts off the living parts, builds the bodies, throws them away from the killer and
 * enables the health pickup. Restore undoes the switch, so the same figure can go through it
 * again.
 */
namespace com.quorvane.KOVA;

/// <summary>Turns a figure's own skeleton into physics bodies where it stands, when it dies or when asked.</summary>
public sealed class RagdollSpineComponent : Behaviour
{
    [Authored]
    internal Vector2 _bulletPowerRange = new(10f, 15f);

    [Authored]
    internal HealthComponent? _healthComponent;

    [Authored]
    internal SkeletonRagdoll _ragdoll = null!;

    [Authored]
    internal bool _manualRagdollize;

    [Authored]
    internal Body? _parentRigidbody;

    [Authored]
    internal Collider? _parentCollider;

    [Authored]
    internal Animator? _animator;

    [Authored]
    public SkinConfigComponent? skinConfigComponent;

    [Authored]
    internal LootingCollectableHealth? _collectableHealth;

    /// <summary>The animator's ragdoll parameter is a flag that can be cleared again, not a trigger.</summary>
    [Authored]
    internal bool _isRagdollReturnableState;

    /// <summary>
    /// Restore enables everything listed here, whatever its state was before, so list only
    /// components that should run while the figure lives.
    /// </summary>
    [Authored]
    internal List<Component> _componentsToDisableWhenRagdoll = [];

    [Authored]
    internal int _zombieBloodParticleHash = PoolingSystemConsts.invalidHash;

    private bool _needToRagdollized;
    /// <summary>
    /// Set by the first ragdoll and not cleared by Restore: it tells whether the skeleton has ever
    /// been applied, not whether it is now.
    /// </summary>
    private bool _skeletonApplied;

    public SkeletonRagdoll Ragdoll => _ragdoll;
    public LootingCollectableHealth? CollectableHealth => _collectableHealth;

    public int ZombieBloodParticleHash
    {
        get => _zombieBloodParticleHash;
        set => _zombieBloodParticleHash = value;
    }

    /// <summary>
    /// Only asks for the ragdoll. Update builds it later, outside the death event.
    /// </summary>
    public void OnDeath(GameObject? killer) => _needToRagdollized = true;

    public void Ragdollize()
    {
        SetAlive(false);
        // The returnable kind has already been told through the flag in SetAlive; the other needs
        // a trigger.
        if (!_isRagdollReturnableState)
            _animator?.SetTrigger(CharacterAnimatorConsts.AnimTrigger.ragdoll);
        skinConfigComponent?.RagdollSkinSetup();
        _ragdoll.Apply();
        // A joint without its owner ignores collisions and breaks, since it finds the pickup and
        // the blood effect through it.
        foreach (var limb in _ragdoll.Bodies)
            limb.GetComponent<SpineRagdollJointBehaviour>()?.RagdollSpineComponent = this;

        var killer = _healthComponent?.Killer.OrNull();
        // A pinned root is not thrown, and without a killer there is no direction to throw in.
        if (killer is not null && !_ragdoll.PinRoot)
            _ragdoll.RootBody?.Velocity = Corpse.LaunchVelocity(Transform, killer, _bulletPowerRange);
        if (_collectableHealth is { } pickup)
            BecomePickup(pickup, killer);
        // Set only after BecomePickup, which reads it to tell the first ragdoll from later ones.
        _skeletonApplied = true;
    }

    public void Restore()
    {
        // Drops a death that Update has not yet acted on, which would otherwise turn the restored
        // figure into a ragdoll.
        _needToRagdollized = false;
        if (_skeletonApplied)
            _ragdoll.Remove();
        SetAlive(true);
    }

    protected override void OnEnable()
    {
        if (!_manualRagdollize)
            _healthComponent?.onDeath.AddListener(OnDeath);
    }

    protected override void OnDisable() => _healthComponent?.onDeath.RemoveListener(OnDeath);

    protected override void Update()
    {
        if (!_needToRagdollized)
            return;
        Ragdollize();
        _needToRagdollized = false;
    }

    private void SetAlive(bool alive)
    {
        foreach (var component in _componentsToDisableWhenRagdoll)
            component.Enabled = alive;
        _parentRigidbody?.Simulated = alive;
        _parentCollider?.Enabled = alive;
        // The flag is the reverse of alive: true while the figure is a ragdoll.
        if (_isRagdollReturnableState)
            _animator?.SetBool(CharacterAnimatorConsts.AnimTrigger.ragdoll, !alive);
    }

    private void BecomePickup(LootingCollectableHealth pickup, GameObject? killer)
    {
        pickup.Enabled = true;
        // Only a zombie's pickup can become a blood bag; on other figures it is enabled with the
        // value it has.
        if (GetComponentInParent<TeamComponent>()?.characterType == CharacterType.Zombie)
            Corpse.MakeBloodBag(pickup, killer?.GetComponentInParent<AttackStatsComponent>());

        // The bodies outlive a restore, and their listeners with them.
        if (_skeletonApplied)
            return;
        // Every body needs a forwarder before ForwardTouches runs, because that only connects the
        // ones it finds.
        foreach (var limb in _ragdoll.Bodies)
            limb.GameObject.GetOrAddComponent<CollisionEventForwarding>();
        Corpse.ForwardTouches(this, pickup);
    }
}
