namespace Kova.Engine;

/// <summary>An asset that some locales replace with another.</summary>
[Shared]
public class LocalizedAsset<T>(T source)
    where T : Asset
{
    /// <summary>By locale code.</summary>
    public Dictionary<string, T> Replacements { get; } = [];

    public T Value => Replacements.GetValueOrDefault(Locales.Selected.Code, source);
}
