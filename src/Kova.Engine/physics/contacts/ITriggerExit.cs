namespace Kova.Engine.Physics;

/// <summary>Hears that a trigger overlap ended, also because a collider was disabled, pooled or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
