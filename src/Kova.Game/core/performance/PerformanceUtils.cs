/*
 * Sets the render resolution as a fraction of the native display size, and the frame-rate cap.
 * SetBatterySaveEnabled picks a cap and a ratio and passes the ratio to ScaleScreenResolution,
 * which remembers it so that RefreshScreenResolution can apply it again.
 */
namespace com.quorvane.KOVA;

/// <summary>Applies the render resolution and the battery saver.</summary>
public static class PerformanceUtils
{
    private const int LeastRenderHeight = 640;
    private const int StandardFrameRate = 60;
    private const int LeastFastRefreshRate = 90;
    private const float BatterySaveRatio = 0.7f;

    private static float _lastDownScaleRatio = 1f;

    static PerformanceUtils() => GameLoop.OnReset += () => _lastDownScaleRatio = 1f;

    public static void ScaleScreenResolution(float downScaleRatio)
    {
        _lastDownScaleRatio = downScaleRatio;
        int width = Maths.RoundToInt(Display.NativeWidth * downScaleRatio);
        int height = Maths.RoundToInt(Display.NativeHeight * downScaleRatio);
        // Too low a height is raised to 640 and the width follows the native shape: 500x1000 at
        // 0.5 becomes 320x640, not 250x500.
        if (height < LeastRenderHeight)
        {
            height = LeastRenderHeight;
            width = Maths.RoundToInt((float)LeastRenderHeight / Display.NativeHeight * Display.NativeWidth);
            Log.Info($"Height too low capping {width}x{height}");
        }
        Log.Info($"Setting rendering resolution to {width}x{height}");
        Display.RenderResolution = new Vector2Int(width, height);
    }

    public static void RefreshScreenResolution() => ScaleScreenResolution(_lastDownScaleRatio);

    public static void SetBatterySaveEnabled(bool enabled)
    {
        int refreshRate = Maths.RoundToInt(Display.RefreshRate);
        // Without the saver, a 120 Hz display runs at 120 and a 75 Hz one at 60.
        int cap = enabled || refreshRate < LeastFastRefreshRate ? StandardFrameRate : refreshRate;
        // The saver only lowers the ratio: 0.8 becomes 0.7, but 0.5 stays.
        float ratio = enabled
            ? MathF.Min(MeasureFillRate.downScaleRatio, BatterySaveRatio)
            : MeasureFillRate.downScaleRatio;
        Host.TargetFrameRate = cap;
        ScaleScreenResolution(ratio);
        Log.Info($"Battery Save: {enabled} | Max FPS: {cap} | Downscale Ratio: {ratio}");
    }
}
