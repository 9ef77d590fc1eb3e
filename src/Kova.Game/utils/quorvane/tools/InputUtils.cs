namespace com.quorvane.utils;

/// <summary>The touch test behind multi-finger gestures.</summary>
public static class InputUtils
{
    /// <summary>Whether a touch began this frame and made that many. The pointer is the only touch there is.</summary>
    public static bool HasTouchCountBecome(int touchCount) => touchCount == 1 && Input.PointerWentDown;
}
