/*
 * Keeps the list of strands and decides when each one comes and goes. Init sets the limit and
 * thickness, and Start hooks the attack, damage and room events. A hit on an enemy adds a strand
 * through OnHitTarget; Update moves the strands and bleeds the tied enemies on a timer, while
 * OnPerformDamage bleeds those that touch an edge. A strand is removed after its enemy's death,
 * once its detach tween is done, or together with all the others when the room is cleared or this
 * component is destroyed.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The hero's strands of barbed wire: each ties one enemy that the hero hit to him, bleeds it now and then,
/// and cuts and bleeds any other enemy that touches it. A strand lets go when its enemy dies; a cleared room drops them all.
/// </summary>
public sealed partial class BarbedWireBehaviour : Behaviour
{
    [Authored]
    internal GameObject? _barbedWireVisual;

    [Authored]
    internal GameObject? _powerUpRoot;

    [Authored]
    internal AttackComponent? _attackComponent;

    [Authored]
    internal DamageComponent? _damageComponent;

    [Authored]
    internal float _attachTweenDuration = 0.5f; // seconds

    [Authored]
    internal float _detachTweenDuration = 0.5f; // seconds

    [Authored]
    internal float _detachOnDeathDelay = 0.5f; // seconds

    private float _latchedEnemiesLastDamageTime;
    private readonly List<WireInfo> _activeWires = new(8);
    /// <summary>
    /// Stays 0 until Init is called, and until then no hit ties an enemy.
    /// </summary>
    private int _maxWires;
    private Transform? _transform;
    private float _colliderThickness;

    /// <summary>
    /// Scratch space shared by all strands, emptied before and after use so that it keeps no
    /// enemy's colliders.
    /// </summary>
    private static readonly List<Collider> _colliderComponentCache = [];

    public DamageComponent? DamageComponent => _damageComponent;
    public GameObject? PowerUpRoot => _powerUpRoot;

    internal IReadOnlyList<WireInfo> ActiveWires => _activeWires;

    /// <summary>
    /// Strands that already exist keep their thickness; new values count from the next hit on.
    /// </summary>
    public void Init(int maxWires, float colliderThickness) =>
        (_maxWires, _colliderThickness) = (maxWires, colliderThickness);

    protected override void Start()
    {
        _latchedEnemiesLastDamageTime = 0f;
        _transform = _powerUpRoot.OrNull()?.Transform ?? Transform;
        _attackComponent?.onHitTarget.AddListener(OnHitTarget);
        if (_damageComponent is { } damage)
        {
            // Strand points are then world positions.
            damage.Transform.SetParent(null);
            damage.Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
            damage.onPerformDamage.AddListener(OnPerformDamage);
            if (damage.GetComponent<OwnerComponent>() is { } owner)
                (owner.UseTriggerAsAttackPerformer, owner.Trigger) = (true, GameObject);
        }
        Room.onEnterRoom.AddListener(OnEnterRoom);
        Room.onRoomCleared.AddListener(OnRoomCleared);
    }

    protected override void OnDestroy()
    {
        // Start took this object out of its parent, so it would outlive the hero if it were not
        // destroyed here.
        if (_damageComponent.OrNull() is { } damage)
        {
            damage.onPerformDamage.RemoveListener(OnPerformDamage);
            damage.GameObject.Destroy();
        }
        _attackComponent.OrNull()?.onHitTarget.RemoveListener(OnHitTarget);
        Room.onEnterRoom.RemoveListener(OnEnterRoom);
        Room.onRoomCleared.RemoveListener(OnRoomCleared);
        DestroyAll();
    }

    public void OnHitTarget(GameObject hit)
    {
        // A strand that is letting go still counts toward the limit until its tween ends, with the
        // defaults 0.5 + 0.5 = 1 second after the death.
        if (
            hit.GetComponent<TargetableComponent>() is not { Enabled: true } target
            || target.TeamComponent is not { team: Team.Enemy }
            || _damageComponent is null
            || _activeWires.Count >= _maxWires
        )
            return;
        // One strand per enemy: hitting a tied enemy again changes nothing.
        foreach (var held in _activeWires)
        {
            if (held.TargetableComponent == target)
                return;
        }
        int index = _activeWires.Count;
        var wire = new WireInfo(_colliderThickness, _damageComponent, _barbedWireVisual, index);
        wire.OnHit((_transform ?? Transform).Position, target);
        // With a limit of 4, indices 0 to 3 give 0, 0.25, 0.5 and 0.75.
        wire.Attach(index / (float)_maxWires, _attachTweenDuration);
        _activeWires.Add(wire);
        // An enemy without health gets no kill listener, so its strand stays until all are
        // dropped.
        if (target.GetComponent<HealthComponent>() is { } health)
            wire.Watch(health, () => LetGo(target));
    }

    private void LetGo(TargetableComponent target)
    {
        var wire = _activeWires.Find(held => held.TargetableComponent == target);
        wire?.Detach(
            () =>
            {
                // The strand leaves the list only here, so Update goes on moving it through the
                // delay and the tween.
                wire.Destroy();
                _activeWires.Remove(wire);
            },
            _detachTweenDuration,
            _detachOnDeathDelay
        );
    }

    protected override void Update()
    {
        var hero = (_transform ?? Transform).Position;
        foreach (var wire in _activeWires)
            wire.Update(hero);
        // The bleed shares the damage component's interval. With 0.5 and a last round at 10, the
        // next comes in the first frame after 10.5.
        if (
            _damageComponent is null
            || Time.Now <= _latchedEnemiesLastDamageTime + _damageComponent.DamageOverTimeInterval
        )
            return;
        _latchedEnemiesLastDamageTime = Time.Now;
        // A strand whose enemy is gone passes null, which ApplyBleed ignores.
        foreach (var wire in _activeWires)
            ApplyBleed(wire.TargetableComponent.OrNull()?.GetComponent<HealthComponent>());
    }

    private void ApplyBleed(HealthComponent? health)
    {
        if (
            health.OrNull() is not { } victim
            || victim.GetComponent<TeamComponent>() is not { team: Team.Enemy }
            || victim.GetComponent<PowerupBehaviourComponent>() is not { } effects
        )
            return;
        // Each call adds one stack, so an enemy that is both tied and touching another strand
        // gathers them from both sources.
        effects.bleedEffect.stackCount++;
        effects.bleedEffect.damagePerformer = GameObject;
    }

    public void OnPerformDamage(HealthComponent health)
    {
        // The event does not tell which strand was touched, so all of them are given the hit
        // position.
        foreach (var wire in _activeWires)
            wire.Hit(health.Transform.Position);
        ApplyBleed(health);
    }

    public void OnEnterRoom(Room room, bool resuming) { }

    /// <summary>
    /// Forced or not, a clear removes the strands at once, without the detach tween.
    /// </summary>
    public void OnRoomCleared(Room room, bool forced) => DestroyAll();

    private void DestroyAll()
    {
        foreach (var wire in _activeWires)
            wire.Destroy();
        _activeWires.Clear();
    }
}
