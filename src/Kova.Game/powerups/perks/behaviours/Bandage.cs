/*
 * Heals its owner from Update while three conditions hold: health is below the trigger share,
 * heals are left and the cooldown has passed. The count of heals is refilled in OnEnable, not when
 * health recovers.
 */
namespace com.quorvane.KOVA;

/// <summary>Patches its owner up a few times, a moment apart, whenever his health falls below a share.</summary>
public sealed class Bandage : Behaviour
{
    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal int _maxHealTimes = 3;

    [Authored]
    internal float _healingValue = 50f;

    [Authored]
    internal float _healCooldown = 1f; // seconds

    [Authored]
    internal float _healthTriggerPercentage = 0.5f;

    private int _currentHealTimes; // heals left
    private float _lastTriggerTime;

    public float HealingValue
    {
        get => _healingValue;
        set => _healingValue = value;
    }

    protected override void OnEnable()
    {
        _currentHealTimes = _maxHealTimes;
        // Starting the cooldown here delays the first heal as well. With the defaults and health
        // staying low, heals of 50 come about 1, 2 and 3 seconds after enabling, then stop.
        _lastTriggerTime = Time.Now;
    }

    protected override void Update()
    {
        if (
            _healthComponent.HealthPercentage >= _healthTriggerPercentage
            || _currentHealTimes <= 0
            || Time.Now - _lastTriggerTime < _healCooldown
        )
            return;
        _healthComponent.AddLife(_healingValue, HealthComponent.AddLifeSource.Powerup, GameObject, true, true);
        _lastTriggerTime = Time.Now;
        _currentHealTimes--;
    }
}
