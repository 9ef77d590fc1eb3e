/*
 * Covers what bindings and layout helpers do to a widget's look: scale, alpha, tint, mesh shape,
 * size and place. Some tests write to Menu and check at once, which holds the binding to acting
 * within the write. Others wait some frames first, because their helpers work from a finished
 * layout or follow another widget. Expected sizes and alphas follow from the dimensions given in
 * each test.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class BoundLookTests : BindingTest
{
    [Fact]
    public void ABoundFlagPlaysOneOfTwoTweens()
    {
        // The reset on completion is turned off, as it would hide the end value that the test
        // reads.
        var shown = Show(
            Box()
                .With<ScaleTween>(tween => tween.resetOnComplete = false)
                .Bind<UIScaleTweenBinding>(
                    "Visible",
                    binding =>
                        (binding._tweenTrue, binding._tweenFalse) = (
                            new() { endValue = new(2) },
                            new() { endValue = new(0.5f) }
                        )
                )
        );

        Menu._Visible.Value = true;
        Assert.Equal(2, shown.Transform.LocalScale.X);
        Menu._Visible.Value = false;
        Assert.Equal(0.5f, shown.Transform.LocalScale.X);
    }

    [Fact]
    public void AGroupStaysHiddenUntilItsReferenceIsHalfShownAndThenFollowsIt()
    {
        Show(
            Box(
                Box().Alpha(0).BindAlpha("Amount").As(out var reference),
                Box()
                    .Alpha(1)
                    .Named("Follower")
                    .As(out var follower)
                    .With<MatchCanvasGroupAlpha>(match =>
                        (match._referenceGroup, match._targetGroup, match._hideUntilTargetAlpha) = (
                            reference.Get<CanvasGroup>(),
                            follower.Get<CanvasGroup>(),
                            0.5f
                        )
                    )
            )
        );

        // The order matters. 0.4 is below the threshold of 0.5, so the follower stays hidden; 0.6
        // releases it; after that even 0.2 is followed, so the threshold counts only until it is
        // first reached.
        foreach (var (written, followed) in new[] { (0.4f, 0f), (0.6f, 0.6f), (0.2f, 0.2f) })
        {
            Menu._Amount.Value = written;
            Frames(2);
            Assert.Equal(followed, The<CanvasGroup>("Follower").Alpha);
        }
    }

    [Fact]
    public void AShaderValueWaitsForARenderer()
    {
        var shown = Show(Box().Bind<UIShaderPropertyBinding>("Amount"));
        Menu._Amount.Value = 0.7f;

        // The value was written while there was no renderer to take it. Switching the object off
        // and on makes the binding look again and apply the value it kept.
        var renderer = shown.AddComponent<SpriteRenderer>();
        shown.SetActive(false);
        shown.SetActive(true);

        Assert.Equal(0.7f, renderer.Properties.GetFloat("_Property"));
    }

    [Fact]
    public void GroupGraphicsPassATintOnToTheirMembers()
    {
        // The empty entry is deliberate: a tint must skip it and still reach the image after it.
        var grouped = Box(Image(Color.White).Named("Listed").Get(out Image listed))
            .Named("Group")
            .With<GraphicGroup>(group => group.Graphics = [null, listed]);
        Show(
            Box(Box(Image(Color.White).Named("Nested")).With<ButtonGroup>(), grouped).Named("Outer").With<ButtonGroup>()
        );

        The<GraphicGroup>("Group").Color = Color.Yellow;
        // The fade has to pass through a nested group of either kind, ButtonGroup or GraphicGroup,
        // to reach both images. With a duration of 0 it is complete at once.
        The<ButtonGroup>("Outer").CrossFadeAlpha(0.5f, 0);

        Assert.Equal(Color.Yellow, The<Image>("Listed").Color);
        Assert.Equal((0.5f, 0.5f), (The<Image>("Listed").FadeColor.A, The<Image>("Nested").FadeColor.A));
    }

    [Fact]
    public void ASkewedImageLeansItsTopToTheRight()
    {
        var shown = Show(Box().Size(100, 50).With<SkewedImage>(image => image._skewX = 10));
        var mesh = new UIMesh();

        shown.GetComponent<SkewedImage>()!.BuildMesh(mesh);

        // The corners run from bottom left by way of the top to bottom right. The skew moves the
        // bottom edge 10 to the left and the top edge 10 to the right, so -50 and 50 become -60
        // and 40 below, -40 and 60 above.
        Assert.Equal([-60, -40, 60, 40], mesh.Vertices.ToArray().Select(vertex => vertex.Position.X));
    }

    [Fact]
    public void APlateAndAMarkerFollowTheirText()
    {
        var label = Text().Size(400, 40).Align(Alignment.Left).Named("Label").BindText("Title");
        var marker = Box().Size(4).Named("Marker");
        Show(
            Box(
                label.With<AlignToNumberCharacters>(align => align._aligned = marker.Transform),
                marker,
                Box()
                    .Size(10)
                    .Named("Plate")
                    .With<MatchWidth>(match => (match._text, match._addWidth) = (label.Get<Text>(), 20))
            )
        );

        Menu._Title.Value = "Level 12 of 30";
        Frames();

        var text = The<Text>("Label");
        Assert.Equal(text.RenderedSize.X + 20, Find("Plate").Size.X, 0.01f);
        // Index 7 is the second digit of "12", so the marker goes by the first number in the text
        // and not by the 30.
        Assert.Equal(Middle("Label").X + text.Characters[7].Origin.X, Middle("Marker").X, 0.5f);
    }

    [Fact]
    public void GridsAndFittersFollowTheRoomThatTheyAreGiven()
    {
        var counted = Grid(2, 100, 100)
            .Gap(10)
            .Named("Counted")
            .With<DynamicGridResize>(grid => grid._resizeBasedOnWidth = true);
        var sized = Grid(4, 1, 1)
            .Named("Sized")
            .As(out var bounds)
            .With<GridResizeToFit>(grid => grid._bounds = bounds.RectTransform);
        Show(
            Box(counted, sized, Box().Named("Film").With<AspectFitter>(fitter => fitter.Ratio = 2))
                .Size(350, 300)
                .Named("Room")
        );
        Frames();
        // Three cells and two gaps take 3 * 100 + 2 * 10 = 320 of the 350; a fourth would need
        // 430.
        Assert.Equal(3, The<GridLayout>("Counted").ConstraintCount);

        Find("Room").SizeDelta = new(800, 300);
        Frames();

        // Four columns share the width of 800, which gives 200 each, and the cells stay square.
        // The film fills the height of 300 and takes twice that as its width.
        Assert.Equal(new(200), The<GridLayout>("Sized").CellSize);
        Assert.Equal(new(600, 300), Find("Film").Size);
    }

    [Fact]
    public void ARowIsDrawnOnlyWithinItsOwnHeightOfTheView()
    {
        var rows = Column(Enumerable.Range(0, 6).Select(_ => Box().Size(100).Alpha(1).With<HideOffScreen>()));
        var shown = Show(Scroll(Axis.Vertical, rows).Size(100, 150));
        Frames(3);

        // The view ends at 150, and a row is kept up to its own height of 100 beyond that, so to
        // 250. The third row starts at 200 and is drawn; the fourth starts at 300 and is not.
        Assert.Equal([1, 1, 1, 0, 0, 0], shown.GetComponentsInChildren<CanvasGroup>().Select(group => group.Alpha));
    }

    [Fact]
    public void ACarouselFadesItsRowsByTheirDistanceFromTheSelection()
    {
        var row = Box()
            .Size(100)
            .With<UICarouselItemTweenAlpha>(fade =>
                (fade._maxDistance, fade._curve) = (200, Curve.Linear((0, 1), (1, 0)))
            );
        var shown = Show(
            Scroll(Axis.Horizontal, Row().BindList("Items", row)).Size(100).AsCarousel("Selected", "OnItem")
        );
        Frames(3);
        // The rows arrive after the carousel has already run for some frames without any, so it
        // must cope with an empty list first.
        for (int i = 0; i < 3; i++)
            Menu._Items.List.Add(new Item(""));
        Frames(3);

        // The first row is selected without a write to Selected. The rows lie 0, 100 and 200 from
        // it, and the curve falls from 1 to 0 over 200.
        Assert.Equal([1, 0.5f, 0], shown.GetComponentsInChildren<CanvasGroup>().Select(group => group.Alpha));
    }
}
