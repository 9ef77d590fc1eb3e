/*
 * Moves up to 1000 particles towards a target each frame, by a share that the curve sets from
 * their remaining life. Without a particle system it disables itself at the start.
 */
namespace com.quorvane.KOVA;

/// <summary>Draws a system's particles towards a target.</summary>
public sealed class ParticleToTarget : Behaviour
{
    private const int MostParticles = 1000;

    [Authored]
    public Transform? Target;

    [Authored]
    public Curve curve = new(); // over the share of life that a particle has left
    public ParticleSystem? system;
    public int count;

    protected override void Start()
    {
        system ??= TryGetComponent<ParticleSystem>(out var own) ? own : null;
        Enabled = system != null;
    }

    protected override void Update()
    {
        if (!system.Exists() || !Target.Exists())
            return;
        count = Math.Min(system.ParticleCount, MostParticles);
        var target = Target.Position;
        foreach (ref var particle in system.Particles[..count])
        {
            // A value of 1 leaves the particle in place and 0 puts it on the target. The pull
            // compounds: 0.9 in two frames leaves 0.81 of the distance.
            float kept = curve.Evaluate(particle.RemainingLifetime / particle.StartLifetime);
            particle.Position = Vector3.LerpClamped(target, particle.Position, kept);
        }
    }
}
