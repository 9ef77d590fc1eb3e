namespace com.quorvane.tween;

/// <summary>The binding library's tweens jump to their end value, and say so.</summary>
internal static class TweenEngine
{
    public static void WarnNotEnabled() =>
        Log.Warning(
            "The tweening engine is not currently enabled: its plug-in may be missing or its build define unset"
        );
}
