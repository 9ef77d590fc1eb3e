namespace com.quorvane.KOVA;

/// <summary>Shrinks enemies and scales bullets.</summary>
// TODO: scale them.
public sealed class ScaleSystem : Behaviour;
