using System.Text.RegularExpressions;

namespace Kova.Playtest;

/// <summary>Excuses what a list such as <see cref="Awaited"/> names, and objects to its entries that excused nothing.</summary>
internal sealed class Allowance(Findings findings, string[] patterns, string list = nameof(Awaited)) : IDisposable
{
    private readonly HashSet<string> _used = [];

    public bool Covers(string name)
    {
        string? pattern = Array.Find(patterns, pattern => Regex.IsMatch(name, $"^(?:{pattern})$"));
        if (pattern is not null)
            _used.Add(pattern);
        return pattern is not null;
    }

    public void Dispose()
    {
        foreach (string pattern in patterns.Except(_used))
            findings.Problem($"{pattern} excuses nothing any more: remove it from {list}");
    }
}
