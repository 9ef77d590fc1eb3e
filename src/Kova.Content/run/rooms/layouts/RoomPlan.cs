using System.Text.RegularExpressions;

namespace Kova.Content;

/// <summary>
/// A room as a little drawing, one character a metre and one row a storey, with the floor last. <c>=</c> is a ledge,
/// <c>#</c> a solid block on the floor, <c>~</c> a pit in the floor, and <c>1</c> to <c>3</c> the theme's props, which bring
/// their ledge with them. The hero enters on the left and the door is on the right.
/// </summary>
public sealed class RoomPlan
{
    public const float Storey = 2.2f;
    public const float BlockHeight = 1f;
    private const float Headroom = 3.2f;

    // Half the floor that the hero needs clear to start on: his width and a hand's breadth each side.
    private const float Footing = 0.6f;

    private readonly string[] _rows; // from the floor up

    public RoomPlan(string name, string drawing)
    {
        Name = name;
        _rows = [.. drawing.Split('\n').Select(row => row.Trim()).Reverse()];
        if (_rows.Any(row => row.Length != Width || !row.All("._=#~123".Contains)))
            throw new FormatException($"The plan of room '{name}' has uneven rows or an unknown character.");
        if (_rows.Skip(1).Any(row => row.Contains('~')))
            throw new FormatException($"The plan of room '{name}' has a pit above its floor.");
    }

    public string Name { get; }
    public int Width => _rows[0].Length;
    public float Height => Math.Max(2, _rows.Length - 1) * Storey + Headroom;
    public float Left => -Width / 2f;
    public float Right => Width / 2f;

    /// <summary>
    /// Where the hero enters: two metres in from the left wall, or just past whatever block or pit lies there, so that
    /// he never starts inside a block, pressed against one or over a hole.
    /// </summary>
    public float HeroX
    {
        get
        {
            float x = Left + 2f;
            var inTheWay = Blocks.Concat(Pits).OrderBy(obstacle => obstacle.XMin).ToArray();
            foreach (var obstacle in inTheWay)
                if (obstacle.XMin < x + Footing && obstacle.XMax > x - Footing)
                    x = obstacle.XMax + Footing;
            return x;
        }
    }

    public float DoorX => Right - 1.5f;

    /// <summary>A random stream of the room's own, so that it is always decorated alike.</summary>
    public RandomStream Dice => new(Name.GetHashCodeEquivalent());

    /// <summary>Each without height, at the level that is stood on.</summary>
    public IEnumerable<Rect> Ledges =>
        Enumerable.Range(1, _rows.Length - 1).SelectMany(storey => Runs(storey, "[=123]+"));

    public IEnumerable<Rect> Blocks => Runs(0, "#+").Select(run => run with { Height = BlockHeight });

    /// <summary>The gaps in the floor, without height, at floor level.</summary>
    public IEnumerable<Rect> Pits => Runs(0, "~+");

    /// <summary>The stretches of floor between the pits, from one side of the room to the other.</summary>
    public IEnumerable<(float From, float To)> FloorBetweenPits(float left, float right)
    {
        float from = left;
        foreach (var pit in Pits)
        {
            yield return (from, pit.XMin);
            from = pit.XMax;
        }
        yield return (from, right);
    }

    public IEnumerable<(int Number, Vector2 Foot)> Props =>
        from storey in Enumerable.Range(0, _rows.Length)
        from column in Enumerable.Range(0, Width)
        where char.IsDigit(_rows[storey][column])
        select (_rows[storey][column] - '0', new Vector2(Left + column + 0.5f, storey * Storey));

    private IEnumerable<Rect> Runs(int storey, string pattern) =>
        Regex
            .Matches(_rows[storey], pattern)
            .Select(run => new Rect(Left + run.Index, storey * Storey, run.Length, 0f));
}
