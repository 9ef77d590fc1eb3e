using System.Text.RegularExpressions;

namespace Kova.Engine.Drawing;

/// <summary>Swaps the "#rrggbb" colours of a drawing, for a theme or a tougher variant.</summary>
[Shared]
public sealed partial class Palette
{
    private readonly Dictionary<string, string> _swaps = new(StringComparer.OrdinalIgnoreCase);

    public Palette(params (string From, string To)[] swaps)
    {
        foreach (var (from, to) in swaps)
            _swaps[from] = to;
        Key = string.Concat(swaps.Select(swap => swap.From + swap.To));
    }

    /// <summary>Equal for palettes that swap alike.</summary>
    internal string Key { get; }

    internal string Apply(string svg) =>
        HexColor().Replace(svg, match => _swaps.GetValueOrDefault(match.Value, match.Value));

    [GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial Regex HexColor();
}
