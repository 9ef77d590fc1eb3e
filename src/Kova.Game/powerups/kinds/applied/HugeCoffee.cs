namespace com.quorvane.KOVA;

/// <summary>The hero runs and flies faster, by as much again with every cup.</summary>
public sealed class HugeCoffee : BasePowerup
{
    [Authored]
    internal float _speedIncreasePerlevel = 2f; // metres a second

    public override PowerupType PowerupType => PowerupType.HugeCoffee;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        player.characterMovement.RaiseTopSpeed(_speedIncreasePerlevel);
}
