namespace com.quorvane.KOVA;

/// <summary>The cannon boss: its shells burn under Incinerate.</summary>
public sealed class CannonBossHeatModeComponent : BossHeatModeComponent { }
