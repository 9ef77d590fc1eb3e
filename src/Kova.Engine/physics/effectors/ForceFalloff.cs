namespace Kova.Engine.Physics;

/// <summary>How a point effector's force weakens with distance.</summary>
public enum ForceFalloff
{
    Constant,
    InverseLinear,
    InverseSquared,
}
