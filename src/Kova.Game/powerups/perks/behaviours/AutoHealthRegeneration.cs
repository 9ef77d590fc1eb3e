namespace com.quorvane.KOVA;

/// <summary>Heals its owner at intervals.</summary>
// TODO: register the regeneration.
public sealed class AutoHealthRegeneration : Behaviour;
