namespace com.quorvane.KOVA;

/// <summary>One of the holograms that circle the hero.</summary>
// TODO: orbit and catch bullets.
public sealed class KineticHologramBehaviour : Behaviour;
