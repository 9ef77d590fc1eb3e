/*
 * Computes the mushroom count and their healing from Level and keeps both for readers of the two
 * properties. The pick itself neither heals nor plants anything.
 */
namespace com.quorvane.KOVA;

/// <summary>Healing mushrooms grow in the rooms.</summary>
public sealed class Fungi : BasePowerup
{
    [Authored]
    internal int _mushroomNumberBase = 1;

    [Authored]
    internal int _mushroomNumberIncreasePerLevel = 2;

    [Authored]
    internal Curve _healthRestorePercentCurve = new(); // over the levels held before the pick

    [Authored]
    public float addBarrierPercent;

    [Authored]
    public int addArmour;

    private float _currentHealthRestorePercent;
    private int _currentMushroomCount;

    public float CurrentHealthRestorePercent => _currentHealthRestorePercent;
    public int CurrentMushroomCount => _currentMushroomCount;
    public override PowerupType PowerupType => PowerupType.Fungi;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        // The curve is read at Level itself, so its first point of use is 0.
        _currentHealthRestorePercent = _healthRestorePercentCurve.Evaluate(Level);
        // The count runs 1, 3, 5 for Levels 0, 1 and 2.
        _currentMushroomCount = _mushroomNumberBase + _mushroomNumberIncreasePerLevel * Level;
    }
}
