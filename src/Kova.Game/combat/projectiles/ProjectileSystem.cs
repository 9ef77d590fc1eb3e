namespace com.quorvane.KOVA;

/// <summary>Keeps the bullets' looks in step with their state.</summary>
// TODO: show which bullets can still rebound.
public sealed class ProjectileSystem : Behaviour;
