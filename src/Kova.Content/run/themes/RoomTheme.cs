using static com.quorvane.KOVA.LevelReskinnableTemplate;

namespace Kova.Content;

/// <summary>
/// One world's look. Its own drawing has the skyline, walls, ground and props; the colours repaint what all themes share.
/// </summary>
public sealed class RoomTheme(WorldTheme world, string drawing)
{
    public WorldTheme World => world;
    public required (string Base, string Light, string Dark) Wall { get; init; }
    public required (string Base, string Light) Metal { get; init; }
    public required string Lamplight { get; init; }
    public required string Accent { get; init; }

    /// <summary>What falls or drifts outside: seen through the windows, and in the open in outdoor rooms.</summary>
    public required Weather Weather { get; init; }

    /// <summary>The theme's variations, in the order of <see cref="SubWorldTheme"/>.</summary>
    public required RoomMood[] Moods { get; init; }

    public AssetReference<LevelReskinnableTemplate> Skin => field ??= new($"{drawing} skin", MakeSkin);

    public LevelReskinnableTintColorProfileCollection Tints =>
        field ??= new()
        {
            levelReskinnableTintColorProfileEntries =
            [
                .. RoomPieces.Masonry.Select(piece => new LevelReskinnableTintColorProfileCollection.Entry(
                    piece,
                    WallTints
                )),
            ],
        };

    private LevelReskinnableTintColorProfile WallTints =>
        field ??= new()
        {
            SubWorldTheme1Tint = Moods[0].Tint,
            SubWorldTheme2Tint = Moods[1 % Moods.Length].Tint,
            SubWorldTheme3Tint = Moods[2 % Moods.Length].Tint,
            SubWorldTheme4Tint = Moods[3 % Moods.Length].Tint,
            SubWorldTheme5Tint = Moods[4 % Moods.Length].Tint,
            SubWorldTheme6Tint = Moods[5 % Moods.Length].Tint,
        };

    private Palette Palette =>
        field ??= new(
            ("#2a3a57", Wall.Base),
            ("#34507a", Wall.Light),
            ("#1d2740", Wall.Dark),
            ("#7d86a3", Metal.Base),
            ("#c8cede", Metal.Light),
            ("#ffe9a8", Lamplight),
            ("#ffd24a", Accent)
        );

    public Sprite Own(string group) => Art.Sprite(OwnPath(group));

    public string OwnPath(string group) => $"rooms/themes/{drawing}#{group}";

    /// <summary>A group of the shared structure, in this theme's colours.</summary>
    public string SharedPath(string group) => $"rooms/structure#{group} ({drawing})";

    /// <summary>
    /// The group of a theme's picture for its stage of this place among the theme's stages: "preview-2" for the second
    /// where the drawing has one, so that stages of one world do not show one place, and else the group itself.
    /// </summary>
    public string PostcardFor(string group, int place) =>
        place > 0 && Art.Exists($"stages/{drawing}#{group}-{place + 1}") ? $"{group}-{place + 1}" : group;

    /// <summary>The theme's picture for the menus. All are drawn under one sky, which the mood's replaces.</summary>
    public Sprite Postcard(string group, RoomMood mood) =>
        Art.Sprite(
            $"stages/{drawing}#{group}",
            new Palette(
                ("#4a3f7d", mood.Sky[0]),
                ("#d9667a", mood.Sky[1]),
                ("#ffb36b", mood.Sky[2]),
                ("#ffe3a1", mood.Sky[3]),
                ("#fff1c0", mood.Sun)
            )
        );

    public Sprite Shared(string group) => Art.Sprite($"rooms/structure#{group}", Palette);

    public SpriteShape[] Shapes =>
        field ??= [Terrain(), new() { Fill = Own("wall") }, new() { Fill = Own("half-wall") }];

    private SpriteShape Terrain() =>
        new()
        {
            Fill = Own("soil"),
            DeepColor = new(0.55f, 0.55f, 0.7f),
            FadeDepth = 2f,
            Edges = [new(Own("floor"), 45f, 135f), new(Shared("trim"))],
        };

    private LevelReskinnableTemplate MakeSkin() =>
        new()
        {
            worldTheme = world,
            levelReskinnableTemplateItems =
            [
                .. RoomPieces
                    .Of(this)
                    .Select(piece => new LevelReskinnableTemplateItem { TypeID = piece.TypeID, prefab = piece }),
            ],
            terrainSpriteShapeConfigs = ByMood(Shapes[0], tinted: false),
            backgroundWallSpriteShapeConfigs = ByMood(Shapes[1], tinted: true),
            backgroundHalfWallSpriteShapeConfigs = ByMood(Shapes[2], tinted: true),
            levelReskinnableTintColorProfileCollection = Tints,
        };

    private SpriteShapeSubThemeConfig[] ByMood(SpriteShape shape, bool tinted) =>
        [
            .. Moods.Select(mood => new SpriteShapeSubThemeConfig
            {
                spriteShape = shape,
                tintColor = tinted ? mood.Tint : Color.White,
            }),
        ];
}
