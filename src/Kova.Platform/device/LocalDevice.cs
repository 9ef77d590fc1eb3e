using System.Runtime.InteropServices;

namespace Kova.Platform;

/// <summary>A desktop computer, seen as a device.</summary>
/// <param name="newId">Makes a random id of the given count of hex digits.</param>
/// <param name="copyPath">
/// A file that keeps a second copy of the id, so that the backend still knows the device after the services' own state
/// is lost; null when nothing is kept on disk.
/// </param>
public sealed class LocalDevice(
    IPreferenceStore state,
    PlatformSettings settings,
    Func<int, string> newId,
    string? copyPath = null
) : IDevice
{
    private const string IdKey = "device.id";
    private const int LongestId = 64;

    public string Id => field ??= LoadOrMakeId();

    public string Version => settings.GetString("device.version", BuildVersion);

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Language => settings.GetString("device.language") is { Length: > 0 } chosen ? chosen : UserLanguage;

    public int ProcessorCount { get; set; } = Environment.ProcessorCount;

    public int SystemMemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Unknown unless a host says otherwise: a desktop's uptime may stand still while it sleeps.</summary>
    public long UptimeSeconds { get; set; }

    public bool IsOnline { get; set; } = true;

    private static string BuildVersion => typeof(LocalDevice).Assembly.GetName().Version!.ToString(3);

    // The process runs with the invariant culture, so the user's own is only to be had from the environment.
    private static string UserLanguage =>
        ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
            is [>= 'a' and <= 'z', >= 'a' and <= 'z', ..] locale
            ? locale[..2]
            : "en";

    /// <summary>The services' state has the say; their copy puts back an id that they lost, and is kept in step.</summary>
    private string LoadOrMakeId()
    {
        var copy = ReadCopy();
        if (!state.HasKey(IdKey))
        {
            if (copy is not null)
                Log.Warning(
                    $"The device's id was lost with the services' state and is taken from its copy, {Path.GetFileName(copyPath)}."
                );
            state.SetString(IdKey, copy ?? newId(32).ToLowerInvariant());
            state.Flush();
        }
        var id = state.GetString(IdKey);
        if (copy != id)
            WriteCopy(id);
        return id;
    }

    private string? ReadCopy()
    {
        if (copyPath is null || !File.Exists(copyPath))
            return null;
        try
        {
            var text = File.ReadAllText(copyPath).Trim();
            return text.Length is > 0 and <= LongestId && text.All(char.IsAsciiLetterOrDigit) ? text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read the copy of the device's id: {e.Message}");
            return null;
        }
    }

    /// <summary>Written beside, then moved over, so that the copy is never found half written.</summary>
    private void WriteCopy(string id)
    {
        if (copyPath is null)
            return;
        var written = copyPath + ".new";
        try
        {
            File.WriteAllText(written, id + "\n");
            File.Move(written, copyPath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot keep a copy of the device's id: {e.Message}");
        }
    }
}
