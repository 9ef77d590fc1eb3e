namespace com.quorvane.utils;

/// <summary>A query that only the authoring tools can answer.</summary>
public static class SpriteAtlasUtils
{
    public static Sprite[] GetPackedSprites(SpriteAtlas atlas, Sprite[]? spriteBuffer)
    {
        Log.Error("Cannot get packed sprites outside of editor");
        return [];
    }
}
