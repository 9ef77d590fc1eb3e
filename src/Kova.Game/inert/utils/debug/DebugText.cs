namespace com.quorvane.KOVA;

/// <summary>Debug text on the screen. The shipped game accepts and ignores it.</summary>
public sealed class DebugText : Behaviour
{
    [Authored]
    internal bool _showCategories;

    [Authored]
    internal Font? _font;

    [Authored]
    internal int _fontSize = 14;

    public static void AddOrUpdateText(string category, string text) { }

    public static void ClearText(string category) { }
}
