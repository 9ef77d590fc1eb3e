namespace Kova.Engine.Physics;

/// <summary>Hears, after the solve, of a collision that began in this step.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}
