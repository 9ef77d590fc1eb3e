using Microsoft.Extensions.Logging;

namespace Kova.Engine;

/// <summary>One line of the log, with the object that it is about.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null, object? Context = null)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() =>
        $"{Level}: {Exception?.ToString() ?? Message}{(Context is Component at ? $" [{at.Transform.Path}]" : "")}";
}

/// <summary>Where the game reports. Failures are logged and the frame goes on.</summary>
public static class Log
{
    /// <summary>The host decides where lines go.</summary>
    public static Action<LogEntry>? Sink { get; set; } = entry => Console.Error.WriteLine(entry);

    public static void Info(string message, object? context = null) =>
        Sink?.Invoke(new LogEntry(LogLevel.Information, message, null, context));

    public static void Warning(string message, object? context = null) =>
        Sink?.Invoke(new LogEntry(LogLevel.Warning, message, null, context));

    public static void Error(string message, object? context = null) =>
        Sink?.Invoke(new LogEntry(LogLevel.Error, message, null, context));

    public static void Exception(Exception exception, object? context = null) =>
        Sink?.Invoke(new LogEntry(LogLevel.Error, exception.Message, exception, context));

    /// <summary>Runs a callback, logging whatever it throws.</summary>
    public static void Guard(Action? callback, object? context = null) => Attempt(callback, context);

    /// <summary>As <see cref="Guard"/>, and gives the exception, if there was one.</summary>
    public static Exception? Attempt(Action? callback, object? context = null)
    {
        try
        {
            callback?.Invoke();
            return null;
        }
        catch (Exception exception)
        {
            Exception(exception, context);
            return exception;
        }
    }
}
