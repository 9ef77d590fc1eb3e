namespace Kova.Engine.Drawing;

/// <summary>The sorting layers, back to front. Ids rise towards the front, and "Default" is 0.</summary>
public static class SortingLayers
{
    private static string[] _names = ["Default"];
    private static int _defaultIndex;

    /// <summary>The game supplies the names, "Default" among them.</summary>
    public static void Define(params string[] backToFront) =>
        (_names, _defaultIndex) = (backToFront, Array.IndexOf(backToFront, "Default"));

    public static int IdOf(string name) =>
        Array.IndexOf(_names, name) is >= 0 and var index
            ? index - _defaultIndex
            : throw new ArgumentException($"Unknown sorting layer: {name}");

    public static string NameOf(int id) => _names[id + _defaultIndex];
}
