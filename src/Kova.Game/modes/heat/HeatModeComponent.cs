namespace com.quorvane.KOVA;

/// <summary>What heat mode has done to one enemy.</summary>
// TODO: its modifiers.
public sealed class HeatModeComponent : GameplayComponent<HeatModeComponent>;
