using System.Text.Json;

namespace Kova.Playtest;

/// <summary>
/// The runtime settings that the game's own host ships with, read from its runtime configuration beside the playtest's,
/// as the environment variables that give them to another process.
/// </summary>
internal static class GameRuntime
{
    private const string HostConfiguration = "Kova.Desktop.runtimeconfig.json";

    // Those in which the playtest's processes differ from the game, or may: each with its variable and the runtime's
    // default, which holds where the game's configuration says nothing.
    private static readonly (string Setting, string Variable, bool Default)[] Settings =
    [
        ("System.GC.Concurrent", "DOTNET_gcConcurrent", true),
        ("System.Runtime.TieredPGO", "DOTNET_TieredPGO", true),
        ("System.Runtime.EnableWriteXorExecute", "DOTNET_EnableWriteXorExecute", true),
    ];

    /// <summary>The game host's settings as variables, each set to 1 or 0.</summary>
    public static IReadOnlyList<(string Variable, string Value)> Variables =>
        field ??= Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, HostConfiguration)));

    internal static List<(string Variable, string Value)> Read(string configuration)
    {
        using var json = JsonDocument.Parse(configuration);
        var options = json.RootElement.GetProperty("runtimeOptions");
        var given = options.TryGetProperty("configProperties", out var properties) ? properties : default;
        return
        [
            .. Settings.Select(setting =>
            {
                bool on =
                    given.ValueKind == JsonValueKind.Object && given.TryGetProperty(setting.Setting, out var value)
                        ? Switch(setting.Setting, value)
                        : setting.Default;
                return (setting.Variable, on ? "1" : "0");
            }),
        ];
    }

    // The runtime takes a switch written as a JSON boolean or as its text; anything else would leave the bench
    // measuring a setting that the game may not run with, so it stops the bench instead.
    private static bool Switch(string setting, JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            JsonValueKind.String when bool.TryParse(value.GetString(), out var on) => on,
            _ => throw new InvalidDataException($"The game's runtime configuration gives {setting} as {value}."),
        };
}
