namespace com.quorvane.KOVA;

/// <summary>The hero's mechanical arm.</summary>
// TODO: its gun and upgrades.
public sealed class MechArm : Behaviour;
