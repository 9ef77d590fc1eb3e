/*
 * Samples the room's floors in columns half a unit apart, links the spots that a walk, jump or
 * drop can join, and spreads prices back along those links as Dijkstra's search does. The
 * constructor surveys every column before it links any, since a link may cross columns. Seek then
 * writes a total into each spot, which SecondsFrom reads; before the first Seek those totals are
 * zero. The static queries need no instance and also serve the bot's other foresight.
 */
namespace Kova.Playtest;

/// <summary>The places in a room where the hero can stand, and how long it takes to get from each to the wanted ones.</summary>
internal sealed class Footholds
{
    public const float Unreachable = 30f;

    private const float Spacing = 0.5f;
    private const float Speed = 6f;
    private const float HighestJump = 4.7f; // both jumps, with some to spare
    private const float WidestJump = 4f;

    private readonly Dictionary<int, List<Foothold>> _columns = [];
    private readonly List<Foothold> _all = [];

    public Footholds(Rect area)
    {
        for (int column = ColumnOf(area.XMin); column <= ColumnOf(area.XMax); column++)
            Survey(column, area);
        foreach (var from in _all)
        {
            foreach (var to in _all)
            {
                // Kept at the destination because Seek works backwards from the goals. Links are
                // one-way: a drop of 6 passes the height limit, the climb back does not.
                if (from != to && SecondsBetween(from, to) is { } seconds)
                    to.WaysIn.Add((from, seconds));
            }
        }
    }

    public static ContactFilter Ground => ContactFilter.Solids(MaskConsts.SkillLootingGround);

    /// <summary>
    /// Platforms are masked out, so they never block a path or a shot, though Ground still finds
    /// them as floor.
    /// </summary>
    private static ContactFilter Solid =>
        ContactFilter.Solids((MaskConsts.SkillLootingGround | MaskConsts.Roof) & ~MaskConsts.SkillLootingPlatform);

    public static bool IsPlatform(Collider ground) => ground.GameObject.Layer == LayerConsts.SkillLootingPlatform;

    public static bool IsBlocked(Vector2 from, Vector2 to) => PhysicsWorld.Linecast(from, to, Solid, out _);

    /// <summary>Sets the goal: each place has a price of its own for ending up there.</summary>
    public void Seek(Func<Vector2, float> priceOf)
    {
        var open = new PriorityQueue<Foothold, float>();
        // Every spot starts as a goal at its own price, so its total ends as the least of travel
        // plus price over all spots it can reach.
        foreach (var place in _all)
            open.Enqueue(place, place.Seconds = priceOf(place.Feet));
        while (open.TryDequeue(out var place, out float seconds))
        {
            // The queue cannot lower an entry's priority, so a cheaper total is queued again and
            // the outdated entry is skipped here.
            if (seconds > place.Seconds)
                continue;
            foreach (var (from, way) in place.WaysIn)
            {
                if (seconds + way < from.Seconds)
                    open.Enqueue(from, from.Seconds = seconds + way);
            }
        }
    }

    public float SecondsFrom(Vector2 feet)
    {
        // Also a ceiling: feet with no spot near their height, as in mid-air, get 30, and no
        // larger total gets through.
        float best = Unreachable;
        for (int column = ColumnOf(feet.X) - 1; column <= ColumnOf(feet.X) + 1; column++)
        {
            foreach (var place in _columns.GetValueOrDefault(column) ?? [])
            {
                if (MathF.Abs(place.Feet.Y - feet.Y) < 0.5f)
                    best = MathF.Min(best, place.Seconds + MathF.Abs(place.Feet.X - feet.X) / Speed);
            }
        }
        return best;
    }

    private static int ColumnOf(float x) => Maths.RoundToInt(x / Spacing);

    private static float? SecondsBetween(Foothold from, Foothold to)
    {
        var (across, rise) = (MathF.Abs(to.Feet.X - from.Feet.X), to.Feet.Y - from.Feet.Y);
        if (across > WidestJump || rise > HighestJump || (rise > 2.5f && across > 2.5f))
            return null;

        // Over the top: straight up from the lower place, and level to the higher.
        var (low, high) = rise > 0f ? (from.Feet, to.Feet) : (to.Feet, from.Feet);
        var corner = new Vector2(low.X, high.Y + 0.5f);
        if (IsBlocked(low + new Vector2(0f, 0.3f), corner) || (across > 0f && IsBlocked(corner, corner.WithX(high.X))))
            return null;
        // Only neighbouring columns, 0.5 apart, can be a step, costing about 0.08 seconds. Going 2
        // across and 2 up costs 0.33 + 0.45 + 0.24, about 1.02.
        bool isStep = across < 1.5f * Spacing && MathF.Abs(rise) < 0.4f;
        return across / Speed + (isStep ? 0f : 0.45f + 0.12f * MathF.Abs(rise));
    }

    private void Survey(int column, Rect area)
    {
        var hits = new RayHit[16];
        int count = PhysicsWorld.Raycast(new(column * Spacing, area.YMax), Vector2.Down, area.Height, Ground, hits);
        _columns[column] =
        [
            .. hits.Take(count)
                .Where(hit => hit.Distance > 0f && hit.Normal.Y > 0.5f)
                .Where(hit =>
                    PhysicsWorld.OverlapBox(hit.Point + new Vector2(0f, 0.85f), new(0.5f, 1f), 0f, Solid) is null
                )
                .Select(hit => new Foothold(hit.Point)),
        ];
        _all.AddRange(_columns[column]);
    }

    private sealed class Foothold(Vector2 feet)
    {
        public Vector2 Feet => feet;
        public List<(Foothold From, float Seconds)> WaysIn { get; } = [];
        public float Seconds { get; set; }
    }
}
