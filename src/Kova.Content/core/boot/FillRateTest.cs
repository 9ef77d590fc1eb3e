namespace Kova.Content;

/// <summary>The view that is timed at boot: about as many full-screen layers as a drive draws.</summary>
internal static class FillRateTest
{
    private const float Height = -600f; // out of every other camera's sight
    private const int Layers = 4;

    public static Template Make()
    {
        var view = Template
            .Named("layers")
            .Inactive()
            .Child(Enumerable.Range(0, Layers).Select(_ => Desert.Sky(Rect.FromMinMax(-3f, -1f, 3f, 1f))));
        return Template
            .Named("MeasureFillRate")
            .At(0f, Height)
            .Child(view)
            .With<Camera>(camera => (camera.Size, camera.Enabled) = (1f, false))
            .With<MeasureFillRate>(gauge => (gauge._root, gauge._settings) = (view, [new(40, 0.85f), new(25, 0.7f)]));
    }
}
