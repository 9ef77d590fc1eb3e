/*
 * Sets the charges and recharge time of the hero's ForceShieldBehaviour, if there is one, after
 * resetting its timer.
 */
namespace com.quorvane.KOVA;

/// <summary>Charges that each block one hit, and come back during a fight.</summary>
public sealed class ForceShield : BasePowerup
{
    [Authored]
    internal float _rechargeTimeElapsBase = 10f; // seconds

    [Authored]
    internal float _rechargeTimeElapsPerLevelReduce = -1f;

    [Authored]
    internal float _rechargeTimeMin = 1f;

    public override PowerupType PowerupType => PowerupType.ForceShield;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.gameObject.GetComponent<ForceShieldBehaviour>() is not { } shield)
            return;
        shield.ResetShieldTime();
        shield.MaxBlockTime = Level + 1;
        // Level 0 recharges in 10 seconds and Level 4 in 6. From Level 9 on, the minimum of 1
        // second holds.
        shield.Recharge = MathF.Max(
            _rechargeTimeMin,
            _rechargeTimeElapsBase + _rechargeTimeElapsPerLevelReduce * Level
        );
    }
}
