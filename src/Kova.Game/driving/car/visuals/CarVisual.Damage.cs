/*
 * Turns the car's damage and impacts into events, particles, a flash and sounds. The methods that
 * take a DamageInfo, and OnVehicleImpulse, are handlers which Start subscribes to the car and its
 * model. OnVehicleDamage colours the sprites once, then a tween drives SetFlashValue to raise and
 * lower the strength of that colour.
 */
namespace com.quorvane.KOVA;

public sealed partial class CarVisual
{
    private const float FlashSeconds = 0.1f;
    private const float QuietestImpactShare = 0.3f;

    [Authored]
    internal Color _damageFlashColor = Color.White;

    /// <summary>The strength of the flash, by damage.</summary>
    [Authored]
    internal Curve _damageAmountCurve = new();

    [Authored]
    internal List<SpriteRenderer> _spriteRenderers = [];

    [Authored]
    internal ParticleSystem? _damageParticlePrefab;

    [Authored]
    internal AuthoredEvent _onVehicleMediumDamage = new();

    [Authored]
    internal AuthoredEvent _onVehicleHeavyDamage = new();

    [Authored]
    internal AuthoredEvent _onVehicleDestroyed = new();

    [Authored]
    internal AuthoredEvent _onVehicleDamaged = new();

    [Authored]
    internal AuthoredEvent _onVehicleHitByWorm = new();

    public AuthoredEvent OnVehicleHitByWorm => _onVehicleHitByWorm;

    public void OnMediumDamage(DamageInfo hit) => _onVehicleMediumDamage.Invoke();

    public void OnHeavyDamage(DamageInfo hit) => _onVehicleHeavyDamage.Invoke();

    public void OnVehicleDestroyed(DamageInfo hit) => _onVehicleDestroyed.Invoke();

    public void OnVehicleDamage(DamageInfo hit)
    {
        _onVehicleDamaged.Invoke();
        _damageParticlePrefab?.Clone(hit.worldPosition, Quaternion.Identity, Transform);

        foreach (var sprite in _spriteRenderers)
            sprite.Properties.SetColor(CommonShaderIDs.AdditiveColor, _damageFlashColor);
        // Two yoyo loops run up to the peak and back, 0.1 seconds each way, so the scale ends at 0
        // after 0.2 seconds.
        Tween
            .Value(0f, _damageAmountCurve.Evaluate(hit.damage), FlashSeconds, SetFlashValue)
            .SetLoops(2, LoopType.Yoyo)
            .SetTarget(this);
    }

    public void SetFlashValue(float value)
    {
        foreach (var sprite in _spriteRenderers)
            sprite.Properties.SetFloat(CommonShaderIDs.AdditiveColorScale, value);
    }

    /// <summary>
    /// A damaging impulse gets the hard sound whatever its size. Others need 30% of the damage
    /// threshold: with a threshold of 100, 30 is heard as a light impact and 29 is silent.
    /// </summary>
    public void OnVehicleImpulse(float size, bool damaging)
    {
        if (damaging)
            Play(SoundLibrary.CarImpactHard);
        else if (size >= QuietestImpactShare * _car.CarModel.ImpulseDamageThreshold)
            Play(SoundLibrary.CarImpactLight);
    }
}
