using Microsoft.Extensions.Logging;

namespace Kova.Platform;

/// <summary>The platform, running on a profile from the start of the program until this is disposed.</summary>
public sealed class PlatformSession : IDisposable
{
    private readonly Profile _profile;
    private readonly ProfileLogger _logger;
    private readonly Action<LogEntry>? _previousSink = Log.Sink;

    private PlatformSession(Profile profile, TextWriter console)
    {
        _profile = profile;
        _logger = new ProfileLogger(profile.PathOf("kova.log"), console);
        Log.Sink = Write;
        if (profile.LockWarning is { } warning)
            Log.Warning(warning);
    }

    /// <summary>Starts for a player at the machine: problems go to the console, and links open.</summary>
    /// <param name="folder">The profile; null for the one in the user's data folder.</param>
    /// <exception cref="ProfileException">The profile is in use or cannot be written.</exception>
    public static PlatformSession Start(string? folder)
    {
        var session = StartUnattended(folder ?? Profile.DefaultFolder, Console.Error);
        Services.Local.Links.Opener = LocalLinks.OpenOnDesktop;
        return session;
    }

    /// <summary>Starts for a program that plays the game: links are only recorded.</summary>
    public static PlatformSession StartUnattended(string folder, TextWriter console, Action<LogEntry>? watcher = null)
    {
        var session = new PlatformSession(Profile.Open(folder), console);
        Log.Sink += watcher;
        try
        {
            Services.Open(session._profile);
        }
        catch
        {
            session.Dispose();
            throw;
        }
        Log.Info($"KOVA {Services.Device.Version} on {Services.Device.OperatingSystem}");
        // A phone tells a starting app that it is in the foreground.
        GameLoop.Post(() => GameLoop.NotifyPause(false));
        return session;
    }

    /// <summary>Flushes the preferences and releases the profile.</summary>
    public void Dispose()
    {
        Services.Close();
        Log.Sink = _previousSink;
        _logger.Dispose();
        _profile.Dispose();
    }

    private void Write(LogEntry entry) => _logger.Log(entry.Level, default, entry, entry.Exception, Format);

    private static string Format(LogEntry entry, Exception? _) => entry.ToString();
}
