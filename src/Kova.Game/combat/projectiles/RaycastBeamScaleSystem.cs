namespace com.quorvane.KOVA;

/// <summary>Cuts every beam to length.</summary>
// TODO: cast and scale the beams.
public sealed class RaycastBeamScaleSystem : Behaviour;
