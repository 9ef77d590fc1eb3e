namespace Kova.Content;

/// <summary>The types of art piece that a room can ask for, and how a theme makes each.</summary>
public static class RoomPieces
{
    public const string Windows = "windows";

    /// <summary>The panes, under the frames: the weather outside falls between the two.</summary>
    public const string Glass = "glass";
    public const string Pillar = "pillar";
    public const string Girder = "girder";
    public const string Rail = "rail";
    public const string Ledge = "ledge";
    public const string Block = "block";
    public const string Brace = "brace";
    public const string Lamp = "lamp";
    public const string Hanging = "hanging";

    /// <summary>The theme's weather in front of the backdrop, where a room lies out in the open.</summary>
    public const string OpenAir = "open-air";

    /// <summary>Props stand back a little, so that they are not taken for things to shoot.</summary>
    private static readonly Color InTheShade = new(0.78f, 0.76f, 0.85f);

    /// <summary>Every type that a room can ask for.</summary>
    public static string[] Types =>
        [
            Windows,
            Glass,
            Pillar,
            Girder,
            Rail,
            Ledge,
            Block,
            Brace,
            Lamp,
            Hanging,
            OpenAir,
            Mural(1),
            Mural(2),
            Prop(1),
            Prop(2),
            Prop(3),
        ];

    /// <summary>The pieces that are part of the back wall and take its tint.</summary>
    public static string[] Masonry => [Windows, Glass, Pillar, Girder, Rail, Mural(1), Mural(2)];

    /// <summary>Pools as large as the room that needs most of each piece.</summary>
    public static LevelReskinnableCount Counts =>
        field ??= new()
        {
            _entries =
            [
                .. Rooms
                    .All.SelectMany(room =>
                        room.Get<RoomThemesetSetup>()._levelReskinnableEntries.CountBy(entry => entry.typeID)
                    )
                    .GroupBy(
                        need => need.Key,
                        (piece, needs) => new LevelReskinnableCount.Entry(piece, needs.Max(need => need.Value))
                    ),
            ],
        };

    public static string Prop(int number) => $"prop-{number}";

    public static string Mural(int number) => $"mural-{number}";

    public static IEnumerable<LevelReskinnableReplacement> Of(RoomTheme theme)
    {
        Template[] pieces =
        [
            Shared(Glass, Skyline.UnderTheWeather)
                .Tiled(1f)
                .Child(Skyline.ThroughTheWindows(theme, RoomBuilder.WindowsHeight)),
            Shared(Windows, 1).Tiled(1f),
            Own(Mural(1), 2),
            Own(Mural(2), 2),
            Shared(Rail, 3).Tiled(1f),
            Shared(Pillar, 4).Tiled(1f),
            Shared(Girder, 5).Tiled(1f),
            Own(Hanging, 6).Playing(Clip.Loop("sway", 4.5f).Turn("", -2, 2)),
            Shared(Brace, 9),
            Shared(Lamp, 10).Child(Light(theme)),
            Shared(Block, 5, "Props").Tiled(1f),
            Shared(Ledge, 5, "Props").Tiled(2f),
            Skyline.OpenAir(theme),
            .. Enumerable
                .Range(1, 3)
                .Select(number =>
                    Template
                        .Named(Prop(number))
                        .Sprite(theme.Own(Prop(number)), 1, "Props", InTheShade)
                        .FromAtlas(theme)
                ),
        ];
        return pieces.Select(Pooled);

        Template Own(string piece, int order) =>
            Template.Named(piece).Sprite(theme.Own(piece), order, "Background").FromAtlas(theme);

        Template Shared(string piece, int order, string layer = "Background") =>
            Template.Named(piece).Sprite(theme.Shared(piece), order, layer).FromAtlas(theme);
    }

    /// <summary>
    /// The piece takes its sprite from its theme's atlas as the level is entered. The name is written down, so that a
    /// piece dressed before asks the atlas for the same sprite again.
    /// </summary>
    private static Template FromAtlas(this Template piece, RoomTheme theme) =>
        piece.With<SpriteAtlasAssigner>(assigner =>
            (assigner._spriteAtlas, assigner.spriteName) = (
                ThemeAtlases.AtlasOf(theme),
                piece.Get<SpriteRenderer>().Sprite!.Name
            )
        );

    private static Template Light(RoomTheme theme) =>
        Template
            .Named("beam")
            .Sprite(theme.Shared("beam"), 11, "Background", material: Material.Additive)
            .FromAtlas(theme)
            .Playing(Clip.Loop("sway", 6f).Turn("", -1.2f, 1.2f))
            .Child(
                Effect
                    .Stream("motes", 2f, Specks.Dot)
                    .Within(1f, 2f)
                    .Life(3f, 5f)
                    .Speed(0.05f, 0.2f)
                    .Size(0.04f, 0.08f)
                    .Tint(theme.Lamplight)
                    .Fade(0f, 0.6f, 0f)
                    .Glowing()
                    .Sorted("Background", 12)
                    .At(0f, -3.5f)
            );

    private static LevelReskinnableReplacement Pooled(Template piece)
    {
        piece.Inactive().With<PoolingComponent>().With(out LevelReskinnableReplacement replacement);
        replacement._typeID = piece.GameObject.Name;
        if (Masonry.Contains(replacement.TypeID))
            replacement._tintSpriteRenderers = [piece.Get<SpriteRenderer>()];
        return replacement;
    }
}
