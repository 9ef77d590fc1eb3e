namespace Kova.Content;

/// <summary>One section as a stretch lays it out. x runs from its left end, where the ground is at height 0.</summary>
public sealed partial class SectionPlan(Route route, int index, float roughness, PrizeDeck prizes)
{
    /// <summary>A whole number of soil and road tiles.</summary>
    public const float Width = 51.2f;

    private readonly RandomStream _dice = new(route.Seed * 1000 + index);
    private readonly List<(float From, float To)> _clearings = [];
    private Curve _ground = Curve.Constant(0f);

    public Route Route => route;
    public int Index => index;
    public float Roughness => roughness;

    /// <summary>
    /// How far into this section a car comes down that boosted off a lip of the section before as its prize asks:
    /// below 0 where the flight ends before this section, and negative infinity where the section before has no lip.
    /// </summary>
    public float Incoming { get; init; } = float.NegativeInfinity;

    /// <summary>How far into the next section a car comes down that boosts off a lip of this one as its prize asks.</summary>
    public float Overrun { get; private set; } = float.NegativeInfinity;

    /// <summary>Pooled pieces other than pickups.</summary>
    public List<Placement> Pieces { get; } = [];

    /// <summary>What is built into the section and never pooled.</summary>
    public List<Func<Template>> Fixtures { get; } = [];

    /// <summary>The spans on which zombies may stand.</summary>
    public List<(float From, float To)> Crowds { get; } = [];

    public float Between(float least, float most) => _dice.Range(least, most);

    public T OneOf<T>(params T[] choices) => _dice.Pick(choices);

    public float Height(float x) => _ground.Evaluate(x);

    public Vector2 On(float x, float above = 0f) => new(x, Height(x) + above);

    /// <summary>The ground's angle, in degrees.</summary>
    public float Slope(float x) => (On(x + 0.2f) - On(x - 0.2f)).Heading;

    /// <summary>Shapes the ground. It is level at each key that gives no slope, and after the last.</summary>
    public void Shape(params CurveKey[] keys) => _ground = new Curve([new(0f, 0f), .. keys]);

    /// <summary>Points on the ground, at most <paramref name="step"/> apart, with both ends.</summary>
    public Vector2[] Surface(float from, float to, float step)
    {
        int steps = Maths.CeilToInt((to - from) / step);
        return [.. Enumerable.Range(0, steps + 1).Select(at => On(Maths.Lerp(from, to, at / (float)steps)))];
    }

    public void Crowd(float from, float to) => Crowds.Add((from, to));

    public void Put(Func<Template> piece, float x, float above = 0f) => Pieces.Add(new(piece, On(x, above)));

    /// <summary>Keeps roadside props off a span.</summary>
    public void Clear(float from, float to) => _clearings.Add((from, to));

    /// <summary>Adds the scenery, once the stretch has placed all that matters.</summary>
    public void Dress()
    {
        StrewProps();
        for (float x = Between(1f, 4f); x < Width; x += Between(3f, 6f))
        {
            string thing = OneOf("fish", "shell", "bone", "tyre", "stones", "stones", "stones");
            Pieces.Add(
                new(
                    () => RoadsideProps.Buried(thing),
                    On(x, -Between(1.2f, 2.8f)),
                    Between(-30f, 30f),
                    Between(0.7f, 1.1f)
                )
            );
        }
    }

    // Wherever the ground is clear and not too steep, each entry of the list at most once.
    private void StrewProps()
    {
        var bag = route.Land.Props.ToList();
        for (float x = Between(1f, 4f); x < Width - 1f && bag.Count > 0; x += Between(2.6f, 6.5f))
        {
            if (MathF.Abs(Slope(x)) > 14f || _clearings.Exists(span => x > span.From && x < span.To))
                continue;
            string prop = _dice.Pick(bag);
            bag.Remove(prop);
            var foot = On(x, -0.04f - MathF.Abs(Slope(x)) * 0.01f);
            Pieces.Add(new(() => RoadsideProps.Of(route.Land, prop), foot, Slope(x) / 2f, Between(0.85f, 1.15f)));
        }
    }

    /// <summary>A pooled piece and its pose.</summary>
    public sealed record Placement(Func<Template> Piece, Vector2 Position, float Angle = 0f, float Scale = 1f);
}
