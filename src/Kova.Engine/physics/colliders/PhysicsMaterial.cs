namespace Kova.Engine.Physics;

/// <summary>How a surface grips and bounces. A change reaches every collider that shares it, also in mid-contact.</summary>
public sealed class PhysicsMaterial(float friction = PhysicsMaterial.DefaultFriction, float bounciness = 0f) : Asset
{
    public const float DefaultFriction = 0.4f;

    /// <summary>Two surfaces grip with the geometric mean of their frictions.</summary>
    public float Friction { get; set; } = friction;

    /// <summary>0 to 1; the bouncier of two surfaces decides.</summary>
    public float Bounciness { get; set; } = bounciness;
}
