/*
 * Takes the atlas that ThemeAtlases.AtlasOf gives a theme as the yardstick, and holds the atlas
 * map, the world binding and the sprites of each reskinnable piece to it. Stages are compared
 * afterwards, by the skin asset that the library returns for their world. A mismatch is only
 * reported, so one run lists them together.
 */
namespace Kova.Playtest;

/// <summary>Keeps each theme's pieces to its own atlas, and each stage to a theme that the library can dress.</summary>
internal static class ThemeLint
{
    [Lint("themes")]
    private static void Check(Findings findings)
    {
        var map = ThemeAtlases.Map;
        foreach (var theme in RoomThemes.All)
        {
            var own = ThemeAtlases.AtlasOf(theme);
            if (map.GetAtlas(theme.World, looting: true) != own)
                findings.Problem($"{theme.World}: the atlas map has no looting atlas for it");
            // The binding is read only once it is found, so a missing binding and one with another
            // atlas give the same finding.
            if (!ThemeAtlases.Bindings.TryGetBinding(theme.World, out var binding) || binding.roomSpriteAtlas != own)
                findings.Problem($"{theme.World}: no world theme binding names its atlas");
            foreach (var item in theme.Skin.Asset.levelReskinnableTemplateItems)
            {
                // The search runs on a copy, which is destroyed below once its findings are made.
                var piece = item.prefab!.GameObject.Clone();
                var found = new SpriteAtlasMap.AtlasResults(piece);
                map.FindAtlases(piece, found);
                if (found.containsSpritesWithoutAtlases)
                    findings.Problem($"{theme.World} piece '{item.TypeID}' draws art that no atlas holds");
                // A piece that draws from its own atlas and two others gets two findings, one for
                // each foreign atlas.
                foreach (var atlas in found.atlases.Where(atlas => atlas != own))
                    findings.Problem($"{theme.World} piece '{item.TypeID}' draws from {atlas.Name}");
                piece.DestroyImmediate();
            }
        }
        foreach (var stage in StageRooms.All)
            if (ThemeAtlases.Library.GetLevelReskinnableTemplate(stage.Theme.World) != stage.Theme.Skin.Asset)
                findings.Problem($"Stage {stage.Number}: the library has no dressing for {stage.Theme.World}");
    }
}
