namespace com.quorvane.ui;

/// <summary>Hands a particle system of the interface to the context.</summary>
public sealed class UIBindUIParticle : UIBaseBinding
{
    [Authored]
    internal ParticleSystem _particles = null!;

    [UIBindableProperty]
    public ParticleSystem Particles => _particles;
}
