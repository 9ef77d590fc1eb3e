/*
 * Marks an enemy for killing once it has been wedged for longer than _maxStuckTime, in stages with
 * the death duplication modifier. Each fixed step adds to the timer while IsWedged holds and
 * resets it otherwise.
 */
namespace com.quorvane.KOVA;

/// <summary>Kills an enemy that has been stuck in the scenery for too long.</summary>
public sealed class StuckDetector : Behaviour
{
    [Authored]
    internal Collider _collider = null!;

    [Authored]
    internal EntityComponent _entityComponent = null!;

    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal float _maxStuckTime = 5f; // seconds
    private ContactFilter _contactFilter;
    private Vector2 _lastPos;
    private bool _deathDuplicationActive;
    private float _elapsedStuckTime;
    private Collider[] _colliders = new Collider[8];

    protected override void Start()
    {
        _contactFilter = ContactFilter.Solids(MaskConsts.LandScape);
        _deathDuplicationActive = SkillLooting.context.activeStageModifiers.TryGet<StageModSettings>(
            StageModifier.DeathDuplication,
            out _
        );
    }

    protected override void FixedUpdate()
    {
        // A pause leaves the timer as it is, so paused time doesn't count.
        if (!_deathDuplicationActive || _healthComponent.DuplicateOnDeath || SkillLooting.IsGameplayPaused)
            return;

        _elapsedStuckTime = IsWedged() ? _elapsedStuckTime + Time.FixedDeltaTime : 0f;
        if (_elapsedStuckTime > _maxStuckTime)
            _entityComponent.ForceToKill = true;
        _lastPos = Transform.Position2D;
    }

    private bool IsWedged()
    {
        // The limit is per fixed step: with steps of 0.02 s, anything under 2.5 units a second
        // counts as still.
        if (Vector2.Distance(Transform.Position2D, _lastPos) >= 0.05f)
            return false;
        int contacts = _collider.GetContacts(_colliders, _contactFilter);
        Array.Clear(_colliders);
        // One contact may be just the floor, so it takes two. Only the count matters, and the
        // buffer is cleared to drop its references.
        return contacts >= 2;
    }
}
