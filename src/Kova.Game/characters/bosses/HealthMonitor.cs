namespace com.quorvane.KOVA;

/// <summary>Raises events as a character's health falls through set marks: the phases of a boss.</summary>
public sealed class HealthMonitor : Behaviour
{
    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal HealthPercentageChangePosition[] _healthPercentageChangePositions = [];

    private float _previousHealthPercentage;

    protected override void Start() => _previousHealthPercentage = _healthComponent.HealthPercentage;

    protected override void Update()
    {
        if (!_healthComponent.Exists())
            return;

        float health = _healthComponent.HealthPercentage;
        foreach (var mark in _healthPercentageChangePositions)
        {
            if (health <= mark.percentage && mark.percentage < _previousHealthPercentage)
                mark.onAction.Invoke();
        }
        _previousHealthPercentage = health;
    }

    /// <summary>A share of full health, and what happens there.</summary>
    public sealed class HealthPercentageChangePosition
    {
        public float percentage;
        public AuthoredEvent onAction = new();
    }
}
