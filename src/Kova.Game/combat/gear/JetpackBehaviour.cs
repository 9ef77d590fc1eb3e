namespace com.quorvane.KOVA;

/// <summary>The hero's jetpack.</summary>
// TODO: fly.
public sealed class JetpackBehaviour : Behaviour;
