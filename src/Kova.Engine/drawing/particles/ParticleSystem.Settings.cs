namespace Kova.Engine.Drawing;

/// <summary>A number of particles emitted at one moment of every cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

public sealed partial class ParticleSystem
{
    /// <summary>Seconds of one cycle of emission.</summary>
    [Authored]
    public float Duration { get; set; } = 1f;

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles stay behind in the world when the object moves, and don't travel with it.</summary>
    [Authored]
    public bool WorldSpace { get; set; } = true;

    [Authored]
    public int MaxParticles { get; set; } = 256;

    /// <summary>Switches rates and bursts; <see cref="Emit"/> works regardless.</summary>
    [Authored]
    public bool EmissionEnabled { get; set; } = true;

    [Authored]
    public float RateOverTime { get; set; }

    [Authored]
    public float RateOverDistance { get; set; }

    [Authored]
    public ParticleBurst[] Bursts { get; set; } = [];

    /// <summary>Particles are born within this distance of the object.</summary>
    [Authored]
    public float ShapeRadius { get; set; }

    /// <summary>Scales the birth disc: (1, 0) flattens it to a line.</summary>
    [Authored]
    public Vector2 ShapeScale { get; set; } = Vector2.One;

    /// <summary>Born on the rim of the disc, facing outwards.</summary>
    [Authored]
    public bool FromRim { get; set; }

    /// <summary>Born anywhere in the box around the scaled disc, corners and all, as weather that fills a view.</summary>
    [Authored]
    public bool FillsBox { get; set; }

    /// <summary>Begins as if it had been playing for as long as a particle lives, so that it starts full.</summary>
    [Authored]
    public bool Prewarm { get; set; }

    /// <summary>Degrees counter-clockwise from the object's right.</summary>
    [Authored]
    public Between Direction { get; set; } = (0f, 360f);

    [Authored]
    public Between StartLifetime { get; set; } = 1f;

    [Authored]
    public Between StartSpeed { get; set; }

    [Authored]
    public Between StartSize { get; set; } = 1f;

    [Authored]
    public Between StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    [Authored]
    public Between Spin { get; set; }

    [Authored]
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle takes a colour between this and <see cref="StartColor"/>.</summary>
    [Authored]
    public Color? OtherStartColor { get; set; }

    /// <summary>When set, each particle takes a colour from anywhere along it, over the two start colours.</summary>
    [Authored]
    public Gradient? StartGradient { get; set; }

    /// <summary>Units a second squared, along the axes of the space that particles live in.</summary>
    [Authored]
    public Vector2 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>Radians a second about the object; in a flat world only z turns.</summary>
    [Authored]
    public Vector3 OrbitalVelocity { get; set; }

    /// <summary>Factors spread evenly over a particle's life.</summary>
    [Authored]
    public float[] SizeOverLife { get; set; } = [];

    [Authored]
    public float[] AlphaOverLife { get; set; } = [];

    [Authored]
    public Color[] ColorOverLife { get; set; } = [];

    /// <summary>Each particle shows one of these.</summary>
    [Authored]
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Above 0, particles point the way they fly and grow longer by this many seconds of flight.</summary>
    [Authored]
    public float Stretch { get; set; }

    [Authored]
    public bool Additive { get; set; }

    /// <summary>The size of one unit of these settings in the object's space: 1 in the world, many pixels in the UI.</summary>
    [Authored]
    public float UnitSize { get; set; } = 1f;
}
