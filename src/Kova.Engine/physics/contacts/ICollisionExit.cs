namespace Kova.Engine.Physics;

/// <summary>Hears that a collision ended, also because a collider was disabled, pooled or destroyed.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}
