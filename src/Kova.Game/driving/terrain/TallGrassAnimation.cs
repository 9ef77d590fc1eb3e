/*
 * Throws a plant over when the chassis touches it, by briefly widening the sway limits of its
 * FoliageWaver. The flag set on contact blocks further kicks until the pool takes the piece back,
 * which calls ReturnToPool through the callback registered in Start.
 */
namespace com.quorvane.KOVA;

/// <summary>A plant that the car kicks aside, once for each time it is placed.</summary>
public sealed class TallGrassAnimation : Behaviour, ITriggerEnter
{
    [Authored]
    internal FoliageWaver _foliageWaver = null!;

    [Authored]
    internal float _targetRotationLimitsLow = 3f;

    [Authored]
    internal float _targetRotationLimitsHigh = 4f;

    private float _startRotationLimitsLeft;
    private float _targetRotationLimitsRight;
    private bool _isAffectByGrass;

    public void OnTriggerEnter(Collider other)
    {
        if (_isAffectByGrass || other.GameObject.Layer != LayerConsts.CarChassis)
            return;
        _isAffectByGrass = true;
        // Restarting at zero swing keeps the plant from jumping when the limits widen.
        _foliageWaver.ResetRotation();
        Tween
            .Sequence()
            .Append(Tween.Value(0f, 1f, 0.1f, ApplyFoliageWaverRotationLimits))
            .Append(Tween.Value(1f, 0f, 1f, ApplyFoliageWaverRotationLimits))
            .SetTarget(this);
    }

    public void ApplyFoliageWaverRotationLimits(float value)
    {
        // At 0 both limits equal the stored one; at 1 the right limit is the midpoint of low and
        // high, 3.5 for 3 and 4, and the left is 0, so the plant bends one way only.
        _foliageWaver.rotationLimitsRight = Maths.Lerp(_startRotationLimitsLeft, _targetRotationLimitsRight, value);
        _foliageWaver.rotationLimitsLeft = Maths.Lerp(_startRotationLimitsLeft, 0f, value);
    }

    public void ReturnToPool() => _isAffectByGrass = false;

    protected override void Start()
    {
        this.Fill(ref _foliageWaver);
        _startRotationLimitsLeft = _foliageWaver.rotationLimitsLeft;
        _targetRotationLimitsRight = (_targetRotationLimitsLow + _targetRotationLimitsHigh) / 2f;
        this.WhenReturnedToPool(ReturnToPool);
    }
}
