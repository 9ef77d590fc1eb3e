/*
 * Checks that an opaque canvas group filling the screen spares the drawing of what lies behind it,
 * both the world and other widgets. Scenes are built from a camera, a sprite and widgets, then one
 * frame is drawn through a recording device. The tests read the recorded vertices or render
 * targets to learn what was really drawn. Closing the cover must bring everything back.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class CoverTests : UITest
{
    /// <summary>
    /// The three colours differ from each other and from the white sprite, so a quad's tint tells
    /// what it belongs to.
    /// </summary>
    private static readonly Color Behind = Color.Hex("#e2434b");
    private static readonly Color Cover = Color.Hex("#3fb0a5");
    private static readonly Color Front = Color.Hex("#ffd24a");

    /// <summary>
    /// Full opacity, full size and the mark are all required; the last three rows break one of them
    /// at a time.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, true, true)]
    [InlineData(0.99f, 0f, true, false)] // fading in or out
    [InlineData(1f, 12f, true, false)] // short of the screen's edge
    [InlineData(1f, 0f, false, false)] // not marked
    public void AScreenFillingOpaqueGroupHidesTheWorldAndTheWidgetsBehindIt(
        float alpha,
        float margin,
        bool opaque,
        bool hides
    )
    {
        Template.Named("camera").MainCamera(5f).Spawn();
        Template.Named("square").Sprite(Sprite.White).Spawn();
        Show(
            Box().Background(Behind).Named("Behind"),
            Box(Box().Background(Front).Size(40).Named("Front"))
                .Background(Cover)
                .Margin(new Insets(margin, margin, margin, margin))
                .Ensure<CanvasGroup>(group => (group.Opaque, group.Alpha) = (opaque, alpha))
                .Named("Cover")
        );

        // A quad is four vertices with one tint, so taking the first of each four lists what was
        // drawn, in drawing order.
        var tints = RecordingDevice.OfOneFrame().Vertices.Chunk(4).Select(quad => quad[0].Tint).ToList();

        // The group's alpha scales the colour before premultiplying, so at 0.99 the expected tints
        // of the cover and its child change too.
        uint Seen(Color color) => PackedVertex.Premultiply(color * new Color(1, 1, 1, alpha));
        uint[] inFront = [Seen(Cover), Seen(Front)];
        Assert.Equal(
            hides ? inFront : [PackedVertex.Premultiply(Color.White), PackedVertex.Premultiply(Behind), .. inFront],
            tints
        );
    }

    [Fact]
    public void ACoverThatClosesBringsBackWhatWasBehindIt()
    {
        Template.Named("camera").MainCamera(5f).Spawn();
        Template.Named("square").Sprite(Sprite.White).Spawn();
        Show(
            Box().Background(Behind).Named("Behind"),
            Box().Background(Cover).Ensure<CanvasGroup>(group => group.Opaque = true).Named("Cover")
        );
        // Only the cover's own quad is left. Once it closes, the count of two is the sprite and
        // the widget behind.
        Assert.Single(RecordingDevice.OfOneFrame().Vertices.Chunk(4));

        Find("Cover").GameObject.SetActive(false);
        Frames();
        Assert.Equal(2, RecordingDevice.OfOneFrame().Vertices.Chunk(4).Count());
    }

    [Fact]
    public void ACameraWithAPictureOfItsOwnFilmsNothingWhileTheScreenIsCovered()
    {
        // A hero's portrait on a page that the loading screen hides.
        var portrait = new RenderTexture(64, 64);
        // Placed far to the side with the hero in front of it, and given its own target, so the
        // picture is separate from the screen. Looking for that target among those drawn to shows
        // whether the camera ran.
        Template
            .Named("portrait camera")
            .At(100f, 0f, -10f)
            .With<Camera>(camera => (camera.Size, camera.TargetTexture) = (1f, portrait))
            .Spawn();
        Template.Named("hero").At(100f, 0f).Sprite(Sprite.White).Spawn();
        Show(Box().Background(Cover).Ensure<CanvasGroup>(group => group.Opaque = true).Named("Cover"));
        Assert.DoesNotContain(portrait, RecordingDevice.OfOneFrame().Targets);

        Find("Cover").GameObject.SetActive(false);
        Frames();
        Assert.Contains(portrait, RecordingDevice.OfOneFrame().Targets);
    }
}
