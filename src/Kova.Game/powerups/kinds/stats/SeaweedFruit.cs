namespace com.quorvane.KOVA;

/// <summary>Seaweed grows in the rooms, and now and then one plant bears a fruit that heals.</summary>
public sealed class SeaweedFruit : BasePowerup
{
    /// <summary>How many plants a room may grow. A new run sets it back.</summary>
    public static int maxSeaweedFruitInRoom = 15;

    /// <summary>How many fruits may be lit at once.</summary>
    public static int numberOfAllowedSeaweedFruit;

    [Authored]
    internal Curve _healthRestorePercentCurve = new(); // over the levels held before the pick

    [Authored]
    internal Curve _resetCooldownCurve = new(); // seconds before the next fruit, over the levels

    [Authored]
    internal int _maxSeaweedFruitInRoomBase = 5;

    [Authored]
    internal int _maxSeaweedFruitInRoomPerLevelIncrease = 2;

    private float _currentHealthRestorePercent;
    private float _currentResetCooldown;

    public float CurrentHealthRestorePercent => _currentHealthRestorePercent;
    public float CurrentResetCooldown => _currentResetCooldown;
    public override PowerupType PowerupType => PowerupType.SeaweedFruit;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        _currentHealthRestorePercent = _healthRestorePercentCurve.Evaluate(Level);
        numberOfAllowedSeaweedFruit = Level + 1;
        maxSeaweedFruitInRoom = _maxSeaweedFruitInRoomBase + Level * _maxSeaweedFruitInRoomPerLevelIncrease;
        _currentResetCooldown = _resetCooldownCurve.Evaluate(Level);
        skillLooting.PowerupBehaviourSystem.SeaweedFruitCooldownTime = _currentResetCooldown;
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _healthRestorePercentCurve.Evaluate(0f));
}
