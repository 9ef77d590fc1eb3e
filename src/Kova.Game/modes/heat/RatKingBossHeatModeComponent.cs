namespace com.quorvane.KOVA;

/// <summary>The rat king: its blows and bullets burn under Incinerate.</summary>
public sealed class RatKingBossHeatModeComponent : BossHeatModeComponent
{
    protected override bool IgnitesMelee => true;
}
