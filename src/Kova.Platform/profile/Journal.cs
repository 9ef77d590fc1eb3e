using System.Text.Json.Nodes;

namespace Kova.Platform;

/// <summary>One thing that the game handed to a service.</summary>
public sealed record JournalEntry(string Service, string Action, IReadOnlyDictionary<string, string> Details);

/// <summary>Where local services record what real ones would send or show, as JSON lines of bounded size.</summary>
public sealed class Journal(string? path = null) : IDisposable
{
    private const int RecentLimit = 2000;

    private readonly BoundedFile? _file = path is null ? null : new BoundedFile(path);
    private readonly Queue<JournalEntry> _recent = [];

    /// <summary>The latest entries since the game started, oldest first.</summary>
    public IReadOnlyCollection<JournalEntry> Recent => _recent;

    public void Record(string service, string action, params IEnumerable<(string Name, object? Value)> details)
    {
        Dictionary<string, string> copy = [];
        foreach (var (name, value) in details)
            copy[name] = value?.ToString() ?? "";

        if (_recent.Count == RecentLimit)
            _recent.Dequeue();
        var entry = new JournalEntry(service, action, copy);
        _recent.Enqueue(entry);
        _file?.Append(ToJson(entry));
    }

    public void Dispose() => _file?.Dispose();

    private static string ToJson(JournalEntry entry)
    {
        JsonObject details = [];
        foreach (var (name, value) in entry.Details)
            details[name] = value;
        var line = new JsonObject
        {
            ["time"] = Host.Clock.UtcNow.ToString("O"),
            ["service"] = entry.Service,
            ["action"] = entry.Action,
            ["details"] = details,
        };
        return line.ToJsonString();
    }
}
