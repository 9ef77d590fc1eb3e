namespace com.quorvane.KOVA;

/// <summary>Keeps one collider from counting twice in quick succession.</summary>
public sealed class MinCollisionIntervalHandler
{
    [Authored]
    public float minInterval = 0.25f; // seconds, or 0 and below for no limit
    private readonly List<GameObject> _colliders = [];
    private readonly List<float> _collisionTimes = [];

    /// <summary>Refuses an object that was met a moment ago, or a parent or child of one; otherwise remembers it.</summary>
    public bool CalculateCanUseCollision(Collider collider)
    {
        if (minInterval <= 0f)
            return true;

        float now = LootingTime.timeSinceStageStart;
        bool blocked = false;
        for (int index = _colliders.Count - 1; index >= 0; index--)
        {
            var met = _colliders[index];
            if (now < _collisionTimes[index] + minInterval && met.Exists())
            {
                blocked |= met.Transform.IsChildOf(collider.Transform) || collider.Transform.IsChildOf(met.Transform);
                continue;
            }
            _colliders.RemoveAtSwapBack(index);
            _collisionTimes.RemoveAtSwapBack(index);
        }
        if (blocked)
            return false;

        _colliders.Add(collider.GameObject);
        _collisionTimes.Add(now);
        return true;
    }

    public void Clear()
    {
        _colliders.Clear();
        _collisionTimes.Clear();
    }
}
