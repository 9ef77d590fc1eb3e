/*
 * Builds one room template on first use and a level configuration that uses it for every room. The
 * room's y of 0 is the top of the floor and its x of 0 the middle. Children are made first, which
 * captures the spawn point and confiner that the Room component is then given.
 */
namespace Kova.Content;

/// <summary>A floor, two walls and stacked platforms.</summary>
// TODO: goes when the dressed rooms are there.
public static class BareRoom
{
    /// <summary>
    /// Inner width, from wall face to wall face: x runs from -11 to 11.
    /// </summary>
    private const float Width = 22f;
    private const float Height = 10f;

    /// <summary>
    /// The confiner reaches half a unit into walls and roof, and 1.5 below the floor's top.
    /// </summary>
    public static Template Template =>
        field ??= Template
            .Named("bare room")
            .Child(
                Slab(0f, -1f, Width + 2f, 2f, "LandScape"),
                Slab(0f, Height + 0.5f, Width + 2f, 1f, "Roof"),
                Slab(-Width / 2f - 0.5f, Height / 2f, 1f, Height, "Wall"),
                Slab(Width / 2f + 0.5f, Height / 2f, 1f, Height, "Wall"),
                Platform(0f, 2.2f),
                Platform(0f, 4.4f),
                Platform(7f, 2.2f),
                Template.Named("hero spawn").At(-8f, 0f).As(out var spawn),
                Template
                    .Named("confiner")
                    .OnLayer("Background")
                    .At(0f, Height / 2f - 0.5f)
                    .Box(Width + 1f, Height + 2f)
                    .Trigger()
                    .Collider(out Collider confiner)
            )
            .With<Room>(room =>
                (room._playerSpawnTransform, room._cameraConfinerBoundingShape) = (spawn.Transform, confiner)
            );

    /// <summary>
    /// Each call makes a new configuration, but its merchant room and 29 standard rooms share one
    /// data object.
    /// </summary>
    public static SkillLootingLevelConfig Stage()
    {
        var room = new StandardRoomData { _processedPrefabAssetReference = new("bare room", () => Template) };
        return new()
        {
            _fixedConfig = new() { _merchantRoom = room, _standardRooms = [.. Enumerable.Repeat(room, 29)] },
        };
    }

    /// <summary>
    /// The slab is centred on x and y, so the floor at -1, 2 high, ends at 0.
    /// </summary>
    private static Template Slab(float x, float y, float width, float height, string layer) =>
        Block(x, y, Rect.FromCenter(Vector2.Zero, new(width, height))).OnLayer(layer).Box(width, height);

    /// <summary>
    /// Here y is the top surface, and the ledge is as wide as the mesh, 4.
    /// </summary>
    private static Template Platform(float x, float y) =>
        Block(x, y, Rect.FromMinMax(-2f, -0.2f, 2f, 0f))
            .OnLayer("SkillLootingPlatform")
            .Tagged("SkillLootingPlatform")
            .Ledge(4f);

    private static Template Block(float x, float y, Rect area) =>
        Template
            .Named("block")
            .At(x, y)
            .Mesh(Mesh.VerticalGradient(area, (0f, Paint.Muted), (1f, Paint.Dusk)), layer: "Props");
}
