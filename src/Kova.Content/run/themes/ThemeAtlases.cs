/*
 * Builds, from the lists of themes and drawing groups, the tables that tie each theme's world to
 * its dressing, atlas and sprites. Library, Bindings and Map are each made on first read and kept,
 * so later reads give the same object. Map takes in Bindings, and both go through AtlasOf, whose
 * cache makes them share one atlas per theme. Sprites alone decides what an atlas holds.
 */
namespace Kova.Content;

/// <summary>
/// Packs each theme's room art into an atlas of its own, and says which theme each atlas and dressing belongs to. The
/// content checks read it to keep a theme's rooms to their own art.
/// </summary>
public static class ThemeAtlases
{
    /// <summary>The groups that every theme's drawing has, and those of the shared structure that it repaints.</summary>
    public static readonly string[] OwnGroups =
    [
        "far",
        "middle",
        "near",
        "wall",
        "half-wall",
        "soil",
        "floor",
        "prop-1",
        "prop-2",
        "prop-3",
        "hanging",
        "mural-1",
        "mural-2",
    ];

    /// <summary>
    /// These are looked up with Shared and SharedPath instead of Own and OwnPath, so a group has to
    /// stand in the list that matches its kind. With the 13 own groups, these 11 give 24 sprites a
    /// theme.
    /// </summary>
    public static readonly string[] SharedGroups =
    [
        "windows",
        "glass",
        "pillar",
        "girder",
        "rail",
        "trim",
        "ledge",
        "block",
        "brace",
        "lamp",
        "beam",
    ];

    /// <summary>
    /// The templates cover every theme, but the in-game ones only those that a stage uses; Distinct
    /// lists a theme once even if several stages share it.
    /// </summary>
    public static LevelReskinnableLibrary Library =>
        field ??= new()
        {
            levelReskinnableEntries =
            [
                .. RoomPieces.Types.Select(type => new LevelReskinnableLibrary.Entry(type, null)),
            ],
            levelReskinnableTemplates = [.. RoomThemes.All.Select(theme => theme.Skin.Asset!)],
            levelReskinnableInGameTemplates =
            [
                .. StageRooms.All.Select(stage => stage.Theme).Distinct().Select(theme => theme.Skin.Asset!),
            ],
        };

    /// <summary>
    /// The bundle number is the theme's place in RoomThemes.All counted from one, so the third
    /// theme gets 3, and reordering that list renumbers them.
    /// </summary>
    public static WorldThemeBindings Bindings =>
        field ??= new()
        {
            _bindings =
            [
                .. RoomThemes.All.Select(
                    (theme, index) =>
                        new WorldThemeBindings.WorldThemeBinding
                        {
                            worldTheme = theme.World,
                            bundleID = index + 1,
                            levelReskinnableTemplate = theme.Skin,
                            roomSpriteAtlas = AtlasOf(theme),
                        }
                ),
            ],
        };

    public static SpriteAtlasMap Map => field ??= MakeMap();

    private static readonly Dictionary<RoomTheme, SpriteAtlas> Atlases = [];

    public static SpriteAtlas AtlasOf(RoomTheme theme)
    {
        if (!Atlases.TryGetValue(theme, out var atlas))
            Atlases[theme] = atlas = new($"{theme.World} rooms", Sprites(theme).Select(sprite => sprite.Sprite));
        return atlas;
    }

    private static IEnumerable<(Sprite Sprite, string Path)> Sprites(RoomTheme theme) =>
        OwnGroups
            .Select(group => (theme.Own(group), theme.OwnPath(group)))
            .Concat(SharedGroups.Select(group => (theme.Shared(group), theme.SharedPath(group))));

    private static SpriteAtlasMap MakeMap()
    {
        var map = new SpriteAtlasMap { worldThemeBindings = Bindings };
        foreach (var theme in RoomThemes.All)
        {
            var atlas = AtlasOf(theme);
            // A theme whose world has no themeset skips this step, yet its sprites are still bound
            // below.
            if (map.atlases.ThemesetOf(theme.World) is { } set)
                set.lootingEnvironment = atlas;
            // The atlas was packed from this same sequence, so each sprite is bound to an atlas
            // that holds it.
            foreach (var (sprite, path) in Sprites(theme))
                map.spriteBindings.Add(
                    new()
                    {
                        sprite = sprite,
                        assetPath = path,
                        atlases = [atlas],
                    }
                );
        }
        return map;
    }
}
