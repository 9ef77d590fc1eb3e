namespace Kova.Playtest;

/// <summary>What there is to do in one room: shoot what is left, call on the merchant, leave.</summary>
internal sealed class Errands(Room room, bool takesDoors, Func<Vector2?>? goal = null)
{
    private const float ReviewSeconds = 0.25f;
    private const float LongestMerchantCall = 15f;

    private static readonly Vector2 Chest = new(0f, 0.8f);

    private readonly Footholds _footholds = new(AreaOf(room));
    private float _nextReview;
    private float _lastProgress = LootingTime.timeSinceStageStart;
    private float _enemyHealth;

    /// <summary>The foes still standing in the room.</summary>
    public static IEnumerable<LootingEnemy> Standing =>
        LootingEnemy.instances.Where(enemy => enemy.teamComponent.team == Team.Enemy && !enemy.healthComponent.InDeath);

    public Room Room => room;
    public bool IsTouch { get; private set; }
    public float IdleSeconds => LootingTime.timeSinceStageStart - _lastProgress;

    public float SecondsFrom(Vector2 feet) => _footholds.SecondsFrom(feet);

    /// <summary>
    /// Whether the hero, standing here, would go through the door although he is to stay. The door takes whoever
    /// stands in it once it opens, a moment after the room is cleared, so the doorway is shunned from the clearing on.
    /// </summary>
    public bool LeavesBy(Vector2 feet)
    {
        if (
            takesDoors
            || room.RoomDoor.OrNull() is not { } door
            || !(room.Cleared || door.DoorOpened)
            || door.GetComponentInChildren<Collider>() is not { Bounds: var way }
        )
            return false;
        var (centre, half) = (feet + new Vector2(0f, Threats.HalfHero.Y), Threats.HalfHero);
        var gap =
            Vector2.Abs(centre - new Vector2(way.Center.X, way.Center.Y))
            - half
            - new Vector2(way.Size.X, way.Size.Y) / 2f;
        return gap.X < 0f && gap.Y < 0f;
    }

    public void Review(PlayerComponents hero)
    {
        float now = LootingTime.timeSinceStageStart;
        if (now < _nextReview)
            return;
        _nextReview = now + ReviewSeconds;

        var enemies = Standing.ToList();
        float health = enemies.Sum(enemy => enemy.healthComponent.HealthValue);
        var stop = NextStop();
        if (health != _enemyHealth || (stop is null && enemies.Count == 0))
            _lastProgress = now;
        _enemyHealth = health;

        IsTouch = stop != null;
        if (goal?.Invoke() is { } place)
        {
            IsTouch = true;
            _lastProgress = now;
            _footholds.Seek(feet => 0.6f * Vector2.Distance(feet, place));
        }
        else if (stop?.GetComponentInChildren<Collider>()?.Bounds is { } zone)
            _footholds.Seek(feet => 0.6f * Vector2.Distance(feet, new(zone.Center.X, zone.Min.Y)));
        else if (enemies.Count > 0)
        {
            // What keeps calling up more is gone for first, as a player goes for the nest rather than its brood.
            var wanted = enemies.FindAll(Summons) is { Count: > 0 } sources ? sources : enemies;
            _footholds.Seek(feet =>
                wanted.Min(enemy => PriceOfShooting(feet + Chest, enemy.targetableComponent.TargetPosition.XY))
            );
        }
        else
            _footholds.Seek(static _ => 0f);
    }

    private static bool Summons(LootingEnemy enemy) => enemy.GetComponent<SpawnEnemyBehaviour>() != null;

    private static Rect AreaOf(Room room)
    {
        var view = room.CameraConfinerBoundingShape.Bounds;
        return Rect.FromMinMax(view.Min.X, view.Min.Y - 2f, view.Max.X, view.Max.Y);
    }

    private Component? NextStop()
    {
        if (
            Merchant.instance.OrNull() is { Enabled: true, _contentConsumed: false } merchant
            && IdleSeconds < LongestMerchantCall
        )
            return merchant;
        if (!takesDoors)
            return null;
        if (room.RoomDoor.OrNull() is { DoorOpened: true } door)
            return door;
        return room.Cleared ? room.Vault.OrNull() : null;
    }

    // The longer nothing is hit, the closer it goes.
    private float PriceOfShooting(Vector2 from, Vector2 target)
    {
        float farthest = IdleSeconds > 4f ? 3f : 6.5f;
        float distance = Vector2.Distance(from, target);
        float price = 0.5f * (MathF.Max(0f, distance - farthest) + MathF.Max(0f, MathF.Abs(from.Y - target.Y) - 4.5f));
        return distance > 12f || Footholds.IsBlocked(from, target) ? price + 5f : price;
    }
}
