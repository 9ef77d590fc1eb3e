/*
 * Keeps one binding for each pairing of an effect with a collider inside, and drives everything
 * from that list. OnTriggerEnter filters the collider and adds bindings, Update applies their
 * effects and tracks chest and waist, and OnTriggerExit undoes them. The bindings are structs, so
 * a changed copy must be written back to the list. RemoveAt does not keep the order, which is why
 * the loops that remove entries run from the end.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// An area that changes how the characters in it move: slower walking, other jumps, quicksand, unlimited jumps, and
/// status effects that they may not deal (chest inside) or receive (waist inside). The movement system resets the slow
/// after each move, so the area writes it again every frame.
/// </summary>
public sealed partial class ModifyCharacterMovementArea : Behaviour, IValidatedComponent, ITriggerEnter, ITriggerExit
{
    /// <summary>
    /// Update tests chest and waist against this shape. Without it the movement effects still work,
    /// but the powerup effects do not.
    /// </summary>
    [Authored]
    internal Collider? _collider;

    [Authored]
    internal Effect[] _effects = [];

    [Authored]
    internal int _spawnOnEnter = -1; // a pool's hash; -1 places nothing

    [Authored]
    internal FMODEventCache _onEnterSound;

    [Authored]
    internal FMODEventCache _onExitSound;

    [Authored]
    public AuthoredEvent onEnterEvents = new();

    [Authored]
    public AuthoredEvent onExitEvents = new();

    private readonly List<EffectBinding> _activeEffectBindings = new(8);

    public void Validate() => _collider ??= GetComponent<Collider>();

    protected override void OnCreate() => Validate();

    /// <summary>Writes where each character inside stands, as ripple sources, and answers how many it wrote.</summary>
    public int GetQuicksandRipplePositions(Vector4[] positions)
    {
        // Skipped bindings leave no gap, so the filled entries are 0 to written - 1, and the rest
        // of the array keeps its old content. A character held by two bindings is written twice.
        int written = 0;
        for (int index = 0; index < _activeEffectBindings.Count && written < positions.Length; index++)
        {
            if (_activeEffectBindings[index].characterMovement.OrNull() is not { } movement)
                continue;
            var at = movement.Transform.Position;
            positions[written++] = new Vector4(at.X, at.Y, at.Z, 0f);
        }
        return written;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_effects.Length == 0)
            return;

        foreach (var effect in _effects)
        {
            if (!effect.filter.TryGetValidComponent(other, out var entity))
                continue;

            // A component is fetched only for modifiers that would do something, so null means
            // either no effect of that kind or no such component. With both null, no binding is
            // made.
            var movement = effect.characterMovementModifiers.IsValid
                ? entity.GetGameplayComponent<CharacterMovementComponent>()
                : null;
            var behaviour = effect.powerupBehaviourModifiers.IsValid
                ? entity.GetGameplayComponent<PowerupBehaviourComponent>()
                : null;
            if (movement is null && behaviour is null)
                continue;

            _activeEffectBindings.Add(
                new EffectBinding
                {
                    collider = other,
                    characterMovement = movement,
                    powerupBehaviour = behaviour,
                    effects = effect,
                }
            );
            // From here on the loop body runs once for each binding, so two matching effects give
            // two sounds, two events and two placed objects. OnTriggerExit reports once for each
            // collider.
            if (_onEnterSound.IsValid)
                AudioManager.Instance?.PlayOneShot(_onEnterSound.Guid, Transform.Position);
            onEnterEvents.Invoke();
            if (_spawnOnEnter != -1 && SkillLooting.Instance.OrNull()?.PoolingSystem is { } pools)
                pools.Place(_spawnOnEnter, entity.Transform.Position);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        bool removed = false;
        for (int index = _activeEffectBindings.Count - 1; index >= 0; index--)
        {
            var binding = _activeEffectBindings[index];
            if (binding.collider != other)
                continue;

            // The character may have been destroyed while inside, so each component is checked
            // again before it is restored.
            if (binding.characterMovement.OrNull() is { } movement)
                binding.effects.characterMovementModifiers.Remove(movement);
            if (binding.powerupBehaviour.OrNull() is { } behaviour)
            {
                var modifiers = binding.effects.powerupBehaviourModifiers;
                // Only what Update has switched on is switched off, so a character whose chest
                // never came inside keeps its cancelled attack effects untouched.
                if (binding.inChestHeight)
                    modifiers.OnLeaveChestHeight(behaviour);
                if (binding.inWaistHeight)
                    modifiers.OnLeaveWaistHeight(behaviour);
            }
            RemoveAt(index);
            removed = true;
        }

        // Colliders that the filters refused also leave the trigger, and they must not set off the
        // sound or the event.
        if (!removed)
            return;
        if (_onExitSound.IsValid)
            AudioManager.Instance?.PlayOneShot(_onExitSound.Guid, Transform.Position);
        onExitEvents.Invoke();
    }

    protected override void Update()
    {
        for (int index = _activeEffectBindings.Count - 1; index >= 0; index--)
        {
            var binding = _activeEffectBindings[index];
            if (!binding.collider.Exists())
            {
                RemoveAt(index);
                continue;
            }
            // A disabled collider keeps its binding and its flags, and its effects are written
            // again once it is enabled.
            if (!binding.collider.Enabled)
                continue;

            if (binding.characterMovement.OrNull() is { } movement)
                binding.effects.characterMovementModifiers.Apply(movement);
            if (binding.powerupBehaviour.OrNull() is { } behaviour && _collider.OrNull() is { } area)
            {
                bool chest = area.OverlapPoint(behaviour.ChestWorldPos.XY);
                // A chest inside counts as the waist inside too. Someone sinking in feet first
                // gets the immunity when the waist goes under and loses the attack effects when
                // the chest follows.
                bool waist = chest || area.OverlapPoint(behaviour.WaistWorldPos.XY);
                var modifiers = binding.effects.powerupBehaviourModifiers;
                // Acts on the change only. Otherwise the received effects would be cleared again
                // every frame.
                if (chest != binding.inChestHeight)
                {
                    if (chest)
                        modifiers.OnEnterChestHeight(behaviour);
                    else
                        modifiers.OnLeaveChestHeight(behaviour);
                }
                if (waist != binding.inWaistHeight)
                {
                    if (waist)
                        modifiers.OnEnterWaistHeight(behaviour);
                    else
                        modifiers.OnLeaveWaistHeight(behaviour);
                }
                // Kept with the binding, not on the modifiers that every character inside shares.
                binding.inChestHeight = chest;
                binding.inWaistHeight = waist;
                // The binding is a copy. Without this write the flags would stay false in the
                // list, so the enter calls would repeat every frame and the exit would undo
                // nothing.
                _activeEffectBindings[index] = binding;
            }
        }
    }

    /// <summary>
    /// Fills the gap with the last entry: removing index 1 from A, B, C, D leaves A, D, C. A loop
    /// running backwards has already handled the entry that moves, while a forward loop would skip
    /// it.
    /// </summary>
    private void RemoveAt(int index)
    {
        int last = _activeEffectBindings.Count - 1;
        _activeEffectBindings[index] = _activeEffectBindings[last];
        _activeEffectBindings.RemoveAt(last);
    }
}
