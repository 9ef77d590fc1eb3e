namespace com.quorvane.KOVA;

/// <summary>A thrown barrel or bomb, which burns under Incinerate or FireRicochet.</summary>
public sealed class HeatModeBarrelComponent : HeatModeHitComponent
{
    protected override EnemyModifier? HeatCondition => EnemyModifier.FireRicochet;
}
