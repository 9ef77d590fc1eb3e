/*
 * Keeps particles in one array, of which the first ParticleCount entries are alive. While
 * IsPlaying holds, Advance ages and moves the living in Move, then adds newborns through EmitFor.
 * Play, Stop, Pause and Clear change the state of this system or of those found down the
 * hierarchy, and Wake puts a system back on the list that AdvancePlaying walks. Begin rewinds the
 * cycle and, with Prewarm, simulates a lifetime before the first frame.
 */
using Kova.Engine.Animation;

namespace Kova.Engine.Drawing;

/// <summary>Emits and moves particles. A <see cref="ParticleRenderer"/> or a <c>ParticleGraphic</c> draws them.</summary>
public sealed partial class ParticleSystem : AnimatedComponent
{
    /// <summary>
    /// Reserve may swap in a larger array, so a span taken from Particles must not be held across
    /// an emission.
    /// </summary>
    private Particle[] _particles = [];
    private bool _isPaused;

    public int ParticleCount { get; private set; }

    /// <summary>Seconds into the present cycle. Set it to 0 to have the bursts again.</summary>
    public float Time { get; set; }
    public bool IsEmitting { get; private set; }
    /// <summary>
    /// Survivors keep a stopped system playing until the last one dies; AdvancePlaying then drops
    /// it from the list.
    /// </summary>
    public bool IsPlaying => !_isPaused && (IsEmitting || ParticleCount > 0);

    /// <summary>The live particles, to read or change in place.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    private protected override AnimationStage Stage => AnimationStage.Particles;

    public void Play(bool withChildren = true) => ForEach(withChildren, static system => system.Begin());

    /// <summary>Emits no more; those alive live on, unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        ForEach(
            withChildren,
            static system =>
            {
                (system.IsEmitting, system._isPaused) = (false, false);
                // A paused system may have left the list, and its survivors would hang still
                // unless it is put back.
                system.Wake();
            }
        );
        if (clear)
            Clear(withChildren);
    }

    public void Pause(bool withChildren = true) => ForEach(withChildren, static system => system._isPaused = true);

    public void Clear(bool withChildren = true) => ForEach(withChildren, static system => system.ParticleCount = 0);

    /// <summary>Clears, rewinds and plays.</summary>
    public void Restart(bool withChildren = true)
    {
        // Begin rewinds only a system that is not emitting, so the stop has to come first.
        Stop(withChildren, clear: true);
        Play(withChildren);
    }

    public bool IsAlive(bool withChildren = true) =>
        withChildren ? AnyAlive(Transform) : IsEmitting || ParticleCount > 0;

    /// <summary>Copies as many live particles as fit, and answers how many.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(buffer.Length, ParticleCount);
        Particles[..count].CopyTo(buffer);
        return count;
    }

    public void SetParticles(ReadOnlySpan<Particle> particles, int count)
    {
        // Reserve measures room from ParticleCount: with 200 alive of 256 allowed, a request for
        // 100 would be cut to 56 without this reset.
        ParticleCount = 0;
        count = Reserve(count);
        particles[..count].CopyTo(_particles);
        ParticleCount = count;
        Wake();
    }

    public override void Advance(float seconds)
    {
        if (!IsPlaying || seconds <= 0f)
            return;
        // Deaths come first to make room under MaxParticles, and newborns stay at their birthplace
        // until the next step.
        Move(seconds);
        if (IsEmitting)
            EmitFor(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, _isPaused, ParticleCount) = (false, false, 0);
    }

    private static bool AnyAlive(Transform transform)
    {
        if (transform.GetComponent<ParticleSystem>() is { } system && system.IsAlive(withChildren: false))
            return true;
        for (var i = 0; i < transform.Children.Count; i++)
        {
            if (AnyAlive(transform.Children[i]))
                return true;
        }
        return false;
    }

    private static void Visit(Transform transform, Action<ParticleSystem> action)
    {
        if (transform.GetComponent<ParticleSystem>() is { } system)
            action(system);
        for (var i = 0; i < transform.Children.Count; i++)
            Visit(transform.Children[i], action);
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (withChildren)
            Visit(Transform, action);
        else
            action(this);
    }

    private void Begin()
    {
        // Playing a system that already emits just lifts the pause. Otherwise the last position is
        // forgotten too, so that travel while stopped does not count towards RateOverDistance.
        if (!IsEmitting && IsActiveAndEnabled)
        {
            (IsEmitting, Time, _owed, _lastPosition) = (true, 0f, 0f, null);
            Reseed();
            if (Prewarm)
                Warm();
        }
        _isPaused = false;
        Wake();
    }

    // In a few steps: each particle is born at one of them, and has flown and faded for as long as it has lived since.
    private void Warm()
    {
        const int steps = 12;
        // With a longest life of 3 s a step is 0.25 s, and the first batch ends up 11 moves, or
        // 2.75 s, old.
        float step = StartLifetime.Max / steps;
        for (var i = 0; i < steps; i++)
        {
            Move(step);
            EmitFor(step);
        }
    }

    private void Move(float seconds)
    {
        // Exponential, so that the loss does not depend on the step: at Drag 1, one step of 1 s
        // keeps 0.37 of the speed, as do two of 0.5 s at 0.61 each.
        var kept = MathF.Exp(-Drag * seconds);
        var gained = new Vector3(Acceleration * (UnitSize * seconds), 0f);
        var orbits = OrbitalVelocity.Z != 0f;
        var orbit = orbits
            ? Matrix3x2.CreateRotation(OrbitalVelocity.Z * seconds, WorldSpace ? Transform.Position2D : default)
            : default;
        var particles = Particles;
        // Survivors close up in order: if the second of three dies, the third moves to slot 1 and
        // the count becomes 2.
        var alive = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime <= 0f)
                continue;
            particle.Velocity = particle.Velocity * kept + gained;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.AngularVelocity * seconds;
            if (orbits)
                particle.Position = new Vector3(Vector2.Transform(particle.Position.XY, orbit), particle.Position.Z);
            // Until the first death every particle stays where it is.
            if (alive != i)
                _particles[alive] = particle;
            alive++;
        }
        ParticleCount = alive;
    }
}
