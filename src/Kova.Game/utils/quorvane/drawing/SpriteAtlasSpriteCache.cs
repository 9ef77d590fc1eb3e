/*
 * Keeps one name-to-sprite table per atlas, filled on the first request for that atlas. GetSprite
 * finds or builds the table through MappingOf and returns null for a missing atlas or an unknown
 * name. Clear destroys the sprites and runs on every game loop reset, so callers must fetch their
 * sprites again afterwards.
 */
namespace com.quorvane.utils;

/// <summary>Finds an atlas's sprites by name, and owns the copies that the atlas hands out.</summary>
public static class SpriteAtlasSpriteCache
{
    public static readonly List<SpriteAtlasSpriteMapping> spriteAtlasSpriteMapping = [];

    /// <summary>
    /// Runs once, before the class is first used, so Clear is subscribed a single time.
    /// </summary>
    static SpriteAtlasSpriteCache() => GameLoop.OnReset += Clear;

    public static Sprite? GetSprite(SpriteAtlas? spriteAtlas, string spriteName) =>
        spriteAtlas.Exists() ? MappingOf(spriteAtlas).sprites.GetValueOrDefault(spriteName) : null;

    /// <summary>Destroys every sprite handed out so far.</summary>
    public static void Clear()
    {
        foreach (SpriteAtlasSpriteMapping mapping in spriteAtlasSpriteMapping)
        {
            foreach (Sprite sprite in mapping.sprites.Values)
                sprite.DestroyImmediate();
            mapping.spriteAtlas = null;
        }
        spriteAtlasSpriteMapping.Clear();
    }

    private static SpriteAtlasSpriteMapping MappingOf(SpriteAtlas atlas)
    {
        foreach (SpriteAtlasSpriteMapping known in spriteAtlasSpriteMapping)
        {
            if (known.spriteAtlas == atlas)
                return known;
        }

        var mapping = new SpriteAtlasSpriteMapping { spriteAtlas = atlas };
        // The copies carry "(Clone)" in their names; stripping it lets callers ask by the plain
        // name. Where names coincide, the last sprite wins.
        foreach (Sprite sprite in atlas.GetSprites())
            mapping.sprites[sprite.Name.Replace("(Clone)", "")] = sprite;
        spriteAtlasSpriteMapping.Add(mapping);
        return mapping;
    }

    public sealed class SpriteAtlasSpriteMapping
    {
        public SpriteAtlas? spriteAtlas;
        public readonly Dictionary<string, Sprite> sprites = [];
    }
}
