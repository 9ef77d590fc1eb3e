/*
 * Charges on the time passed to UpdateTimer, and opens its trigger collider and ready animation
 * only once it is charged and the hero's missing health covers the whole heal. The trigger
 * callback leads to TryHealPlayer, which checks both conditions again, heals, and empties the
 * timer so that charging starts over. Init replaces the authored heal and cooldown.
 */
namespace com.quorvane.KOVA;

/// <summary>A health station: once charged it heals the hero who steps on it, if he is missing at least its heal.</summary>
public sealed class SurvivalModeHealthMachine : Behaviour
{
    public static readonly int ANIM_READY = Animator.Hash("Ready");
    public static readonly int ANIM_DRAIN = Animator.Hash("Drain");
    public static readonly int ANIM_CONSUME = Animator.Hash("Consume");

    [Authored]
    internal Animator? _animator;

    [Authored]
    internal Collider? _trigger;

    [Authored]
    internal int _healAmount;

    [Authored]
    internal float _cooldownTime; // seconds of run time

    [Authored]
    internal AuthoredEvent _onHeal = new();

    private float _timer;
    private bool _ready;

    public bool Ready => _ready;
    public float Timer => _timer;

    public void Init(int healAmount, float cooldownTime) => (_healAmount, _cooldownTime) = (healAmount, cooldownTime);

    protected override void Start()
    {
        _trigger ??= GetComponent<Collider>();
        _trigger?.Enabled = false;
    }

    private static HealthComponent? HeroHealth =>
        PlayerComponents.instance is { IsValid: true } hero ? hero.health : null;

    /// <summary>
    /// The whole heal must fit: with a heal of 30 and a maximum of 100, 70 health passes and 71
    /// does not. Null fails too, which is why TryHealPlayer can use health! after this check.
    /// </summary>
    private bool Missing(HealthComponent? health) =>
        health is not null && health.HealthValue + _healAmount <= health.MaxHealthValue;

    public void UpdateTimer(float delta)
    {
        bool canHeal = Missing(HeroHealth);
        // The call that fills the timer still counts as not ready, so the station opens on the
        // next one at the earliest.
        if (_timer < _cooldownTime)
        {
            _timer += delta;
            canHeal = false;
        }
        if (canHeal)
        {
            _animator?.SetBool(ANIM_READY, true);
            _animator?.ResetTrigger(ANIM_DRAIN);
        }
        else
        {
            if (_ready)
                _animator?.SetTrigger(ANIM_DRAIN);
            _animator?.SetBool(ANIM_READY, false);
        }
        _ready = canHeal;
        if (_trigger is { } trigger && trigger.Enabled != canHeal)
            trigger.Enabled = canHeal;
    }

    public void OnPlayerInsideTriggerArea() => TryHealPlayer();

    public bool TryHealPlayer()
    {
        HealthComponent? health = HeroHealth;
        float charge = _cooldownTime <= 0f ? 1f : Maths.Clamp01(_timer / _cooldownTime);
        if (charge < 1f || !Missing(health))
            return false;
        _animator?.SetTrigger(ANIM_CONSUME);
        _onHeal.Invoke();
        health!.AddLife(_healAmount, HealthComponent.AddLifeSource.HealthStation, GameObject, true, true);
        _timer = 0f;
        // Closed here rather than at the next UpdateTimer. _ready is left as it was, so that call
        // can still see the change and fire the drain animation.
        _trigger?.Enabled = false;
        return true;
    }
}
