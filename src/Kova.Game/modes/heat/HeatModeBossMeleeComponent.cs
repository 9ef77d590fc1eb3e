namespace com.quorvane.KOVA;

/// <summary>A boss's melee hit, which burns under Incinerate alone: heat's own enemy modifiers leave bosses alone.</summary>
public sealed class HeatModeBossMeleeComponent : HeatModeHitComponent
{
    protected override EnemyModifier? HeatCondition => null;
}
