namespace Kova.Content;

/// <summary>
/// How the seasons dress the menu's world: each grades its colouring a little and sets out a few pieces of its own on
/// the screens, tagged with its name, which the background shows while the season's event runs. Without an event the
/// title's road keeps its rock, the one piece that the seasons put something else in place of.
/// </summary>
public static partial class MenuBackground
{
    private const string SeasonArt = "menu/seasons#";

    // Snow and blossom after dark catch the moon: paler than the dusk that the rest of the desert is drawn in.
    private static readonly Color Moonlit = Color.Hex("#aea3d1");

    /// <summary>The tag of the pieces that stand when no season dresses the menu.</summary>
    public const string DefaultDecorations = "SeasonalDefault";

    // Each season's grading of the neutral colouring: winter cooler and paler, spring fresher, summer brighter and
    // autumn warmer, none so far that the desert's palette turns into another.
    private static readonly Dictionary<string, (string Name, float Value)[]> Grades = new()
    {
        ["winter"] =
        [
            ("_Red", 0.88f),
            ("_Green", 0.95f),
            ("_Blue", 1.06f),
            ("_AddRed", 0.05f),
            ("_AddGreen", 0.07f),
            ("_AddBlue", 0.11f),
            ("_Contrast", 0.88f),
        ],
        ["spring"] =
        [
            ("_Red", 0.96f),
            ("_Green", 1.07f),
            ("_Blue", 0.99f),
            ("_AddGreen", 0.02f),
            ("_Brightness", 1.04f),
        ],
        ["summer"] =
        [
            ("_Red", 1.05f),
            ("_Green", 1.03f),
            ("_Blue", 0.93f),
            ("_AddRed", 0.03f),
            ("_AddGreen", 0.02f),
            ("_Brightness", 1.08f),
            ("_Contrast", 1.04f),
        ],
        ["autumn"] =
        [
            ("_Red", 1.07f),
            ("_Green", 0.95f),
            ("_Blue", 0.84f),
            ("_AddRed", 0.04f),
            ("_AddGreen", 0.01f),
            ("_Contrast", 1.03f),
        ],
    };

    /// <summary>"SeasonalWinter" for "winter".</summary>
    public static string SeasonTag(string season) => $"Seasonal{char.ToUpperInvariant(season[0])}{season[1..]}";

    /// <summary>The colouring that the menu's world blends to while the season's event runs.</summary>
    public static Material SeasonLook(string season)
    {
        var look = Grading.Neutral(new Material());
        foreach (var (name, value) in Grades[season])
            look.With(name, value);
        return look;
    }

    private static Sprite SeasonPart(string name) => Art.Sprite(SeasonArt + name);

    /// <summary>
    /// The title: each stretch of road has a snowman, a bed of flowers, a parasol or pumpkins where the rock stood,
    /// the cacti wear snow or blossom, and snow, petals or leaves blow past the pickup.
    /// </summary>
    private static void DressTitle(Template title)
    {
        foreach (var stretch in title.Find("road").Transform.Children)
        foreach (var prop in stretch.Children.ToArray())
        {
            var place = prop.LocalPosition2D;
            if (prop.GameObject.Name == "cactus")
                Template
                    .Of(prop.GameObject)
                    .Child(
                        Cap("winter", "snow-cactus", "Props", Color.White),
                        Cap("spring", "blossom-cactus", "Props", Color.White)
                    );
            else if (prop.GameObject.Name == "rock" && place.X > 10f)
            {
                Template.Of(prop.GameObject).Tagged(DefaultDecorations);
                Template
                    .Of(stretch.GameObject)
                    .Child(
                        Piece("winter", "snowman", place, "Props"),
                        Piece("spring", "flowers", place, "Props"),
                        Piece("summer", "parasol", place, "Props"),
                        Piece("autumn", "pumpkins", place, "Props")
                    );
            }
        }
        // The pickup carries the season where the page leaves it in sight: on its crates, or planted in its bed. Once the
        // worm has the car, what it carried went down with it.
        title
            .Find("pickup/whole")
            .Child(
                Cargo("winter", "snowman", new(-0.68f, 0.97f), 0.55f, order: 2),
                Cargo("spring", "flowers", new(-1.05f, 1.03f), 0.6f, order: 2),
                Cargo("summer", "parasol", new(-1.12f, 0.66f), 0.75f, order: -1),
                Cargo("autumn", "pumpkins", new(-0.8f, 0.97f), 0.6f, order: 2)
            );
        SnowOnMesas(title, Color.White);
        // The weather comes in ahead of the pickup and is left behind it, as it drives.
        title.Find("camera").Child(Weather(halfWidth: 9f, top: 4f, "Props"));
    }

