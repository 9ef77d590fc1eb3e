namespace com.quorvane.KOVA;

/// <summary>The worm boss: its shots burn under Incinerate.</summary>
public sealed class WormBossHeatModeComponent : BossHeatModeComponent { }
