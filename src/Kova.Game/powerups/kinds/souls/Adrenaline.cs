/*
 * Passes the length and strength of the rage to the hero's AdrenalineBehaviour, which must already
 * sit on the hero's object. Both values are computed afresh from Level, so applying again replaces
 * them instead of stacking, and clearing puts neutral values back.
 */
namespace com.quorvane.KOVA;

/// <summary>Every kill sends the hero into a short rage of faster attacks.</summary>
public sealed class Adrenaline : BasePowerup
{
    [Authored]
    internal float _baseAttackSpeedPercentIncrease = 0.2f;

    [Authored]
    internal float _baseEffectTime = 1f; // seconds

    [Authored]
    internal float _attackSpeedPercentIncreasePerLevel = 0.05f;

    [Authored]
    internal float _effectTimeIncreasePerLevel = 0.5f; // seconds

    [Authored]
    public float chemicalModAttackSpeedPercentIncrease;

    public override PowerupType PowerupType => PowerupType.Adrenaline;
    public override bool CanClear => true;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        // Without the behaviour the pick changes nothing.
        if (player.gameObject.GetComponent<AdrenalineBehaviour>() is not { } rage)
            return;
        // At Level 2 the rage lasts 1 + 0.5 * 2 = 2 seconds, and the scale below is 1 + 0.2 + 0.05
        // * 2 = 1.3 before the chemical mod's share.
        rage.EffectTime = _baseEffectTime + _effectTimeIncreasePerLevel * Level;
        rage.AttackCooldownScale =
            chemicalModAttackSpeedPercentIncrease
            + 1f
            + _baseAttackSpeedPercentIncrease
            + _attackSpeedPercentIncreasePerLevel * Level;
    }

    /// <summary>
    /// A scale of 1 and a time of 0 are the neutral values, whatever level was held.
    /// </summary>
    public override void ClearPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.gameObject.GetComponent<AdrenalineBehaviour>() is not { } rage)
            return;
        (rage.AttackCooldownScale, rage.EffectTime) = (1f, 0f);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition)
    {
        string percent = Maths.RoundToInt(_baseAttackSpeedPercentIncrease * 100f).ToString();
        // The invariant culture keeps a point as the decimal sign on any system, so 1.5 reads
        // "1.5".
        string seconds = _baseEffectTime.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
        definition.baseDescription = new(definition.baseDescription.value, percent, seconds);
        definition.levelUpDescription = new(definition.levelUpDescription.value, percent, seconds);
        return true;
    }
}
