namespace com.quorvane.KOVA;

/// <summary>Marks enemies as wanted, one more with each level; hits on a wanted enemy do more damage.</summary>
public sealed class WantedPoster : BasePowerup
{
    [Authored]
    internal float _damagePercentIncrease = 0.25f;

    public override PowerupType PowerupType => PowerupType.WantedPoster;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        skillLooting.TargetSystem.wantedPosterMaxTargets = Level + 1;
        skillLooting.TargetSystem.wantedPosterExtraDamagePercent = _damagePercentIncrease;
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _damagePercentIncrease);
}
