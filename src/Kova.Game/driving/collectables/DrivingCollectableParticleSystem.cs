namespace com.quorvane.KOVA;

/// <summary>The icons that burst from a pickup and, late in their life, home in on the car.</summary>
public sealed class DrivingCollectableParticleSystem : Behaviour
{
    [Authored]
    internal ParticleSystem _particleSystem = null!;

    /// <summary>The percentage of a particle's life spent in free flight.</summary>
    [Authored]
    internal float _freeMoveTime = 80f;

    private Car? _car;

    public ParticleSystem ParticleSystem => _particleSystem;

    public Car? Car
    {
        get => _car;
        set => _car = value;
    }

    protected override void Update()
    {
        if (!_car.Exists())
            return;
        var job = new ParticleMovementJob(_freeMoveTime, _car.Transform.Position);
        foreach (ref var particle in _particleSystem.Particles)
            job.Execute(ref particle);
    }

    /// <summary>Aims one particle at the car, the harder the less life it has left.</summary>
    public readonly record struct ParticleMovementJob(float freeMoveTime, Vector3 carPosition)
    {
        public void Execute(ref Particle particle)
        {
            if (particle.Age * 100f > freeMoveTime)
                particle.Velocity = (carPosition - particle.Position) / MathF.Max(1f - particle.Age, 0.001f);
        }
    }
}
