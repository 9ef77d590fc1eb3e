/*
 * Tracks the bodies inside a trigger and acts on them in two loops. OnTriggerEnter adds one
 * Affected entry per body, and OnTriggerExit drops it once the body's last collider has left.
 * Update holds each walker's movement settings at the jet's values, while FixedUpdate decides for
 * each entry whether to push and advances its clock. LetGo puts the movement settings back, so it
 * has to run when an entry leaves and when the jet is disabled.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// A column of water that lifts the bodies in it, keeps walkers from walking (unless booster boots are on) and from
/// taking off, and puts out fire. Each body's push pauses once, shortly after it came in.
/// </summary>
public sealed class WaterJet : Behaviour, ITriggerEnter, ITriggerExit
{
    [Authored]
    internal float _forceMagnitude = 80f; // along the jet's up

    [Authored]
    internal LayerMask _colliderMask;

    [Authored]
    internal float _timeUntilPauseForce = 0.4f; // seconds

    [Authored]
    internal float _pauseForceDuration = 0.1f; // seconds

    [Authored]
    internal AuthoredEvent _onTriggerEnter = new();

    /// <summary>
    /// Kept apart from the entries because one body can have several colliders in the jet.
    /// </summary>
    private readonly HashSet<Collider> _colliders = [];
    private readonly List<Affected> _affected = [];

    public struct Affected
    {
        public Body rigidbody;
        public HealthComponent? health;
        public CharacterMovementComponent? characterMovement;
        public JumpAttack? jumpAttack;
        public bool hasLandedSinceJumpAttack;
        public float elapsed; // seconds of push
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.AttachedBody is not { } body || !MaskConsts.Contains(_colliderMask, other.GameObject.Layer))
            return;
        // The collider is recorded before the body is looked up, so a second collider of a known
        // body still helps to keep it inside, without a second entry or event.
        if (!_colliders.Add(other) || IndexOf(body) >= 0)
            return;

        var owner = body.GameObject;
        _affected.Add(
            new Affected
            {
                rigidbody = body,
                health = owner.GetComponent<HealthComponent>(),
                characterMovement = owner.GetComponent<CharacterMovementComponent>(),
                jumpAttack = owner.GetComponent<JumpAttack>(),
            }
        );
        owner.GetComponent<PowerupBehaviourComponent>()?.ClearReceivedEffects(EffectType.FireEffect);
        _onTriggerEnter.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!_colliders.Remove(other) || other.AttachedBody is not { } body)
            return;
        foreach (var inside in _colliders)
            if (inside.Exists() && inside.AttachedBody == body)
                return;

        int index = IndexOf(body);
        if (index < 0)
            return;
        LetGo(_affected[index]);
        RemoveAt(index);
    }

    private static void LetGo(Affected entry)
    {
        if (entry.characterMovement.OrNull() is not { } movement)
            return;
        movement.UnlimitedJumps = false;
        movement.jumpState.applyJumpSpeedScale = false;
        movement.jumpState.jumpSpeedScale = 1f;
        movement.MovementSpeedScale.slowArea = 1f;
    }

    protected override void Update()
    {
        foreach (var entry in _affected)
        {
            if (entry.characterMovement.OrNull() is not { } movement)
                continue;
            // A jump taken in the jet has no take-off of its own: the water does the lifting.
            movement.UnlimitedJumps = true;
            movement.jumpState.applyJumpSpeedScale = true;
            movement.jumpState.jumpSpeedScale = 0f;
            movement.MovementSpeedScale.slowArea = movement.boosterBootsState.Active ? 1f : 0f;
        }
    }

    protected override void FixedUpdate()
    {
        var push = Transform.Up.XY.Normalized * _forceMagnitude;
        // Backwards, because RemoveAt moves the last entry into the gap: that one has already been
        // handled, so none is skipped or pushed twice.
        for (int index = _affected.Count - 1; index >= 0; index--)
        {
            // Affected is a struct, so this is a copy, and changes to it are lost unless it is
            // written back below.
            var entry = _affected[index];
            if (!entry.rigidbody.Exists())
            {
                RemoveAt(index);
                continue;
            }

            // The first three cases hold the clock at 0 and give no push: a dying body or one with
            // active boots, a jump attack under way, and a jump attacker that has not touched
            // ground since. The third stores the ground test as it makes it, so a landing lets the
            // push start in the same step. A new entry with a JumpAttack also starts out as not
            // landed.
            if (
                entry.health.OrNull() is { InDeath: true }
                || entry.characterMovement.OrNull() is { boosterBootsState.Active: true }
            )
                entry.elapsed = 0f;
            else if (entry.jumpAttack.OrNull() is { InAttack: true })
                (entry.hasLandedSinceJumpAttack, entry.elapsed) = (false, 0f);
            else if (
                entry.jumpAttack.OrNull() is { } leap
                && !entry.hasLandedSinceJumpAttack
                && !(entry.hasLandedSinceJumpAttack = leap.GroundDetectorComponent.IsTouchingGround)
            )
                entry.elapsed = 0f;
            else
            {
                entry.elapsed += LootingTime.fixedDeltaTime;
                // With 0.4 and 0.1, the push stops from 0.4 up to 0.5 seconds and then goes on.
                // The clock runs past the pause, so it does not come again unless a case above
                // resets it.
                bool paused =
                    entry.elapsed >= _timeUntilPauseForce && entry.elapsed < _timeUntilPauseForce + _pauseForceDuration;
                if (!paused)
                    entry.rigidbody.AddForce(push);
            }
            _affected[index] = entry;
        }
    }

    protected override void OnDisable()
    {
        // A jet switched off with someone in it must not leave them unable to take off.
        foreach (var entry in _affected)
            LetGo(entry);
        _colliders.Clear();
        _affected.Clear();
    }

    private int IndexOf(Body body)
    {
        for (int index = 0; index < _affected.Count; index++)
            if (_affected[index].rigidbody == body)
                return index;
        return -1;
    }

    private void RemoveAt(int index)
    {
        // Fills the gap with the last entry instead of shifting the rest, so the order is not
        // kept.
        int last = _affected.Count - 1;
        _affected[index] = _affected[last];
        _affected.RemoveAt(last);
    }
}
