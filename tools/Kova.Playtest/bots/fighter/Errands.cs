namespace Kova.Playtest;

/// <summary>What there is to do in one room: shoot what is left, call on the merchant, leave.</summary>
internal sealed class Errands(Room room, bool takesDoors, Func<Vector2?>? goal = null)
{
    private const float ReviewSeconds = 0.25f;
    private const float LongestMerchantCall = 15f;
    private const float ScreenPrice = 1.5f; // seconds of walking, for each foe that would take a shot and waste it
    private const float BoldAfter = 5f; // seconds without a hit before the hero grows bolder
    private const float BoldSeconds = 8f; // and how long he takes to become as bold as he gets
    private const float ShieldPrice = 1.5f; // seconds of walking, for shooting a target into its shield
    private const float Boldest = 0.2f;

    private static readonly Vector2 Chest = new(0f, 0.8f);

    private readonly Footholds _footholds = new(AreaOf(room));
    private float _nextReview;
    private float _lastProgress = LootingTime.timeSinceStageStart;
    private float _enemyHealth;
    private bool _pressing;

    /// <summary>The foes still standing in the room.</summary>
    public static IEnumerable<LootingEnemy> Standing =>
        LootingEnemy.instances.Where(enemy => enemy.teamComponent.team == Team.Enemy && !enemy.healthComponent.InDeath);

    public Room Room => room;
    public bool IsTouch { get; private set; }
    public float IdleSeconds => LootingTime.timeSinceStageStart - _lastProgress;

    public float SecondsFrom(Vector2 feet) => _footholds.SecondsFrom(feet);

    /// <summary>
    /// How much harm weighs against the errand. A fight that goes nowhere while the hero is still healthy is taken
    /// closer, as a player who has shot into crates, shields or a nest's brood for long enough steps in among them.
    /// A nest that stays where it is, is pressed from the start, as the brood that comes between is called up again
    /// as fast as it falls: a healthy player goes and stands at the nest, where the gun takes it first.
    /// </summary>
    public float Caution(PlayerComponents hero) =>
        hero.health.HealthPercentage < 0.5f ? 1f
        : _pressing ? Boldest
        : Math.Clamp(1f - (IdleSeconds - BoldAfter) / BoldSeconds, Boldest, 1f);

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
        var foes = enemies.ConvertAll(Foe.Of);
        // What keeps calling up more is gone for first, as a player goes for the nest rather than its brood; and
        // while a nest stands, only its health tells how the fight goes, as a brood shot down is called up again.
        bool sources = foes.Exists(foe => foe.Summons);
        var wanted = sources ? foes.FindAll(foe => foe.Summons) : foes;
        float health = wanted.Sum(foe => foe.Health);
        _pressing = sources && wanted.TrueForAll(foe => foe.Stays);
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
            _footholds.Seek(feet => wanted.Min(foe => PriceOfShooting(feet + Chest, foe, foes, sources)));
        else
            _footholds.Seek(static _ => 0f);
    }

    /// <summary>
    /// What shooting the target from here costs: its distance, and the foes that would spoil the shot. The gun takes
    /// the nearest foe, so one that stands nearer takes the shots, which is no loss unless it is a brood that keeps
    /// the gun off its nest, or a shield that meets the shot head on; a shield does not stop a shot into the back or
    /// steeply from above.
    /// </summary>
    private float PriceOfShooting(Vector2 from, Foe target, List<Foe> foes, bool sources)
    {
        float reach = Vector2.Distance(from, target.Place);
        float price = PriceOfShooting(from, target.Place) + (target.Covers(from) ? ShieldPrice : 0f);
        int spoilers = 0;
        foreach (var foe in foes)
        {
            if (
                foe != target
                && Vector2.Distance(from, foe.Place) < reach
                && ((sources && !foe.Summons) || foe.Covers(from))
            )
                spoilers++;
        }
        return price + ScreenPrice * MathF.Min(spoilers, 3);
    }

    /// <summary>
    /// A foe as the gun sees it: where it is hit, whether it calls up others, its shield and health, and whether it
    /// stays where it is, neither coming at the hero nor striking.
    /// </summary>
    internal sealed record Foe(Vector2 Place, bool Summons, Rect? Shield, float Health, bool Stays)
    {
        public static Foe Of(LootingEnemy enemy) =>
            new(
                enemy.targetableComponent.TargetPosition.XY,
                enemy.GetComponent<SpawnEnemyBehaviour>() != null,
                enemy.GetComponentInChildren<ShieldedZombieShieldBlockBehaviour>()?.GetComponent<Collider>()
                    is { Enabled: true, Bounds: var box }
                    ? Rect.FromMinMax(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y)
                    : null,
                enemy.healthComponent.HealthValue,
                !Threats.Closes(enemy)
            );

        /// <summary>Whether its shield stands between the foe and a shot from there.</summary>
        public bool Covers(Vector2 from) => Shield is { } box && Crosses(from, Place, box);
    }

    // The slab test: whether the segment passes through the box.
    private static bool Crosses(Vector2 from, Vector2 to, Rect box)
    {
        var (enter, leave) = (0f, 1f);
        var way = to - from;
        for (int axis = 0; axis < 2; axis++)
        {
            float start = axis == 0 ? from.X : from.Y;
            float step = axis == 0 ? way.X : way.Y;
            var (low, high) = axis == 0 ? (box.XMin, box.XMax) : (box.YMin, box.YMax);
            if (MathF.Abs(step) < 1e-5f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            var (near, far) = ((low - start) / step, (high - start) / step);
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return false;
        }
        return true;
    }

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

    // The longer nothing is hit, the closer it goes; a nest that it presses, it shoots from beside it or within it.
    private float PriceOfShooting(Vector2 from, Vector2 target)
    {
        float farthest =
            _pressing ? 0.5f
            : IdleSeconds > 4f ? 3f
            : 6.5f;
        float distance = Vector2.Distance(from, target);
        float price = 0.5f * (MathF.Max(0f, distance - farthest) + MathF.Max(0f, MathF.Abs(from.Y - target.Y) - 4.5f));
        return distance > 12f || Footholds.IsBlocked(from, target) ? price + 5f : price;
    }
}
