/*
 * Each frame Update compares the enemy now aimed at with the one from the frame before. On a
 * change it releases the old one and catches the new one, which places a burn effect and a slow on
 * that enemy; this class deals no damage itself. The beam is then redrawn to the target's position
 * or hidden.
 */
namespace com.quorvane.KOVA;

/// <summary>A beam from the hero's gun to the enemy he aims at, which slows it and burns it a little at each tick.</summary>
public sealed class LaserBeamPerk : Behaviour
{
    [Authored]
    internal ShootingComponent _shootingComponent = null!;

    [Authored]
    internal AttackStatsComponent? _attackStats;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal LineRenderer[] _beamLines = [];

    [Authored]
    internal GameObject? _emmitEffect;

    [Authored]
    internal GameObject? _beamImpact;

    [Authored]
    internal Transform _shootingTransform = null!;

    [Authored]
    internal float _speedReduction = 0.15f;

    [Authored]
    internal float _damagePercentPerTick = 0.1f; // of the weapon's damage

    [Authored]
    internal float _damageInterval = 0.2f; // seconds

    /// <summary>
    /// Holds the caught enemy between frames; it must be updated after the comparison, or Release
    /// would have nothing to work on.
    /// </summary>
    private PowerupBehaviourComponent? _previousTarget;

    public PowerupBehaviourComponent? CurrentTarget => _previousTarget;

    protected override void Update()
    {
        var candidate = Candidate();
        if (candidate != _previousTarget)
        {
            // An enemy destroyed since the last frame has nothing left to undo.
            if (_previousTarget.Exists())
                Release(_previousTarget!);
            if (candidate != null)
                Catch(candidate);
        }
        // An enemy without a living targetable stays caught, but no beam is drawn to it.
        if (candidate?.TargetableComponent.OrNull() is { } targetable)
            ShowBeam(targetable.TargetPosition);
        else
            HideBeam();
        _previousTarget = candidate;
    }

    protected override void OnDisable() => HideBeam();

    private PowerupBehaviourComponent? Candidate()
    {
        // A speed reduction of 0 turns the whole perk off, the burn and the beam included.
        if (_speedReduction == 0f || _targetingComponent.Target is not { Team: Team.Enemy } target)
            return null;
        return target.GetComponent<PowerupBehaviourComponent>();
    }

    private static void Release(PowerupBehaviourComponent target)
    {
        target.laserBeamEffect.Reset();
        // Has to use the same ID as Catch, or the slow would stay on the enemy.
        target.MovementSpeedModifierCollection.RemoveValueModify(MovementSpeedModifierID.LaserBeam);
    }

    private void Catch(PowerupBehaviourComponent target)
    {
        // The damage is worked out once, at the catch: 50 scaled damage, a perk scale of 1.2 and
        // 0.1 per tick make 6. Later changes to the weapon count from the next catch.
        // damageElapsed starts with a whole interval already behind it.
        target.laserBeamEffect = new ReceiverLaserBeamEffect
        {
            active = true,
            damageElapsed = _damageInterval,
            damagePerTick =
                _shootingComponent.ScaledDamage
                * _shootingComponent.CalculatePerkDamageScale(_attackStats)
                * _damagePercentPerTick,
            damageInterval = _damageInterval,
            damagePerformer = _attackStats.OrNull()?.GameObject,
        };
        // The modifier is the share of speed that remains, 0.85 for a reduction of 0.15.
        target.MovementSpeedModifierCollection.AddValueModify(MovementSpeedModifierID.LaserBeam, 1f - _speedReduction);
    }

    private void ShowBeam(Vector3 target)
    {
        var from = _shootingTransform.Position;
        foreach (var line in _beamLines)
        {
            // The count comes first, since SetPosition needs both indices to exist.
            line.PositionCount = 2;
            line.SetPosition(0, from);
            line.SetPosition(1, target);
            line.GameObject.SetActive(true);
            line.Enabled = true;
        }
        _emmitEffect?.SetActive(true);
        if (_beamImpact != null)
        {
            _beamImpact.Transform.Position = target;
            _beamImpact.SetActive(true);
        }
    }

    private void HideBeam()
    {
        // OrNull passes over lines and effects that are already destroyed, as can happen when
        // OnDisable runs during teardown.
        foreach (var line in _beamLines)
            line.OrNull()?.Enabled = false;
        _emmitEffect.OrNull()?.SetActive(false);
        _beamImpact.OrNull()?.SetActive(false);
    }
}
