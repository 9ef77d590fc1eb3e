namespace Kova.Engine.Drawing;

/// <summary>The sorting layers, back to front. Ids rise towards the front, and "Default" is 0.</summary>
public static class SortingLayers
{
    private static readonly string[] Names = ["Sky", "Background", "Props", "Default", "Player", "Foreground", "UI"];
    private static readonly int DefaultIndex = Array.IndexOf(Names, "Default");

    public static int IdOf(string name) =>
        Array.IndexOf(Names, name) is >= 0 and var index
            ? index - DefaultIndex
            : throw new ArgumentException($"Unknown sorting layer: {name}");

    public static string NameOf(int id) => Names[id + DefaultIndex];
}
