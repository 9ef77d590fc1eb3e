namespace com.quorvane.KOVA;

/// <summary>Hands out the particle system of a pooled effect.</summary>
public sealed class PoolableParticleSystem : Component
{
    [Authored]
    internal ParticleSystem _particleSystem = null!;

    public ParticleSystem ParticleSystem => _particleSystem;
}
