namespace com.quorvane.KOVA;

/// <summary>Turns every aim.</summary>
// TODO: turn the aims.
public sealed class AimSystem : Behaviour;