    /// <summary>In winter the mesas' flat tops lie under snow, which repeats and slides with them.</summary>
    private static void SnowOnMesas(Template land, Color tint)
    {
        foreach (var layer in land.Transform.Children)
        {
            if (
                layer.GetComponent<SpriteRenderer>() is not { Sprite.Name: var art } mesas
                || art.Split('/')[^1] is not ("mesas-far" or "mesas-near")
            )
                continue;
            var snow = Art.Sprite($"menu/snow-{art.Split('/')[^1]}");
            // Level with the mesas in order, a hair nearer so that it lies on them.
            Template
                .Of(layer.GameObject)
                .Child(
                    Template
                        .Named("snow")
                        .At(0f, 0f, -0.01f)
                        .Sprite(snow, mesas.SortingOrder, "Background", tint, Colouring)
                        .Tiled(mesas.Size.X)
                        .Tagged(SeasonTag("winter"))
                );
        }
    }

    /// <summary>
    /// A screen of the desert after dark: the cactus and the rock in front wear snow or blossom, flowers or a parasol
    /// stand by the rock or pumpkins at the cactus's foot, snow lies on the mesas in winter, and the weather falls.
    /// </summary>
    private static void DressNightfall(Template desert)
    {
        var (cactus, rock) = (desert.Find("cactus"), desert.Find("rock"));
        cactus.Child(
            Cap("winter", "snow-cactus", "Foreground", Moonlit).OnLayer(DepthLayer),
            Cap("spring", "blossom-cactus", "Foreground", Moonlit).OnLayer(DepthLayer)
        );
        rock.Child(Cap("winter", "snow-rock", "Foreground", Moonlit).OnLayer(DepthLayer));
        float facing = MathF.Sign(rock.Transform.LocalScale.X);
        desert.Child(
            Foreground("parasol", SeasonPart("parasol"), new(4.75f, -3.2f), 1f, facing, order: -1, Moonlit)
                .Tagged(SeasonTag("summer")),
            Foreground("pumpkins", SeasonPart("pumpkins"), new(-5.75f, -3.05f), 0.9f, facing, order: 1, Moonlit)
                .Tagged(SeasonTag("autumn")),
            Foreground("flowers", SeasonPart("flowers"), new(4.8f, -3.25f), 1f, facing, order: 1, Moonlit)
                .Tagged(SeasonTag("spring"))
        );
        SnowOnMesas(desert, Moonlit);
        desert.Child(Weather(halfWidth: 7.5f, top: 4f, "Background"));
    }

    /// <summary>What covers a prop, drawn around the prop's own pivot so that it sits where it should.</summary>
    private static Template Cap(string season, string part, string layer, Color tint) =>
        Template.Named(part).Sprite(SeasonPart(part), order: 1, layer, tint, Colouring).Tagged(SeasonTag(season));

    private static Template Cargo(string season, string part, Vector2 place, float scale, int order) =>
        Template
            .Named(part)
            .At(place)
            .Scaled(scale)
            .Sprite(SeasonPart(part), order, "Player")
            .Tagged(SeasonTag(season));

    private static Template Piece(string season, string part, Vector2 place, string layer) =>
        Template
            .Named(part)
            .At(place)
            .Sprite(SeasonPart(part), layer: layer, material: Colouring)
            .Tagged(SeasonTag(season));

    /// <summary>Snow in winter, petals in spring and leaves in autumn, falling across a screen from above its top.</summary>
    private static IEnumerable<Template> Weather(float halfWidth, float top, string layer)
    {
        Effect Falling(string season, string part, float perSecond) =>
            (Effect)
                Effect
                    .Stream($"{season} weather", perSecond, SeasonPart(part))
                    .Within(halfWidth, 0.1f)
                    .Toward(265f, spread: 25f)
                    .Speed(0.5f, 0.9f)
                    .Drag(0.1f)
                    .Life(9f, 11f)
                    .Fade(0f, 1f, 1f, 1f, 0f)
                    .Sorted(layer, order: 20)
                    .At(0f, top)
                    .Tagged(SeasonTag(season));

        yield return Falling("winter", "snowflake", 7f).Size(0.09f, 0.15f);
        yield return Falling("spring", "petal", 3f).Size(0.16f, 0.22f).Tumble(120f).Tint("#f29bb0", "#fff6e3");
        yield return Falling("autumn", "leaf", 2f).Size(0.36f, 0.48f).Tumble(90f).Tint("#f08a3c", "#e2434b");
    }
}
