/*
 * Replaces the boost, idle and trail lists that CarVisual.OnBoostStateChanged plays and stops. The
 * booster enabled last wins, and disabling one does not bring the earlier lists back.
 */
namespace com.quorvane.KOVA;

/// <summary>Gives the car this booster's effects when its attachment is switched on.</summary>
public sealed class SetBoostParticles : Behaviour
{
    [Authored]
    internal CarVisual _carVisual = null!;

    [Authored]
    internal List<ParticleSystem> _boostParticles = [];

    [Authored]
    internal List<ParticleSystem> _idleBoostParticles = [];

    [Authored]
    internal List<SplineWayPointTrail> _splineWayPointTrail = [];

    protected override void OnEnable()
    {
        _carVisual.BoostParticles = _boostParticles;
        _carVisual.IdleBoostParticles = _idleBoostParticles;
        _carVisual.SplineWayPointTrail = _splineWayPointTrail;
    }
}
