/*
 * Stores the healing share on SkillLooting; the pick itself heals nothing.
 */
namespace com.quorvane.KOVA;

/// <summary>Heals after each cleared room.</summary>
public sealed class GoldenApple : BasePowerup
{
    [Authored]
    internal float _healthRestorePercentageBase = 0.05f;

    [Authored]
    internal float _healthRestorePercentagePerLevel = 0.025f;

    public override PowerupType PowerupType => PowerupType.GoldenApple;

    /// <summary>
    /// Level 0 gives 0.05 and Level 2 gives 0.05 + 0.025 * 2 = 0.1.
    /// </summary>
    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        skillLooting.GoldenAppleHealthRestorePercentage =
            _healthRestorePercentageBase + _healthRestorePercentagePerLevel * Level;
}
