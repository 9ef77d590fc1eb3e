namespace com.quorvane.KOVA;

/// <summary>The spider boss: its shots burn under Incinerate.</summary>
public sealed class SpiderBossHeatModeComponent : BossHeatModeComponent { }
