namespace com.quorvane.KOVA;

/// <summary>Moves every flyer.</summary>
// TODO: fly.
public sealed partial class FlyingSystem : Behaviour;
