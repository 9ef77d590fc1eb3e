namespace com.quorvane.KOVA;

/// <summary>
/// The last fill-rate measurement, kept in the profile with the renderer and the window size that it was taken on:
/// a start on the same renderer, in a window of the same size, takes the ratio as it was and times nothing.
/// </summary>
public static class FillRateMemory
{
    internal const string MeasuredOnKey = "fill_rate_measured_on";
    internal const string RatioKey = "fill_rate_ratio";

    /// <summary>What a measurement depends on: the renderer, and the size of the window that it fills.</summary>
    public static string Here => $"{Display.Renderer} {Screen.Width}x{Screen.Height}";

    /// <summary>The ratio measured here, if one was kept.</summary>
    public static bool TryRecall(out float ratio)
    {
        var preferences = Services.Preferences;
        ratio = preferences.GetFloat(RatioKey, -1f);
        return preferences.GetString(MeasuredOnKey) == Here && ratio is > 0f and <= 1f;
    }

    public static void Keep(float ratio)
    {
        var preferences = Services.Preferences;
        preferences.SetString(MeasuredOnKey, Here);
        preferences.SetFloat(RatioKey, ratio);
        preferences.Flush();
    }
}
