namespace Kova.Engine.Physics;

/// <summary>Hears of a collision in every later step while it lasts.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}
