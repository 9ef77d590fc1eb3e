namespace Kova.Tests;

/// <summary>What a loading screen's bake bakes ahead, against what the frames after it show.</summary>
public sealed class BakedAsShownTests : EngineTest
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100" data-pivot="0 0">
          <rect x="-40" y="-90" width="80" height="90" fill="#3366cc"/>
          <circle cy="-50" r="30" fill="#ffcc00" stroke="#000" stroke-width="6"/>
        </svg>
        """;

    // The menu's heroes stand far below it, each filmed by a camera of his own for his portrait: the menu's lift also
    // baked each of them for the menu's camera and the car's, at their zoom, out of their view, which no frame showed.
    // What a world before this one left counts for nothing: a page of its art with a part of it switched off since
    // gave way at the lift, which opened a page of its own, and a template that it baked for later was baked again.
    [Theory]
    [InlineData(Left.Nothing)]
    [InlineData(Left.APageWithAPartSwitchedOff)]
    [InlineData(Left.ATemplateBakedForLater)]
    public void TheLiftBakesJustWhatTheFramesAfterItShowAndAtTheSizesTheyShowIt(Left before)
    {
        if (before != Left.Nothing)
            LeaveAWorld(before);
        // Once first, for what a first frame bakes of its own whatever it shows, which would count in one of the two.
        Baked(lift: false, out _);
        long shown = Baked(lift: false, out _);
        long lifted = Baked(lift: true, out long afterLift);
        Assert.Equal(0, afterLift);
        Assert.Equal(shown, lifted);
    }

    public enum Left
    {
        Nothing,
        APageWithAPartSwitchedOff,
        ATemplateBakedForLater,
    }

    // A world that leaves something behind, then the engine started afresh, as the next test finds it.
    private void LeaveAWorld(Left left)
    {
        Rendering.Device = new RecordingDevice();
        try
        {
            if (left == Left.APageWithAPartSwitchedOff)
            {
                Atlas.Add(700, 700, _ => { });
                var menu = Template.Named("menu").With<BakedWhileShown>().Spawn();
                Frames();
                Rendering.DrawFrame();
                menu.SetActive(false);
            }
            else
                Preloading.Bake(Template.Named("crate").Sprite(new Artwork("crate", Drawing).Whole).GameObject);
        }
        finally
        {
            Rendering.Device = null;
        }
        StartAfresh();
    }

    // The bytes of pixels baked by a stage's first frames, with the loading screen's bake before them or without, and
    // those that the frames baked after the bake.
    private static long Baked(bool lift, out long afterLift)
    {
        var title = new Artwork("title", Drawing).Whole;
        var hero = new Artwork("hero", Drawing).Whole;
        var portrait = new RenderTexture(128, 128);
        var stage = Template
            .Named("stage")
            .Child(
                Template
                    .Named("menu camera")
                    .At(-50f, 0f, -10f)
                    .With<Camera>(camera => (camera.Size, camera.Order, camera.Background) = (2f, 1, Color.Black)),
                Template.Named("title").At(-50f, -1f).Sprite(title),
                Template.Named("page").At(-50f, 1f).Sprite(Sprite.FromTexture(portrait)),
                PortraitOf(hero, portrait)
            )
            .Spawn();
        Frames();
        Rendering.Device = new RecordingDevice();
        try
        {
            long before = Texture.QueuedBytes;
            if (lift)
                Preloading.BakeScenesAndRelease();
            long lifted = Texture.QueuedBytes;
            for (int frame = 0; frame < 3; frame++)
            {
                Frames();
                Rendering.DrawFrame();
            }
            afterLift = Texture.QueuedBytes - lifted;
            return Texture.QueuedBytes - before;
        }
        finally
        {
            Rendering.Device = null;
            stage.DestroyImmediate();
        }
    }

    // A hero far below, filmed by a camera of his own for the portrait that the page shows.
    private static Template PortraitOf(Sprite hero, RenderTexture portrait)
    {
        var lens = Template
            .Named("lens")
            .At(0f, -40f, -10f)
            .With<Camera>(camera =>
                (camera.Size, camera.TargetTexture, camera.Background, camera.FilmsWhenShown) = (
                    1f,
                    portrait,
                    Color.Clear,
                    true
                )
            );
        return Template
            .Named("hero")
            .Child(Template.Named("figure").At(0f, -40f).Sprite(hero), lens)
            .With<BakedInView>(shown => shown.Camera = lens.Get<Camera>());
    }
}
