namespace Kova.Platform;

/// <summary>The currencies that the backend keeps a balance of.</summary>
public static class CurrencyCodes
{
    public const string Cash = "CA";
    public const string Gold = "GD";

    public static IReadOnlyList<string> All { get; } = [Cash, Gold];
}
