namespace Kova.Platform;

/// <summary>The game's one way to reach the platform. Until a profile is opened, everything lives in memory.</summary>
public static class Services
{
    public static IPreferenceStore Preferences { get; set; } = new MemoryPreferenceStore();
}
