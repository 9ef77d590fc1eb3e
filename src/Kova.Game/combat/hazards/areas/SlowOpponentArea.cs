/*
 * Slows opponents by writing their slowArea again in every Update. OnTriggerEnter compares teams
 * and adds a binding, and Update uses the list without checking the team again, so a later change
 * of team has no effect until the next entry. OnTriggerExit puts the neutral 1 back and drops the
 * binding.
 */
namespace com.quorvane.KOVA;

/// <summary>Slows every character of another team than its owner's while it is inside. Immunity does not help.</summary>
public sealed class SlowOpponentArea : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>
    /// Must be assigned, because its team is read without a check whenever a collider with a team
    /// enters.
    /// </summary>
    [Authored]
    internal TeamComponent _teamComponent = null!;

    [Authored]
    internal float _speedScale = 0.5f;

    private readonly List<EffectBinding> _activeEffectBindings = new(8);

    public struct EffectBinding
    {
        public Collider collider;
        public CharacterMovementComponent characterMovement;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (
            other.GetComponentInParent<TeamComponent>() is { } side
            && side.team != _teamComponent.team
            && other.GetComponentInParent<CharacterMovementComponent>() is { } movement
        )
            _activeEffectBindings.Add(new EffectBinding { collider = other, characterMovement = movement });
    }

    public void OnTriggerExit(Collider other)
    {
        for (int index = _activeEffectBindings.Count - 1; index >= 0; index--)
        {
            if (_activeEffectBindings[index].collider != other)
                continue;
            // A character with two colliders inside has two bindings. When one collider leaves, 1
            // is written here, and the other binding slows the character again at the next Update.
            if (_activeEffectBindings[index].characterMovement.Exists())
                _activeEffectBindings[index].characterMovement.MovementSpeedScale.slowArea = 1f;
            _activeEffectBindings.RemoveAt(index);
        }
    }

    protected override void Update()
    {
        for (int index = _activeEffectBindings.Count - 1; index >= 0; index--)
        {
            var binding = _activeEffectBindings[index];
            if (!binding.collider.Exists() || !binding.characterMovement.Exists())
                _activeEffectBindings.RemoveAt(index);
            else if (binding.collider.Enabled)
                binding.characterMovement.MovementSpeedScale.slowArea = _speedScale;
        }
    }
}
