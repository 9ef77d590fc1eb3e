/*
 * Builds readable texts for error messages: an object's path in the scene, and a duration. The
 * logging, measuring and SetDirty methods have empty bodies, so calling them has no effect here,
 * although their arguments are still evaluated.
 */
namespace com.quorvane.utils;

/// <summary>Texts for error messages, and logging calls that only the authoring tools answer.</summary>
public static class DebugUtils
{
    /// <summary>
    /// Shared by all path requests and cleared at the start of each, so paths must be built one at
    /// a time.
    /// </summary>
    private static readonly List<string> _hierarchyBuffer = [];

    public static string GetSceneHierarchyPath(this Transform? trans)
    {
        _hierarchyBuffer.Clear();
        // The walk climbs from the object to its root, which puts the names in child-first order
        // until the reversal below. A transform that doesn't exist gives an empty path.
        for (; trans.Exists(); trans = trans.Parent)
            _hierarchyBuffer.Add(trans.Name);
        _hierarchyBuffer.Reverse();
        return string.Join('/', _hierarchyBuffer);
    }

    public static string GetFormattedTime(int seconds)
    {
        // Negative times are shown as 0s.
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        // The largest unit above zero picks the format, and days drop the minutes and seconds:
        // 90061 seconds reads "1d 1h", while 3600 reads "1h 0m 0s".
        return span switch
        {
            { Days: > 0 } => $"{span.Days}d {span.Hours}h",
            { Hours: > 0 } => $"{span.Hours}h {span.Minutes}m {span.Seconds}s",
            { Minutes: > 0 } => $"{span.Minutes}m {span.Seconds}s",
            _ => $"{span.Seconds}s",
        };
    }

    public static void StartMeasure(string measurementName) { }

    public static void StopMeasureAndLog() { }

    public static void LogEditorOnly(string message, EngineObject? context = null) { }

    public static void LogEditorOnlyFormat(string message, params ReadOnlySpan<object?> args) { }

    public static void LogEditorOnlyFormat(EngineObject context, string message, params ReadOnlySpan<object?> args) { }

    public static void LogWarningEditorOnly(string message) { }

    public static void LogWarningEditorOnlyFormat(string message, params ReadOnlySpan<object?> args) { }

    public static void LogWarningEditorOnlyFormat(
        EngineObject context,
        string message,
        params ReadOnlySpan<object?> args
    ) { }

    public static void LogErrorEditorOnly(string message) { }

    public static void SetDirty(EngineObject obj) { }
}
