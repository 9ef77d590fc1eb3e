namespace com.quorvane.KOVA;

/// <summary>Decides the side of every character.</summary>
// TODO: choose the sides.
public sealed class FacingSystem : Behaviour;
