/*
 * Checks how a SpriteAtlasMap classifies atlases, picks one for a world theme and judges sprites
 * by the atlases they are bound to. The first test fills the atlas slots and queries them
 * directly. The second adds sprite bindings, spawns a small room and lets the map collect atlases
 * and renderers from its hierarchy into result objects that the caller supplies.
 */
namespace Kova.Tests;

public sealed class SpriteAtlasMapTests : EngineTest
{
    /// <summary>
    /// The painter draws nothing, because these tests compare sprites by identity and not by their
    /// pixels.
    /// </summary>
    private static Sprite Swatch(string name) => Sprite.Painted(name, 2, 2, static _ => { });

    [Fact]
    public void AtlasesAreGroupedByMenusCoreAndThemeAndAThemeIsFoundOnlyForOneWorld()
    {
        SpriteAtlas ui = new("ui"),
            core = new("core"),
            depot = new("depot"),
            town = new("town"),
            spare = new("spare");
        var map = new SpriteAtlasMap();
        map.atlases.ui = [ui, town];
        map.atlases.core = [core];
        map.atlases.monumentValley.lootingEnvironment = depot;
        // The town atlas now sits in two places, the menus' list and a theme's driving slot. The
        // category asserted below is UI, so the menus' list takes precedence.
        map.atlases.overgrown.drivingEnvironment = town;
        map.atlases.corruptedCity.background = spare;
        // The spare atlas is listed as unused too, yet is expected to report CorruptedCity: a
        // theme's slot outranks the unused list.
        map.atlases.unused = [spare];

        Assert.Equal(SpriteAtlasMap.AtlasCategory.UI, map.atlases.GetAtlasCategory(town));
        Assert.Equal(SpriteAtlasMap.AtlasCategory.Core, map.atlases.GetAtlasCategory(core));
        Assert.Equal(SpriteAtlasMap.AtlasCategory.MonumentValley, map.atlases.GetAtlasCategory(depot));
        Assert.Equal(SpriteAtlasMap.AtlasCategory.CorruptedCity, map.atlases.GetAtlasCategory(spare));
        Assert.Equal(SpriteAtlasMap.AtlasCategory.Unknown, map.atlases.GetAtlasCategory(new SpriteAtlas("stray")));
        Assert.Same(depot, map.GetAtlas(WorldTheme.DesertCanyon, looting: true));
        // Only the looting slot of this theme was filled, and the lookup does not fall back to it
        // when driving is asked for.
        Assert.Null(map.GetAtlas(WorldTheme.DesertCanyon, looting: false));
        Assert.Same(town, map.GetAtlas(WorldTheme.OvergrownTown, looting: false));
        // Theme values combine as flags. Two worlds at once give null although both have an atlas
        // set, since a lookup must name a single world.
        Assert.Null(map.GetAtlas(WorldTheme.DesertCanyon | WorldTheme.OvergrownTown, looting: true));
        Assert.Null(map.GetAtlas(WorldTheme.All, looting: true));
    }

    [Fact]
    public void SpritesAreCheckedAgainstTheirAtlasesAndAnObjectListsEachAtlasOnce()
    {
        SpriteAtlas core = new("core"),
            depot = new("depot"),
            sky = new("sky"),
            menus = new("menus");
        var map = new SpriteAtlasMap();
        map.atlases.core = [core];
        map.atlases.ui = [menus];
        map.atlases.monumentValley.lootingEnvironment = depot;
        map.atlases.monumentValley.background = sky;
        Sprite crate = Swatch("crate"),
            cloud = Swatch("cloud"),
            button = Swatch("button"),
            loose = Swatch("loose");
        map.spriteBindings.AddRange(
            new()
            {
                sprite = crate,
                assetPath = "Rooms/Crate.svg",
                atlases = [depot, core],
            },
            new()
            {
                sprite = cloud,
                assetPath = "Sky/Cloud.svg",
                atlases = [sky],
            },
            new()
            {
                sprite = button,
                assetPath = "UI/Button.svg",
                atlases = [menus],
            }
        );

        // The path differs from the bound one in case at both ends, so a binding is found without
        // regard to case.
        Assert.Same(crate, map.GetBinding("rooms/crate.SVG")?.sprite);
        Assert.Null(map.GetBinding((Sprite?)null));
        // A sprite without a binding counts as valid, as nothing speaks against it, but not as
        // used.
        Assert.True(map.IsValidForDrivingOrLooting(loose) && !map.IsUsedForDrivingOrLooting(loose));
        // The cloud's one atlas is a theme's background, which makes it valid without counting as
        // used.
        Assert.True(map.IsValidForDrivingOrLooting(cloud) && !map.IsUsedForDrivingOrLooting(cloud));
        Assert.True(map.IsUsedForDrivingOrLooting(crate));
        // A sprite bound to a menu atlas alone is the case that is turned down.
        Assert.False(map.IsValidForDrivingOrLooting(button));

        var room = Template
            .Named("room")
            .Child(Template.Named("a").Sprite(crate), Template.Named("b").Sprite(cloud).Inactive())
            .Child(Template.Named("c").Sprite(crate))
            .Spawn();
        var found = new SpriteAtlasMap.AtlasResults(room);
        map.FindAtlases(room, found);
        // Crate yields depot and core, the inactive child b still adds sky, and the second crate
        // on c adds nothing. The order is that of first discovery.
        Assert.Equal([depot, core, sky], found.atlases);
        Assert.False(found.containsSpritesWithoutAtlases);

        Template.Named("d").Sprite(loose).Spawn(room.Transform);
        // The same result object is passed in again; the unbound sprite on the new child must
        // raise its flag.
        map.FindAtlases(room, found);
        Assert.True(found.containsSpritesWithoutAtlases);

        var renderers = new SpriteAtlasMap.RendererResults();
        map.FindRenderers(sky, room, renderers);
        Assert.Equal(["b"], renderers.renderers.Select(renderer => renderer.GameObject.Name));
    }
}
