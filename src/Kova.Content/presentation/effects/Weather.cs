namespace Kova.Content;

/// <summary>
/// What falls or drifts through the air of a place. Its specks are strewn over the whole of the area they fill, so
/// that the view is full of them from the start and a moving camera meets them as it goes.
/// </summary>
public sealed record Weather
{
    public required string Name { get; init; }

    /// <summary>The art that each speck is drawn with.</summary>
    public string Speck { get; init; } = "effects/particles#dot";

    /// <summary>How many specks are born each second on each ten by ten patch of the area.</summary>
    public required float Density { get; init; }

    /// <summary>Which way they go, in degrees from the right, anticlockwise, and by how much each strays.</summary>
    public required (float Degrees, float Spread) Heading { get; init; }

    public required (float Least, float Most) Speed { get; init; }
    public required (float Least, float Most) Life { get; init; }
    public required (float Least, float Most) Size { get; init; }
    public (string From, string To)? Tint { get; init; }
    public float[] Fade { get; init; } = [0f, 0.9f, 0.9f, 0f];

    /// <summary>Degrees a second that each speck turns as it goes; leaves tumble, snow doesn't.</summary>
    public float Tumble { get; init; }

    /// <summary>Seconds of travel that each speck is drawn stretched over, as a falling drop of rain is.</summary>
    public float Streak { get; init; }

    /// <summary>
    /// Specks over an area about the centre given, drawn in the layer and order given. They are also born upwind of
    /// it, as far as one goes in its life, so that the area is as thick at its upwind edge as in the middle: snow fills
    /// the top of the area, and embers its foot. A closer camera sees less of the world, and the scale makes the
    /// specks as many times larger and, unless a thickness is given, as many times thicker on the ground, so that its
    /// view looks as stormy as a far one.
    /// </summary>
    public Template Over(
        Vector3 centre,
        float halfWidth,
        float halfHeight,
        string layer,
        int order,
        float scale = 1f,
        float? thickness = null
    )
    {
        var (sin, cos) = MathF.SinCos(Heading.Degrees * Maths.Deg2Rad);
        var travel = new Vector2(cos, sin) * (Speed.Least + Speed.Most) / 2f * (Life.Least + Life.Most) / 2f;
        (halfWidth, halfHeight) = (halfWidth + MathF.Abs(travel.X) / 2f, halfHeight + MathF.Abs(travel.Y) / 2f);
        float perSecond = (thickness ?? scale) * Density * (2f * halfWidth) * (2f * halfHeight) / 100f;
        var effect = Effect
            .Stream(Name, perSecond, Art.Sprite(Speck))
            .Across(halfWidth, halfHeight)
            .Prewarmed()
            .AtMost(Maths.CeilToInt(perSecond * Life.Most) + 16) // never so few that the air thins
            .Toward(Heading.Degrees, Heading.Spread)
            .Speed(Speed.Least, Speed.Most)
            .Life(Life.Least, Life.Most)
            .Size(Size.Least * scale, Size.Most * scale)
            .Fade(Fade)
            .Sorted(layer, order);
        if (Tint is var (from, to))
            effect.Tint(from, to);
        if (Tumble > 0f)
            effect.Tumble(Tumble);
        if (Streak > 0f)
            effect.Streak(Streak);
        return effect.At(centre - new Vector3(travel / 2f, 0f));
    }

    // csharpier-ignore-start
    public static readonly Weather Snow = new()
    {
        Name = "Snow", Speck = "effects/particles#flake", Density = 11.75f, Heading = (-105f, 20f),
        Speed = (1.2f, 2.4f), Life = (2.5f, 3.5f), Size = (0.06f, 0.14f),
    };

    /// <summary>Snow on the wind, half melted, in thin streaks.</summary>
    public static readonly Weather Sleet = new()
    {
        Name = "Sleet", Density = 10f, Heading = (-115f, 8f), Speed = (4f, 5.5f), Life = (1.5f, 2.2f),
        Size = (0.04f, 0.07f), Streak = 0.03f, Tint = ("#c8d4e0", "#f4f8ff"), Fade = [0f, 0.75f, 0.75f, 0f],
    };

    public static readonly Weather Rain = new()
    {
        Name = "Rain", Speck = "effects/particles#drop", Density = 20f, Heading = (-100f, 4f),
        Speed = (9f, 11f), Life = (0.9f, 1.3f), Size = (0.035f, 0.05f), Streak = 0.045f,
        Tint = ("#8aa6c4", "#c8dcee"), Fade = [0f, 0.85f, 0.85f, 0f],
    };

    public static readonly Weather Ash = new()
    {
        Name = "Ash", Density = 7.5f, Heading = (-100f, 30f), Speed = (0.5f, 1.2f), Life = (3f, 4.5f),
        Size = (0.05f, 0.11f), Tint = ("#8a8088", "#cfc4c0"), Fade = [0f, 0.8f, 0.8f, 0f],
    };

    public static readonly Weather Embers = new()
    {
        Name = "Embers", Density = 6.4f, Heading = (75f, 30f), Speed = (0.8f, 2f), Life = (2f, 3.5f),
        Size = (0.04f, 0.1f), Tint = ("#ff5a2a", "#ffd070"), Fade = [0f, 1f, 0.8f, 0f],
    };

    public static readonly Weather Spores = new()
    {
        Name = "Spores", Density = 4.3f, Heading = (80f, 60f), Speed = (0.2f, 0.6f), Life = (3f, 5f),
        Size = (0.04f, 0.09f), Tint = ("#c8ff60", "#f4ffd0"), Fade = [0f, 0.7f, 0.7f, 0f],
    };

    /// <summary>Sand blown sideways in streaks by a dry wind.</summary>
    public static readonly Weather Dust = new()
    {
        Name = "Dust", Density = 8f, Heading = (183f, 10f), Speed = (3f, 5f), Life = (1.6f, 2.4f),
        Size = (0.03f, 0.055f), Streak = 0.07f, Tint = ("#a06a3e", "#f4d8a8"), Fade = [0f, 0.9f, 0.9f, 0f],
    };

    /// <summary>Long banks of mist that wander slowly past, level, veiling what lies beyond them.</summary>
    public static readonly Weather Fog = new()
    {
        Name = "Fog", Speck = "effects/particles#wisp", Density = 0.5f, Heading = (180f, 6f),
        Speed = (0.25f, 0.5f), Life = (8f, 12f), Size = (1.6f, 2.8f),
        Tint = ("#c8d4d8", "#eef2f2"), Fade = [0f, 0.85f, 0.85f, 0f],
    };

    public static readonly Weather Leaves = new()
    {
        Name = "Leaves", Speck = "menu/seasons#leaf", Density = 0.75f, Heading = (-80f, 35f),
        Speed = (0.6f, 1.1f), Life = (5f, 7f), Size = (0.18f, 0.26f), Tumble = 90f,
        Tint = ("#f08a3c", "#e2434b"), Fade = [0f, 1f, 1f, 0f],
    };

    /// <summary>Seed fluff from the plants that have taken the streets, afloat on warm air.</summary>
    public static readonly Weather Pollen = new()
    {
        Name = "Pollen", Speck = "effects/particles#glow", Density = 4.5f, Heading = (20f, 70f),
        Speed = (0.2f, 0.5f), Life = (4f, 6f), Size = (0.08f, 0.14f), Tint = ("#fff6c0", "#ffffff"),
        Fade = [0f, 0.65f, 0.65f, 0f],
    };
    // csharpier-ignore-end
}
