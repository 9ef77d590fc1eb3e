namespace Kova.Tests;

public sealed class LowResBlitterTests : EngineTest
{
    [Fact]
    public void OnAWeakDeviceTheCameraDrawsSmallAndItsPictureIsStretchedOverTheScreen()
    {
        var (camera, device) = DrawOneFrame(cores: 4, megabytes: 2048);

        Assert.True(camera.GetComponent<LowResBlitter>()!.Enabled);
        var picture = Assert.IsType<RenderTexture>(device.Targets[0]);
        Assert.Equal((540, 1170), (picture.Width, picture.Height));
        Assert.Equal([picture, null, null], device.Targets);
        Assert.Contains(device.Commands, command => command.State.Texture == picture);
        Assert.Null(camera.TargetTexture);
        Assert.Null(LowResBlitter.ManualSource);
    }

    [Fact]
    public void OnAStrongDeviceItSwitchesItselfOffAndTheCameraDrawsToTheScreen()
    {
        var (camera, device) = DrawOneFrame(cores: 8, megabytes: 8192);

        Assert.False(camera.GetComponent<LowResBlitter>()!.Enabled);
        Assert.Equal([null, null], device.Targets);
    }

    [Theory]
    [InlineData(0.5f, 1080, 2340, 540, 1170)]
    [InlineData(0.75f, 1281, 721, 960, 540)]
    [InlineData(0f, 1280, 720, 1, 1)]
    public void ThePictureIsTheRatioOfTheScreenRoundedDown(float ratio, int width, int height, int x, int y) =>
        Assert.Equal(new Vector2Int(x, y), LowResBlitter.TextureSize(ratio, width, height));

    private static (Camera Camera, RecordingDevice Device) DrawOneFrame(int cores, int megabytes)
    {
        Screen.Resize(1080, 2340);
        (Services.Local.Device.ProcessorCount, Services.Local.Device.SystemMemoryMegabytes) = (cores, megabytes);
        new GameObject().AddComponent<PerformanceOption>();
        Frames();
        var camera = Template
            .Named("camera")
            .MainCamera(5f)
            .With<LowResBlitter>(blitter => blitter._downScaleRatio = 0.5f)
            .Spawn()
            .GetComponent<Camera>()!;
        Template.Named("square").Sprite(Sprite.White).Spawn();
        Frames();
        return (camera, RecordingDevice.OfOneFrame());
    }
}
