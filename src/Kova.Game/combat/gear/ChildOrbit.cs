namespace com.quorvane.KOVA;

/// <summary>Circles items around the hero.</summary>
// TODO: circle.
public sealed class ChildOrbit : Behaviour;
