namespace com.quorvane.KOVA;

/// <summary>Debug drawing in the world. The shipped game accepts and ignores it.</summary>
public sealed class DebugWorldSpaceGUI : Behaviour
{
    [Authored]
    internal Camera? _camera;

    [Authored]
    internal LineRenderer? _lineTemplate;

    public static void DrawText(Vector3 position, string text) { }

    public static void DrawText(Vector3 position, string format, params ReadOnlySpan<object?> args) { }

    public static void DrawLine(Vector3 start, Vector3 end, float duration, Color? colour = null) { }

    public static void DrawRect(Vector3 pos, Vector2 size, float duration, Color? colour = null) { }
}
