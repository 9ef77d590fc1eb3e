namespace Kova.Playtest;

internal sealed partial class Threats
{
    private const float ArrivalMemory = 0.5f; // seconds for which an arrival taken in makes its enemy expected

    private readonly Dictionary<(Vector3 Place, float Time), float> _arrivals = []; // when each is taken in
    private readonly HashSet<(Vector3 Place, float Time)> _announcedArrivals = [];
    private readonly List<(Vector2 Place, float Until)> _arrived = [];

    /// <summary>
    /// Takes in the enemies that are about to appear: the room shows where each will, a while before it does. Each
    /// glow is noticed a reaction time after it shows (some later); from then on the place is shunned from the moment
    /// the enemy stands there, and the enemy is expected, seen as it appears.
    /// </summary>
    private void WatchArrivals(IEnumerable<EnemySpawn.SpawnInfo>? arrivals, Vector2 feet, float now)
    {
        if (!reflexes.ReadsTells)
            return;
        _arrived.RemoveAll(arrival => arrival.Until < now);
        _announcedArrivals.Clear();
        foreach (var arrival in arrivals ?? [])
        {
            var key = (arrival.spawnPosition, arrival.time);
            if (Vector2.Distance(arrival.spawnPosition.XY, feet) > Sight || !_announcedArrivals.Add(key))
                continue;
            if (!_arrivals.TryGetValue(key, out float noticed))
                _arrivals[key] = noticed = now + Noticing();
            if (noticed > now)
                continue;
            var size = arrival.enemyEntry.size;
            var place = arrival.spawnPosition.XY;
            float berth = Closes(arrival.prefab?.GetComponent<LootingEnemy>()) ? 3f : 0.6f;
            _threats.Add(
                new(place + new Vector2(0f, size.Y / 2f), size / 2f, default, default, berth, null, null)
                {
                    From = MathF.Max(0f, arrival.time - Time.Now),
                }
            );
        }
        // An arrival that has left the queue has appeared: its enemy is expected for a moment.
        foreach (var (key, noticed) in _arrivals)
        {
            if (_announcedArrivals.Contains(key))
                continue;
            _arrivals.Remove(key);
            if (noticed <= now)
                _arrived.Add((key.Place.XY, now + ArrivalMemory));
        }
    }

    /// <summary>Whether this enemy has just appeared where the fighter had seen it announced.</summary>
    private bool HasArrived(Collider shape)
    {
        if (_arrived.Count == 0 || !IsEnemy(shape))
            return false;
        var (centre, half) = (shape.Bounds.Center.XY, shape.Bounds.Size.XY / 2f);
        return _arrived.Exists(arrival =>
            MathF.Abs(arrival.Place.X - centre.X) < half.X + 0.5f
            && arrival.Place.Y > centre.Y - half.Y - 0.5f
            && arrival.Place.Y < centre.Y + half.Y + 0.5f
        );
    }
}
