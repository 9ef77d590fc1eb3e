/*
 * Takes damage off the car's health and raises events for it. AddDamage reduces and caps the hit,
 * tells onVehicleDamage, then lets FirstThresholdCrossed pick at most one further event. Both are
 * raised before the new health is stored, so a listener reading CurrentHealth sees the value from
 * before the hit. ApplyHealth sets the limits and refills the health.
 */
namespace com.quorvane.KOVA;

public sealed partial class Car
{
    public Action<DamageInfo>? onVehicleDamage;
    public Action<DamageInfo>? onMediumDamage;
    public Action<DamageInfo>? onHeavyDamage;
    public Action<DamageInfo>? onVehicleDestroyed;

    private float _currentHealth;
    private float _fullHealth;
    private float _damageReduce;
    private float _mediumDamageThreshold;
    private float _heavyDamageThreshold;
    private float _obstacleDamageThreshold;

    public float CurrentHealth => _currentHealth;
    public float FullHealth => _fullHealth;
    /// <summary>
    /// Exact comparison works because AddDamage clamps health to zero.
    /// </summary>
    public bool IsEngineBroken => _currentHealth == 0f;

    public void AddDamage(float damage, Vector3 worldPosition, Vector2 carSpeed, Vector2 impluse, DamageType damageType)
    {
        damage -= _damageReduce;
        // Obstacles can't take health below their threshold: at health 30 with a threshold of 20,
        // a hit of 25 takes 10, and at 20 or less it takes nothing.
        if (damageType == DamageType.Obstacle)
            damage = MathF.Min(MathF.Max(_currentHealth - _obstacleDamageThreshold, 0f), damage);
        if (damage <= 0f)
            return;

        var info = new DamageInfo(damageType, damage, worldPosition, carSpeed, impluse);
        onVehicleDamage?.Invoke(info);
        float health = MathF.Max(_currentHealth - damage, 0f);
        FirstThresholdCrossed(_currentHealth, health)?.Invoke(info);
        _currentHealth = health;
    }

    private Action<DamageInfo>? FirstThresholdCrossed(float before, float after)
    {
        // Landing exactly on a threshold does not cross it; the next loss does.
        if (before >= _mediumDamageThreshold && after < _mediumDamageThreshold)
            return onMediumDamage;
        if (before >= _heavyDamageThreshold && after < _heavyDamageThreshold)
            return onHeavyDamage;
        return before > 0f && after == 0f ? onVehicleDestroyed : null;
    }

    private void ApplyHealth(CarProperties tuning)
    {
        _currentHealth = _fullHealth = tuning.baseHealth;
        _damageReduce = tuning.damageReduceCurve.Evaluate(0f);
        _mediumDamageThreshold = tuning.mediumDamageThreshold;
        _heavyDamageThreshold = tuning.heavyDamageThreshold;
        _obstacleDamageThreshold = tuning.obstacleDamageThreshold;
    }
}
