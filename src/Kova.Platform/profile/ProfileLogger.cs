/*
 * Formats each entry of level Information or above as one UTC-stamped text, appended to a
 * size-bounded file and echoed to the console from Warning up.
 */
using Microsoft.Extensions.Logging;

namespace Kova.Platform;

/// <summary>Writes everything to the profile's log file, and warnings and worse to the console as well.</summary>
internal sealed class ProfileLogger(string path, TextWriter console) : ILogger, IDisposable
{
    private readonly BoundedFile _file = new(path);

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> format
    )
    {
        if (!IsEnabled(level))
            return;
        var line = $"{Host.Clock.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {format(state, exception)}";
        // The file comes first, but Append drops a line it cannot write instead of throwing, so a
        // warning still reaches the console on a full disk.
        _file.Append(line);
        if (level >= LogLevel.Warning)
            console.WriteLine(line);
    }

    public void Dispose() => _file.Dispose();
}
