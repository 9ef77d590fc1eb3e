namespace com.quorvane.KOVA;

/// <summary>An enemy's melee hit, which burns under Incinerate or Ignite.</summary>
public sealed class HeatModeMeleeComponent : HeatModeHitComponent
{
    protected override EnemyModifier? HeatCondition => EnemyModifier.Ignite;
}
