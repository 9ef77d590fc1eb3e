namespace com.quorvane.KOVA;

/// <summary>Runs every regeneration.</summary>
// TODO: heal at each one's interval.
public sealed class AutoHealthRegenSystem : Behaviour;
