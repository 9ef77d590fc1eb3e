namespace com.quorvane.KOVA;

/// <summary>A beam from the hero to a nearby enemy.</summary>
// TODO: burn.
public sealed class LaserBeamPerk : Behaviour;
