using System.Runtime.InteropServices;

namespace Kova.Platform;

/// <summary>A desktop computer, seen as a device.</summary>
public sealed class LocalDevice(IPreferenceStore state, PlatformSettings settings) : IDevice
{
    private const string IdKey = "device.id";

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

    private string LoadOrMakeId()
    {
        if (!state.HasKey(IdKey))
        {
            state.SetString(IdKey, Guid.NewGuid().ToString("N"));
            state.Flush();
        }
        return state.GetString(IdKey);
    }
}
