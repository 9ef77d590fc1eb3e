namespace Kova.Engine.Physics;

/// <summary>Hears that a trigger and another collider began to overlap; either may be its own.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
