using System.Globalization;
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
    // default, as that variable gives it, which holds where the game's configuration says nothing.
    private static readonly (string Setting, string Variable, string Default)[] Settings =
    [
        ("System.GC.Concurrent", "DOTNET_gcConcurrent", "1"),
        ("System.Runtime.TieredPGO", "DOTNET_TieredPGO", "1"),
        ("System.Runtime.EnableWriteXorExecute", "DOTNET_EnableWriteXorExecute", "1"),
        ("System.GC.ConserveMemory", "DOTNET_GCConserveMemory", "0"),
        ("System.GC.Gen0MaxBudget", "DOTNET_GCGen0MaxBudget", "0"),
    ];

    private const string PlaytestConfiguration = "Kova.Playtest.runtimeconfig.json";

    // Each host names itself; that is no setting of the runtime's.
    private const string ExecutableName = "System.CommandLine.ExecutableName";

    /// <summary>
    /// The game host's settings as variables: a switch set to 1 or 0, a number as the runtime reads it. A setting in which the two hosts differ and that no
    /// variable here carries stops the bench, which would otherwise measure what no player runs.
    /// </summary>
    public static IReadOnlyList<(string Variable, string Value)> Variables =>
        field ??= Checked(Text(HostConfiguration), Text(PlaytestConfiguration));

    private static string Text(string configuration) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, configuration));

    private static List<(string Variable, string Value)> Checked(string game, string playtest)
    {
        if (Uncarried(game, playtest) is [_, ..] uncarried)
            throw new InvalidDataException(
                $"The game's host and the playtest differ in {string.Join(", ", uncarried)}, which a bench does not carry."
            );
        return Read(game);
    }

    /// <summary>The settings, other than those carried, that one configuration gives and the other not, or otherwise.</summary>
    internal static List<string> Uncarried(string game, string playtest)
    {
        var (ours, theirs) = (Properties(game), Properties(playtest));
        return
        [
            .. ours
                .Keys.Union(theirs.Keys)
                .Where(name => name != ExecutableName && Settings.All(setting => setting.Setting != name))
                .Where(name => ours.GetValueOrDefault(name) != theirs.GetValueOrDefault(name))
                .Order(StringComparer.Ordinal),
        ];
    }

    private static Dictionary<string, string> Properties(string configuration)
    {
        using var json = JsonDocument.Parse(configuration);
        return json.RootElement.GetProperty("runtimeOptions").TryGetProperty("configProperties", out var properties)
            ? properties
                .EnumerateObject()
                .ToDictionary(property => property.Name, property => property.Value.GetRawText())
            : [];
    }

    internal static List<(string Variable, string Value)> Read(string configuration)
    {
        using var json = JsonDocument.Parse(configuration);
        var options = json.RootElement.GetProperty("runtimeOptions");
        var given = options.TryGetProperty("configProperties", out var properties) ? properties : default;
        return
        [
            .. Settings.Select(setting =>
                (
                    setting.Variable,
                    given.ValueKind == JsonValueKind.Object && given.TryGetProperty(setting.Setting, out var value)
                        ? Variable(setting.Setting, value)
                        : setting.Default
                )
            ),
        ];
    }

    // The runtime takes a switch written as a JSON boolean or as its text, and a number written as a number or as its
    // text; it reads the variable of a number in hexadecimal. Anything else would leave the bench measuring a setting
    // that the game may not run with, so it stops the bench instead.
    private static string Variable(string setting, JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.True => "1",
            JsonValueKind.False => "0",
            JsonValueKind.String when bool.TryParse(value.GetString(), out var on) => on ? "1" : "0",
            JsonValueKind.String when uint.TryParse(value.GetString(), CultureInfo.InvariantCulture, out var number) =>
                number.ToString("X", CultureInfo.InvariantCulture),
            JsonValueKind.Number when value.TryGetUInt32(out var number) => number.ToString(
                "X",
                CultureInfo.InvariantCulture
            ),
            _ => throw new InvalidDataException($"The game's runtime configuration gives {setting} as {value}."),
        };
}
