namespace com.quorvane.KOVA;

/// <summary>The bloated boss: its blows and bullets burn under Incinerate. It listens to its guns in any run.</summary>
public sealed class BloatedBossHeatModeComponent : BossHeatModeComponent
{
    protected override bool IgnitesMelee => true;

    protected override bool AlwaysListens => true;
}
