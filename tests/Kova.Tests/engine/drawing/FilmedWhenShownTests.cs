namespace Kova.Tests;

/// <summary>A camera whose picture of its own only what draws it shows, as a hero's portrait on his page.</summary>
public sealed class FilmedWhenShownTests : EngineTest
{
    private RenderTexture _portrait = null!;
    private GameObject _shown = null!;

    // The heroes' cameras filmed their portraits in every frame of the menu, though only the hero's page shows one; the
    // picture is filmed only in a frame that shows it, as it is first drawn there, in the middle of the main camera's
    // view, which goes on to draw what lies after it.
    [Fact]
    public void ItFilmsOnlyInFramesThatShowItsPictureOnceAndJustBeforeItIsFirstDrawn()
    {
        Stage();
        _shown.SetActive(false);
        Frames();
        var hidden = RecordingDevice.OfOneFrame();
        Assert.DoesNotContain(_portrait, hidden.Targets);
        Assert.Equal(2, hidden.Vertices.Chunk(4).Count());

        _shown.SetActive(true);
        Frames();
        var first = RecordingDevice.OfOneFrame();
        // Into the picture, then the main camera's view and the overlays.
        Assert.Equal([_portrait, null, null], first.Targets);
        // The hero in the picture; the square before it, the picture twice and the square after it in the window.
        Assert.Equal(5, first.Vertices.Chunk(4).Count());
        Assert.Same(_portrait, first.Commands[^2].State.Texture);
    }

    // The portraits' images stayed on the device all through the menu: a frame gone without the picture lets its image
    // go, once, and the frame that shows it again films it afresh.
    [Fact]
    public void AFrameGoneWithoutThePictureLetsItsImageGoUntilItIsShownAgain()
    {
        Stage();
        Frames();
        Assert.Contains(_portrait, RecordingDevice.OfOneFrame().Targets);
        int letGo = _portrait.LetGoCount;

        _shown.SetActive(false);
        for (int frame = 0; frame < 4; frame++)
        {
            Frames();
            RecordingDevice.OfOneFrame();
        }
        Assert.Equal(letGo + 1, _portrait.LetGoCount);

        _shown.SetActive(true);
        Frames();
        Assert.Contains(_portrait, RecordingDevice.OfOneFrame().Targets);
        Assert.Equal(letGo + 1, _portrait.LetGoCount);
    }

    private void Stage()
    {
        _portrait = new RenderTexture(64, 64);
        Template
            .Named("portrait camera")
            .At(100f, 0f, -10f)
            .With<Camera>(camera => (camera.Size, camera.TargetTexture, camera.FilmsWhenShown) = (1f, _portrait, true))
            .Spawn();
        Template.Named("hero").At(100f, 0f).Sprite(Sprite.White).Spawn();
        Template.Named("camera").MainCamera(5f).Spawn();
        Template.Named("before").At(-2f, 0f, 1f).Sprite(Sprite.White).Spawn();
        var picture = Sprite.FromTexture(_portrait);
        _shown = Template
            .Named("shown")
            .Child(Template.Named("once").Sprite(picture), Template.Named("twice").At(0.5f, 0f).Sprite(picture))
            .Spawn();
        Template.Named("after").At(2f, 0f, -1f).Sprite(Sprite.White).Spawn();
    }
}
