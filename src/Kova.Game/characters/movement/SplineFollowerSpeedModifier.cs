namespace com.quorvane.KOVA;

/// <summary>Scales the speed of an enemy that follows a path.</summary>
// TODO: its references and speed.
public sealed class SplineFollowerSpeedModifier : GameplayComponent<SplineFollowerSpeedModifier>;
