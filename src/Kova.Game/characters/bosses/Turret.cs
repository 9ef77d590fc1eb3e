namespace com.quorvane.KOVA;

/// <summary>One gun of a boss.</summary>
// TODO: deploy and withdraw.
public sealed class Turret : Behaviour;
