namespace Kova.Engine.Physics;

/// <summary>Hears of a trigger overlap in every later step while it lasts, also at rest.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
