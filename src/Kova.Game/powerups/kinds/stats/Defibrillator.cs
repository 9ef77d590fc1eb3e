/*
 * Adds one life to the hero's revive settings per application; Level plays no part, so picks
 * stack.
 */
namespace com.quorvane.KOVA;

/// <summary>A spare life.</summary>
public sealed class Defibrillator : BasePowerup
{
    public override PowerupType PowerupType => PowerupType.Defibrillator;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        player.playerComponent.reviveSettings.numberOfLives++;
}
