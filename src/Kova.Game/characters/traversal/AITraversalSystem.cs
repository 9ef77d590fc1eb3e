namespace com.quorvane.KOVA;

/// <summary>Steers every walking enemy.</summary>
// TODO: tick the traversals.
public sealed class AITraversalSystem : Behaviour;
