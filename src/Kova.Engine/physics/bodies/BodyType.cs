namespace Kova.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyType
{
    /// <summary>Gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Only its velocity or its transform. It pushes dynamic bodies and passes through the rest.</summary>
    Kinematic,

    /// <summary>Nothing but its transform.</summary>
    Static,
}
