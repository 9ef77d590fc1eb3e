namespace Kova.Engine.Drawing;

/// <summary>One live particle, in its system's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartLifetime;
    public float RemainingLifetime;

    /// <summary>The width of its picture, before the system's size curve.</summary>
    public float Size;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation;
    public float AngularVelocity;
    public Color Color;
    public int SpriteIndex;

    /// <summary>0 at birth and 1 at death.</summary>
    public readonly float Age => 1f - RemainingLifetime / StartLifetime;
}
