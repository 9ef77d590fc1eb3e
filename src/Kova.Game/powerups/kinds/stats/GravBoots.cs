/*
 * Changes the hero's jump state in place and switches on the boots' object.
 */
namespace com.quorvane.KOVA;

/// <summary>Longer jumps and a gentler fall.</summary>
public sealed class GravBoots : BasePowerup
{
    [Authored]
    internal float _jumpUpGravityScaleIncreasePerLevel = 0.1f;

    [Authored]
    internal float _maxJumpHoldingIncreasePerLevel = 0.1f; // seconds

    [Authored]
    internal Curve[] _overrideFallGravityScaleCurve = []; // one for each level; the last serves for any further

    public override PowerupType PowerupType => PowerupType.GravBoots;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        CharacterJumpState jump = player.characterMovement.jumpState;
        // Both gains add to the current values, so picks accumulate, while the fall curve is
        // replaced.
        jump.jumpUpGravityScale += _jumpUpGravityScaleIncreasePerLevel;
        jump.maxJumpHoldingTime += _maxJumpHoldingIncreasePerLevel;
        // With three curves, Level 4 uses index 2. An empty list leaves the present curve.
        if (_overrideFallGravityScaleCurve.Length > 0)
            jump.fallGravityScaleCurve = _overrideFallGravityScaleCurve[
                Math.Min(Level, _overrideFallGravityScaleCurve.Length - 1)
            ];
        // Inactive children must be searched too, or boots still switched off would not be found.
        player.gameObject.GetComponentInChildren<GravityBootsPerks>(includeInactive: true)?.GameObject.SetActive(true);
    }
}
