namespace com.quorvane.KOVA;

/// <summary>What perks add to the grav boots.</summary>
// TODO: repel enemies, and regenerate in the air.
public sealed class GravityBootsPerks : Behaviour;
