/*
 * Checks how speed is bought with resolution, frame rate and physics rate. Each test sets a
 * screen, frame time or device, runs the component or utility, and reads the outcome from Host,
 * Display, Time or the static MeasureFillRate.downScaleRatio.
 */
namespace Kova.Tests;

public sealed class PerformanceTests : EngineTest
{
    public override void Dispose()
    {
        (Display.NativeWidth, Display.NativeHeight, Display.RefreshRate) = (1920, 1080, 60f);
        base.Dispose();
    }

    [Theory]
    [InlineData(true, 1f, 60, 756, 1680)]
    [InlineData(false, 1f, 120, 1080, 2400)]
    [InlineData(true, 0.25f, 60, 288, 640)]
    public void BatterySaverCapsRateAndResolution(
        bool saving,
        float measuredRatio,
        int frameRate,
        int width,
        int height
    )
    {
        (Display.NativeWidth, Display.NativeHeight, Display.RefreshRate) = (1080, 2400, 120f);
        // At 0.25 the 1080 by 2400 screen would shrink to 270 by 600, yet 288 by 640 is expected,
        // so a small ratio is not followed all the way down.
        MeasureFillRate.downScaleRatio = measuredRatio;

        PerformanceUtils.SetBatterySaveEnabled(saving);

        Assert.Equal(frameRate, Host.TargetFrameRate);
        Assert.Equal(new Vector2Int(width, height), Display.RenderResolution);
    }

    [Theory]
    [InlineData(60, 1f)]
    [InlineData(40, 0.8f)]
    [InlineData(20, 0.6f)]
    public void SlowFramesPickTheLastMatchingRatio(int framesPerSecond, float ratio)
    {
        var view = new GameObject();
        var camera = new GameObject().AddComponent<Camera>();
        var meter = camera.GameObject.AddComponent<MeasureFillRate>();
        (meter._root, meter._settings) = (view, [new(50, 0.8f), new(30, 0.6f)]);

        // The frame rate is compared with both limits, and the last one it falls below wins: 40 is
        // under 50 only and gives 0.8, 20 is under 50 and 30 and gives 0.6, 60 is under neither
        // and keeps 1.
        Routine measuring = Routines.Start(meter.MeasureFillRateFPS(15, downScale: false))!;
        for (int frame = 0; frame < 100; frame++)
            GameLoop.Frame(1.0 / framesPerSecond);

        Assert.True(measuring.IsDone);
        Assert.Equal((framesPerSecond, ratio), ((int)meter.AverageValue, MeasureFillRate.downScaleRatio));
        Assert.False(view.ActiveSelf || camera.Enabled);
    }

    [Theory]
    [InlineData(4, 2559, 30)]
    [InlineData(4, 2560, 60)]
    [InlineData(5, 1024, 60)]
    public void OnlyASmallDeviceHalvesThePhysicsRate(int cores, int megabytes, int stepsPerSecond)
    {
        (Services.Local.Device.ProcessorCount, Services.Local.Device.SystemMemoryMegabytes) = (cores, megabytes);
        // Both limits must be met for 30 steps: four cores with 2560 MB, or five cores with 1024
        // MB, still get 60.
        new GameObject().AddComponent<PerformanceOption>();
        Frames();
        Assert.Equal(1f / stepsPerSecond, Time.FixedDeltaTime);
    }
}
