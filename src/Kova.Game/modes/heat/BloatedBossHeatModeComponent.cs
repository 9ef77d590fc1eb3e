namespace com.quorvane.KOVA;

/// <summary>The bloated boss: its blows and bullets burn under Incinerate.</summary>
public sealed class BloatedBossHeatModeComponent : BossHeatModeComponent
{
    protected override bool IgnitesMelee => true;
}
