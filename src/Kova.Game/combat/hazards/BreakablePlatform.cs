namespace com.quorvane.KOVA;

/// <summary>A platform that gives way under the hero.</summary>
// TODO: crack, break and come back.
public sealed class BreakablePlatform : Behaviour;
