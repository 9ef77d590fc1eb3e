namespace com.quorvane.KOVA;

/// <summary>Keeps one collider from counting twice in quick succession.</summary>
public sealed class MinCollisionIntervalHandler
{
    [Authored]
    public float minInterval = 0.25f; // seconds, or 0 and below for no limit
    internal readonly List<GameObject> _colliders = [];
    internal readonly List<float> _collisionTimes = [];

    // TODO: remember recent contacts.
    public bool CalculateCanUseCollision(Collider collider) => false;

    public void Clear() { }
}
