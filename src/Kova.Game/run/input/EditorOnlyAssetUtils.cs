namespace com.quorvane.KOVA;

/// <summary>Loading by asset id, which only the authoring tools can do.</summary>
public static class EditorOnlyAssetUtils
{
    public static T? Load<T>(string? id)
        where T : class
    {
        if (!string.IsNullOrEmpty(id))
            Log.Error($"Attempting to load {id} outside of editor");
        return null;
    }

    public static T?[] Load<T>(string[] ids)
        where T : class
    {
        Log.Error($"Attempting to load {ids.Length} assets outside of editor");
        return new T?[ids.Length];
    }
}
