namespace Kova.Engine;

/// <summary>The names of the 32 layers that an object can be on. The game supplies them.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    private static readonly string?[] Names = ["Default", .. new string?[Count - 1]];

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>-1 when no layer has the name.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names[layer] ?? "";
}
