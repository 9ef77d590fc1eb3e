namespace com.quorvane.KOVA;

/// <summary>Some barrier on entering each room.</summary>
public sealed class Ferrofluid : BasePowerup
{
    [Authored]
    internal float _baseBarrierPercent = 0.25f; // a share of maximum health

    [Authored]
    internal float _perLevelBarrierPercent = 0.05f;

    public override PowerupType PowerupType => PowerupType.Ferrofluid;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        player.playerComponent.barrierPerks.ferroFluid = _baseBarrierPercent + _perLevelBarrierPercent * Level;
}
