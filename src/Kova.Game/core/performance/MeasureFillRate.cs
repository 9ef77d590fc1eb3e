/*
 * Measures how fast the device fills a window-sized render texture and turns the result into a
 * resolution ratio. MeasureFillRateFPS shows the test view, waits for it to settle, runs Measure
 * once or twice, then hides the view and frees the texture. The ratio stays in the static
 * downScaleRatio, which PerformanceUtils.SetBatterySaveEnabled also reads.
 */
namespace com.quorvane.KOVA;

/// <summary>Times a test view once, at boot, and picks a render-resolution ratio from the frame rate.</summary>
public sealed class MeasureFillRate : Behaviour
{
    public static float downScaleRatio = 1f;

    [Authored]
    internal GameObject _root = null!;

    [Authored]
    internal float _initialDelaySeconds = 0.5f;

    [Authored]
    internal DownSampleSetting[] _settings = [];
    private float _averageValue;

    static MeasureFillRate() => GameLoop.OnReset += () => downScaleRatio = 1f;

    /// <summary>The last measured frames per second.</summary>
    public float AverageValue => _averageValue;

    public IEnumerator MeasureFillRateFPS(int samples, bool downScale)
    {
        Camera camera = GetComponent<Camera>()!;
        var target = new RenderTexture(Screen.Width, Screen.Height);
        ShowTestView(camera, target);
        yield return Wait.Seconds(_initialDelaySeconds);

        downScaleRatio = 1f;
        yield return Measure(samples);
        if (downScaleRatio < 1f)
        {
            Log.Info($"AVG FPS: {_averageValue}, RATIO: {downScaleRatio}");
            // Measure writes the ratio only on a match, so a second pass below no threshold keeps
            // the first ratio.
            yield return Measure(samples);
        }

        ShowTestView(camera, null);
        target.Destroy();
        Log.Info($"FINAL - AVG FPS: {_averageValue}, RATIO: {downScaleRatio}");
        // With downScale false the ratio is still kept, but the screen is left alone.
        if (downScale && downScaleRatio < 1f)
            PerformanceUtils.ScaleScreenResolution(downScaleRatio);
    }

    private void ShowTestView(Camera camera, RenderTexture? target)
    {
        camera.TargetTexture = target;
        camera.Enabled = target != null;
        _root.SetActive(target != null);
    }

    private IEnumerator Measure(int samples)
    {
        float seconds = 0f;
        for (int i = 0; i < samples; i++)
        {
            yield return YieldConsts.waitEndOfFrame;
            seconds += Time.UnscaledDeltaTime;
        }
        // 60 samples in 1.5 seconds give 40 frames per second.
        _averageValue = MathF.Round(samples / seconds);

        foreach (DownSampleSetting setting in _settings)
        {
            // With (50, 0.8) then (30, 0.6), 40 gives 0.8, and 25 matches both and ends at 0.6.
            if (_averageValue < setting.fpsThreshold)
                downScaleRatio = setting.downSampleRatio;
        }
    }

    /// <summary>The ratio for frame rates below a threshold. The last match wins, so list the thresholds falling.</summary>
    public record struct DownSampleSetting(int fpsThreshold, float downSampleRatio);
}
