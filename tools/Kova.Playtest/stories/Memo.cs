using System.Text.Json;

namespace Kova.Playtest;

/// <summary>A value carried from one start of the game to the next, as JSON.</summary>
public sealed class Memo<T>(Story story, string key, T initial)
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public T Value
    {
        get => story.Memos.TryGetValue(key, out var json) ? JsonSerializer.Deserialize<T>(json, WithFields)! : initial;
        set => story.Memos[key] = JsonSerializer.Serialize(value, WithFields);
    }
}
