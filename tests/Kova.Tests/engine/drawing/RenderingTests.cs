using System.Collections.Concurrent;

namespace Kova.Tests;

public sealed class RenderingTests : EngineTest
{
    private readonly Camera _camera;

    public RenderingTests() => _camera = Template.Named("camera").MainCamera(10f).Spawn().GetComponent<Camera>()!;

    [Fact]
    public void RigsAndEffectsPreloadBeforeTheyEverRan()
    {
        var device = new RecordingDevice();
        Rendering.Device = device;
        foreach (var template in (Template[])[Template.Named("zombie").Rigged(ZombieRigs.Shambler), Effects.Dust()])
        {
            device.Vertices.Clear();
            Preloading.Bake(template.Inactive().Spawn());
            Assert.NotEmpty(device.Vertices);
        }
        Rendering.Device = null;
    }

    // A screen's art is laid out at the window's scale and no camera draws it in or out: baked a quarter octave ahead
    // as the world's is, the menu's pages took two fifths more pixels than they show.
    [Fact]
    public void ArtOnAScreenIsBakedAtTheSizeItIsSeenAndInTheWorldAQuarterOctaveAhead()
    {
        Rendering.Device = new RecordingDevice();
        Screen.Resize(1138, 640);
        float? onScreen = null,
            inWorld = null;
        var icon = Sprite.Painted("icon", 100f, 100f, canvas => onScreen ??= canvas.TotalMatrix.ScaleX);
        var prop = Sprite.Painted("prop", 100f, 100f, canvas => inWorld ??= canvas.TotalMatrix.ScaleX);
        Widgets.ScreenCanvas("Screen", Widgets.Image(icon).Size(137f)).Spawn();
        Template.Named("prop").Sprite(prop).Spawn();
        Frames();
        Preloading.BakeScenesAndRelease();
        RecordingDevice.OfOneFrame();

        float seenOnScreen = ((RectTransform)GameObject.Find("Image")!.Transform).ScreenRect.Height / 100f;
        float seenInWorld = Rendering.WorldHeight / (2f * _camera.Size) / Sprite.DefaultPixelsPerUnit;
        Assert.InRange(onScreen!.Value / seenOnScreen, 0.99f, 1.1f);
        Assert.InRange(inWorld!.Value / seenInWorld, 1.18f, 1.31f);
    }

    [Fact]
    public void PreloadedArtIsNotBakedAgainWhenItComesIntoView()
    {
        var bakes = 0;
        Template Crate() => Template.Named("crate").Sprite(Sprite.Painted("crate", 90f, 90f, _ => bakes++));
        var (far, pooled, later) = (Crate().At(500f, 0f).Spawn(), Crate().Inactive().Spawn(), Crate());
        Rendering.Device = new RecordingDevice();

        Preloading.BakeScenes();
        Preloading.Bake(later.GameObject);
        Assert.Equal(3, bakes);

        far.Transform.Position = Vector3.Zero;
        pooled.SetActive(true);
        later.Spawn();
        Assert.Equal(12, RecordingDevice.OfOneFrame().Vertices.Count);
        Assert.Equal(3, bakes);
    }

    // A screen switched off behind a loading screen, and bound to nothing yet, as an offer's, has none of its art baked
    // as it lifts: what the level asks for is baked there, at the size that the screen will show it, and it gives way
    // as the level goes.
    [Fact]
    public void ArtAskedForTheScreensIsBakedAsTheLoadingScreenLiftsAtTheSizeTheyShowItWhileItsLevelStays()
    {
        Rendering.Device = new RecordingDevice();
        Screen.Resize(1280, 720);
        var bakes = 0;
        var card = Sprite.Painted("card", 120f, 172f, _ => bakes++);
        var screen = Widgets.ScreenCanvas("Screen", Widgets.Image(card).Size(240f, 344f).Inactive()).Spawn();
        var image = screen.GetComponentInChildren<Image>(includeInactive: true)!;
        var level = Scenes.Open(new SceneDefinition("level", () => [Template.Named("preloader")]));
        Preloading.LoadingScreenShown();
        Preloading.BakeOnScreens(level.Roots[0], new ShownArt(card, new(240f, 344f)));
        Assert.Equal(0, bakes);

        Preloading.BakeScenesAndRelease();
        Assert.Equal(1, bakes);
        image.GameObject.SetActive(true);
        Frames();
        Rendering.DrawFrame();
        Assert.Equal(1, bakes);

        var page = image.DrawnFrom!;
        image.GameObject.SetActive(false);
        Covered(() => Scenes.Unload(level));
        Frames();
        Preloading.BakeScenesAndRelease();
        Assert.False(page.Exists());
    }

    [Fact]
    public void AsALoadingScreenLiftsTheArtOfTheScenesThatWentGivesWayAndWhatIsStillShownIsBakedAgain()
    {
        Dictionary<string, int> bakes = [];
        Rendering.Device = new RecordingDevice();
        Scenes.Open(new SceneDefinition("menu", () => [Crate(bakes, "kept")]));
        var road = Scenes.Open(
            new SceneDefinition("road", () => Enumerable.Range(0, 40).Select(i => Crate(bakes, $"old {i}")))
        );
        Preloading.BakeScenesAndRelease();
        // With no scene gone, nothing gives way, and nothing is baked twice.
        Preloading.BakeScenesAndRelease();
        Assert.Equal((1, 1), (bakes["kept"], bakes["old 0"]));
        var roadPage = Atlas.AnyPage;

        Covered(() => Scenes.Unload(road));
        Frames();
        Preloading.Bake(Crate(bakes, "cloned later").GameObject);
        bool? roadPageStood = null;
        Scenes.Open(
            new SceneDefinition(
                "next road",
                () =>
                    [
                        Template
                            .Named("new")
                            .Sprite(Sprite.Painted("new", 90f, 90f, _ => roadPageStood ??= roadPage.Exists())),
                    ]
            )
        );
        Preloading.BakeScenesAndRelease();

        // The page went with the road's art before the next road's was baked beside it, once, and what the menu and
        // the template still show was baked again at once.
        Assert.Equal((false, 2, 2, 1), (roadPageStood, bakes["kept"], bakes["cloned later"], bakes["old 0"]));
        RecordingDevice.OfOneFrame();
        Assert.Equal(2, bakes["kept"]);
    }

    [Fact]
    public void AsALoadingScreenLiftsTheDeviceFreesWhatWentBeforeTheNewArtAndWhatEachListGrewAwayFromAtOnce()
    {
        var device = new RecordingDevice();
        Rendering.Device = device;
        Template Poster(string name, int i) =>
            Template.Named(name).At(i, 0f).Sprite(Sprite.Painted($"{name} {i}", 1000f, 1000f, _ => { }));
        var road = Scenes.Open(
            new SceneDefinition("road", () => Enumerable.Range(0, 40).Select(i => Poster("old", i)))
        );
        Preloading.BakeScenesAndRelease();
        Covered(() => Scenes.Unload(road));
        Frames();
        Scenes.Open(new SceneDefinition("gallery", () => Enumerable.Range(0, 160).Select(i => Poster("new", i))));
        Rendering.Device = device;
        device.Calls.Clear();

        Preloading.BakeScenesAndRelease();

        // The old road's pages go before anything new is made, and each list's leftovers before the next list.
        Assert.Equal("release", device.Calls[0]);
        Assert.True(device.Calls.Count(call => call == "draw") > 3);
        Assert.All(
            device.Calls.Index().Where(call => call.Item == "draw"),
            draw => Assert.Equal("release", device.Calls.ElementAtOrDefault(draw.Index + 1))
        );

        // Out of a loading screen, the device is left to free what went as the frame ends, costing play no wait.
        device.Calls.Clear();
        Preloading.Bake(Poster("cloned later", 0).GameObject);
        Rendering.DrawFrame();
        Assert.Contains("draw", device.Calls);
        Assert.DoesNotContain("release", device.Calls);
    }

    [Fact]
    public void AsALoadingScreenLiftsADrawingThatNoLoadedSceneShowsLetsGoOfItsParseAndBakesAgainUnreadWhenShown()
    {
        // One that a loaded scene shows lets go of its parse too, and bakes again from its recording alone.
        Rendering.Device = new RecordingDevice();
        var (kept, gone) = (Art.Load("title/logo"), Art.Load("title/worm"));
        Template Showing(Artwork art) => Template.Named(art.Path).Sprite(art.Whole);
        Scenes.Open(new SceneDefinition("menu", () => [Showing(kept)]));
        var road = Scenes.Open(new SceneDefinition("road", () => [Showing(gone)]));
        Preloading.BakeScenesAndRelease();
        Frames();

        Covered(() => Scenes.Unload(road));
        Frames();
        Preloading.BakeScenesAndRelease();
        Assert.Equal((false, false), (kept.IsParsed, gone.IsParsed));
        Assert.True(kept.Whole.Region(3f).IsValid);
        Assert.False(kept.IsParsed);

        // Its size stayed known; shown again, it is baked from what it recorded, without being read again.
        var size = gone.Whole.Size;
        Scenes.Open(new SceneDefinition("road again", () => [Showing(gone)]));
        Preloading.BakeScenesAndRelease();
        Assert.False(gone.IsParsed);
        Assert.Equal(size, gone.Whole.Size);
    }

    [Fact]
    public void AsALoadingScreenLiftsTheArtGoesToTheDeviceInPartsAsItIsBaked()
    {
        var (_, sent, parts) = BakeGallery(160, 1000f, () => Texture.QueuedBytes, device => device.Queued);

        Assert.True(sent > 3 * Preloading.MostWaitingBytes);
        Assert.All(parts, part => Assert.InRange(part, 0, 2 * Preloading.MostWaitingBytes));
    }

    // A level's every renderer went in one list, as many as a hundred thousand vertices with few pixels to send: the
    // list's arrays, doubled as it filled, were large objects that the collector kept at the lift's peak.
    [Fact]
    public void AsALoadingScreenLiftsTheBakeSendsItsListsBeforeTheyHoldALevelsVertices()
    {
        var device = Gallery(60, 20f, renderersEach: 300);

        Preloading.BakeScenesAndRelease();

        Assert.True(device.Vertices.Count > 3 * Preloading.MostVertices, $"{device.Vertices.Count} vertices");
        // A renderer's own vertices beyond the bound go with it.
        Assert.All(device.ListVertices, count => Assert.InRange(count, 0, Preloading.MostVertices + 64));
    }

    // Grown a step at a time as its art came, a page's larger image was made while the smaller still held that art, the
    // last step from three quarters of its width to the whole, 56 MB at once. Sized by a trial that placed a picture
    // each time a renderer asked for it, pages were made far larger than their art: each poster here is shown thrice.
    [Fact]
    public void AsALoadingScreenLiftsEachPageIsMadeOnceAtTheSizeThatItsArtTakes()
    {
        var device = Gallery(120, 600f, renderersEach: 3);
        int growths = AtlasPage.Growths;
        long queued = Texture.QueuedBytes;

        Preloading.BakeScenesAndRelease();

        // A page there before the lift grows at most once, from what it held then, before anything is drawn.
        Assert.True(device.Calls.Count(call => call == "draw") > 3);
        Assert.InRange(Assert.Single(device.Growths.Distinct()) - growths, 0, 1);
        var pages = device
            .Commands.Select(command => command.State.Texture)
            .Where(texture => texture.IsAtlasPage)
            .Distinct()
            .ToList();
        long pixels = pages.Sum(page => (long)page.Stored.X * page.Stored.Y);
        long art = (Texture.QueuedBytes - queued) / 4;
        Assert.True(pages.Count >= 2, $"{pages.Count} pages");
        Assert.True(pixels <= 3 * art / 2, $"pages of {pixels} pixels for {art} of art");
    }

    // Where a lift's art is not all known ahead, a page still grows, and goes to the device before more art is baked
    // beside it: sent only every 16 MB, a page grew with that much new art waiting beside both images.
    [Fact]
    public void BehindALoadingScreenAPageThatGrowsGoesToTheDeviceBeforeMoreArtIsBakedBesideIt()
    {
        var device = Gallery(120, 600f);
        int before = AtlasPage.Growths;
        Atlas.Lifting = true;
        try
        {
            Preloading.BakeScenes();
        }
        finally
        {
            Atlas.Lifting = false;
        }
        long[] counts = [before, .. device.Growths.Select(growths => (long)growths)];

        Assert.True(counts[^1] - before >= 3, $"the pages grew {counts[^1] - before} times");
        Assert.All(counts.Zip(counts.Skip(1), (sent, next) => next - sent), growths => Assert.InRange(growths, 0, 1));
        // And the smaller image goes before the next list grows the page again.
        Assert.All(
            device.Calls.Index().Where(call => call.Item == "draw"),
            draw => Assert.Equal("release", device.Calls.ElementAtOrDefault(draw.Index + 1))
        );
    }

    // Bakes a gallery as a loading screen lifts, counting something as each list goes to the device: how much it grew
    // in all, and by how much from each list to the next.
    private static (RecordingDevice Device, long Grown, long[] EachList) BakeGallery(
        int posters,
        float side,
        Func<long> count,
        Func<RecordingDevice, IEnumerable<long>> countedAtEachList
    )
    {
        var device = Gallery(posters, side);
        long before = count();
        Preloading.BakeScenesAndRelease();
        long[] counts = [before, .. countedAtEachList(device)];
        return (device, counts[^1] - before, [.. counts.Zip(counts.Skip(1), (sent, next) => next - sent)]);
    }

    // A scene of posters in a row, each a drawing of its own, drawn through a device that keeps what it is given.
    private static RecordingDevice Gallery(int posters, float side, int renderersEach = 1)
    {
        var device = new RecordingDevice();
        Rendering.Device = device;
        Scenes.Open(
            new SceneDefinition(
                "gallery",
                () =>
                    Enumerable
                        .Range(0, posters)
                        .SelectMany(i =>
                        {
                            var poster = Sprite.Painted($"poster {i}", side, side, _ => { });
                            return Enumerable
                                .Range(0, renderersEach)
                                .Select(j => Template.Named("poster").At(i, j).Sprite(poster));
                        })
            )
        );
        return device;
    }

    [Fact]
    public void APartBakedOnlyWhileShownGivesWayOnceSwitchedOffAndIsBakedAgainBehindTheScreenThatShowsIt()
    {
        Dictionary<string, int> bakes = [];
        Rendering.Device = new RecordingDevice();
        var menu = Template
            .Named("menu")
            .Inactive()
            .With<BakedWhileShown>()
            .Child([.. Enumerable.Range(0, 40).Select(i => Crate(bakes, $"menu {i}"))])
            .Spawn();
        var garage = Template.Named("garage").With<BakedWhileShown>().Child(Crate(bakes, "garage")).Spawn();
        var pooled = Crate(bakes, "pooled").Inactive().Spawn();

        // Off from the start, it is not baked ahead; what a pool holds off is.
        Preloading.BakeScenesAndRelease();
        Assert.Equal((0, 1, 1), (bakes.GetValueOrDefault("menu 0"), bakes["pooled"], bakes["garage"]));
        menu.SetActive(true);
        Preloading.BakeScenesAndRelease();
        Assert.Equal(1, bakes["menu 0"]);

        // A look at another page switches the garage off and on again. Then a loading screen fades in over the menu,
        // which switches the garage off at once, covers the world, and switches the menu off once the level is in.
        garage.SetActive(false);
        Drawn();
        garage.SetActive(true);
        Drawn();
        garage.SetActive(false);
        Drawn();
        Covered(() => menu.SetActive(false));
        Preloading.BakeScenesAndRelease();
        Drawn();
        // Its page went; what a pool holds was baked again at once. Nothing baked the menu again in play.
        Assert.Equal((1, 2, 1), (bakes["menu 0"], bakes["pooled"], bakes["garage"]));

        // Back to the menu behind the loading screen: baked before it lifts, and not again when drawn.
        menu.SetActive(true);
        garage.SetActive(true);
        Preloading.BakeScenesAndRelease();
        Assert.Equal((2, 2), (bakes["menu 0"], bakes["garage"]));
        Drawn();
        Assert.Equal((2, 2), (bakes["menu 0"], bakes["garage"]));
    }

    // The loading screen's landscape held 6 MB of layers of their own on the device in every scene, shown or not.
    [Fact]
    public void APartShownOnlyAtTimesLetsGoOfItsLargePicturesOnceHiddenAndBakesThemBeforeItIsNextSeen()
    {
        Sprite Layer(string name) => Sprite.Painted(name, 1600f, 300f, _ => { });
        var shared = Layer("shared");
        Screen.Resize(1280, 720);
        var screen = Widgets
            .ScreenCanvas(
                "Screen",
                Widgets.Image(shared).Size(1600f, 300f).Inactive().Named("Road"),
                Widgets
                    .Box(Widgets.Image(Layer("layer")).Size(1600f, 300f), Widgets.Image(shared).Size(1600f, 300f))
                    .With<LetGoWhenHidden>()
                    .Named("Landscape")
            )
            .Spawn();
        var (road, landscape) = (screen.Transform.Find("Road")!.GameObject, screen.Transform.Find("Landscape")!);
        Texture?[] DrawnFrom() => [.. landscape.GetComponentsInChildren<Image>().Select(image => image.DrawnFrom)];
        Rendering.Device = new RecordingDevice();
        try
        {
            Rendering.DrawFrame();
            var drawn = DrawnFrom();
            Assert.All(drawn, texture => Assert.True(texture is { Width: > 768 } && texture.Exists()));

            // Hidden in the frame in which another part shows one of its pictures at the same size: that one stays.
            landscape.GameObject.SetActive(false);
            road.SetActive(true);
            for (int frame = 0; frame < 3; frame++)
                Rendering.DrawFrame();
            Assert.Equal((false, true), (drawn[0]!.Exists(), drawn[1]!.Exists()));

            // Shown again, the frame that first shows it bakes it afresh, and draws from nothing that has gone.
            landscape.GameObject.SetActive(true);
            var shown = RecordingDevice.OfOneFrame();
            var again = DrawnFrom();
            Assert.Equal((false, true), (again[0] == drawn[0], again[1] == drawn[1]));
            Assert.All(again, texture => Assert.True(texture!.Exists()));
            Assert.All(shown.Commands, command => Assert.True(command.State.Texture.Exists()));
        }
        finally
        {
            Rendering.Device = null;
        }
    }

    [Fact]
    public void TheLoadingScreensLandscapeHoldsNoPictureOfItsOwnOnceHidden()
    {
        Screen.Resize(1280, 720);
        var screen = Widgets.ScreenCanvas("Screen", LoadingScreens.Make()).Spawn();
        var cover = screen.Transform.Find(LoadingScreens.Name)!.GameObject;
        Rendering.Device = new RecordingDevice();
        try
        {
            Rendering.DrawFrame();
            var drawn = cover
                .GetComponentsInChildren<Image>()
                .Select(image => image.DrawnFrom)
                .OfType<Texture>()
                .Where(texture => !texture.IsAtlasPage)
                .ToArray();
            Assert.Equal(4, drawn.Distinct().Count());

            cover.SetActive(false);
            for (int frame = 0; frame < 3; frame++)
                Rendering.DrawFrame();
            Assert.DoesNotContain(drawn, texture => texture.Exists());
        }
        finally
        {
            Rendering.Device = null;
        }
    }

    [Fact]
    public void WhatALevelBakesToCloneLaterBeforeTheMenuGoesStaysAsTheLoadingScreenLifts()
    {
        Dictionary<string, int> bakes = [];
        Rendering.Device = new RecordingDevice();
        var menu = Template.Named("menu").With<BakedWhileShown>().Child(Crate(bakes, "menu")).Spawn();
        Preloading.BakeScenesAndRelease();
        Drawn();

        // A run's scenes come in behind the loading screen with no scene gone, and bake what they clone later; the
        // menu is switched off only once they are in. That art was baked for the run, not shown by the menu: taken
        // for the menu's, it gave way as the loading screen lifted, its page with it, and was baked again in play.
        Template[] later = [Crate(bakes, "enemy"), Crate(bakes, "pickup")];
        Preloading.Bake(later.Select(template => template.GameObject));
        Drawn();
        Covered(() => menu.SetActive(false));
        Preloading.BakeScenesAndRelease();
        var asLifted = (bakes["enemy"], bakes["pickup"]);
        foreach (var template in later)
            template.Spawn();
        Drawn();
        // Kept, or baked again behind the loading screen if their page went: never in play.
        Assert.Equal(asLifted, (bakes["enemy"], bakes["pickup"]));
    }

    [Fact]
    public void WhatALevelBakesToCloneLaterBehindTheLoadingScreenIsBakedOnceAsItLiftsAfterTheOldArtsPagesWent()
    {
        Dictionary<string, int> bakes = [];
        Rendering.Device = new RecordingDevice();
        var road = Scenes.Open(
            new SceneDefinition("road", () => Enumerable.Range(0, 40).Select(i => Crate(bakes, $"old {i}")))
        );
        Preloading.BakeScenesAndRelease();
        var roadPage = Atlas.AnyPage;

        // The next level comes in behind the loading screen while the road's art is still on its page, and bakes its
        // rigs and effects for later: beside the road's art, they grew its page, which then went with that art.
        Preloading.LoadingScreenShown();
        Covered(() => Scenes.Unload(road));
        Frames();
        bool? roadPageStood = null;
        var enemy = Template
            .Named("enemy")
            .Sprite(
                Sprite.Painted(
                    "enemy",
                    90f,
                    90f,
                    _ =>
                    {
                        roadPageStood ??= roadPage.Exists();
                        bakes["enemy"] = bakes.GetValueOrDefault("enemy") + 1;
                    }
                )
            );
        Scenes.Open(new SceneDefinition("rooms", () => [Crate(bakes, "room")]));
        Preloading.Bake(enemy.GameObject);
        Assert.False(bakes.ContainsKey("enemy"));

        Preloading.BakeScenesAndRelease();
        Assert.Equal((false, 1, 1), (roadPageStood, bakes["enemy"], bakes["room"]));

        // Once lifted, a bake for later is made at once, and the enemy that comes in play bakes nothing more.
        Preloading.Bake(Crate(bakes, "pickup").GameObject);
        enemy.Spawn();
        Drawn();
        Assert.Equal((1, 1), (bakes["pickup"], bakes["enemy"]));
    }

    [Fact]
    public void ALoadingScreensBakeMeetsWhatTheScreensShownAsItLiftsDrawSoThatTheFramesAfterBakeNothing()
    {
        Dictionary<string, int> bakes = [];
        Sprite Counted(string name) =>
            Sprite.Painted(name, 90f, 90f, _ => bakes[name] = bakes.GetValueOrDefault(name) + 1);
        Screen.Resize(1138, 640);
        var screen = Widgets
            .ScreenCanvas(
                "Screen",
                Widgets.Image(Counted("page")).Size(90f).Named("Page"),
                Widgets.Box(Widgets.Image(Counted("gauge")).Size(90f), Widgets.Text("1,234 m")).Inactive().Named("Hud"),
                Widgets.Box().Background(Color.Black).Ensure<CanvasGroup>(group => group.Opaque = true).Named("Cover")
            )
            .Spawn();
        Rendering.Device = new RecordingDevice();
        try
        {
            Rendering.DrawFrame();
            Assert.Empty(bakes);

            // The frame in which the loading screen begins to lift asks for the bake, and only then switches on the
            // screen that the level shows.
            GameLoop.Post(() =>
            {
                Preloading.BeforeDrawing(Preloading.BakeScenesAndRelease);
                screen.Transform.Find("Cover")!.GetComponent<CanvasGroup>()!.Alpha = 0.9f;
                screen.Transform.Find("Hud")!.GameObject.SetActive(true);
            });
            Frames();
            long baked = Texture.QueuedBytes;
            Assert.Equal(new Dictionary<string, int> { ["page"] = 1, ["gauge"] = 1 }, bakes);

            for (int frame = 0; frame < 3; frame++)
                Rendering.DrawFrame();
            Assert.Equal(baked, Texture.QueuedBytes);
            Assert.Equal(new Dictionary<string, int> { ["page"] = 1, ["gauge"] = 1 }, bakes);
        }
        finally
        {
            Rendering.Device = null;
        }
    }

    [Fact]
    public void ALoadingScreensBakeFilmsWhatACameraOfAPictureOfItsOwnSeesAtThatPicturesScaleAndNothingElse()
    {
        Dictionary<string, int> bakes = [];
        Template Counted(string name, float x) =>
            Template
                .Named(name)
                .At(x, 0f)
                .Sprite(Sprite.Painted(name, 90f, 90f, _ => bakes[name] = bakes.GetValueOrDefault(name) + 1));
        // A portrait's camera, far off, fills its picture with the hero: he is drawn there three times larger.
        var portrait = new RenderTexture(512, 512);
        Template
            .Named("portrait camera")
            .At(100f, 0f, -10f)
            .With<Camera>(camera => (camera.Size, camera.TargetTexture) = (0.6f, portrait))
            .Spawn();
        Counted("hero", 100f).Spawn();
        Counted("crate", 0f).Spawn();
        Rendering.Device = new RecordingDevice();
        try
        {
            Preloading.BakeScenesAndRelease();
            // The crate, out of the portrait's view, is baked for the window alone.
            Assert.Equal(1, bakes["crate"]);
            var baked = new Dictionary<string, int>(bakes);

            for (int frame = 0; frame < 3; frame++)
                Rendering.DrawFrame();
            Assert.Equal(baked, bakes);
        }
        finally
        {
            Rendering.Device = null;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEffectBakedAheadIsBakedAsLargeAsItsParticlesAreBornSoThatPlayingItBakesNothing(bool inTheWorld)
    {
        var bakes = 0;
        var glow = Sprite.Painted("glow", 40f, 40f, _ => bakes++);
        // Born three times the size of its picture, on an object drawn at half its size.
        var effect = Effect.Burst("boost", 4, glow).Size(1.2f).Life(5f).Set(system => system.WorldSpace = inTheWorld);
        var pooled = effect.Inactive().Spawn();
        pooled.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Rendering.Device = new RecordingDevice();
        try
        {
            Preloading.Bake(pooled);
            Assert.Equal(1, bakes);

            pooled.SetActive(true);
            pooled.GetComponent<ParticleSystem>()!.Play();
            Frames();
            Rendering.DrawFrame();
            Assert.Equal(1, bakes);
        }
        finally
        {
            Rendering.Device = null;
        }
    }

    [Fact]
    public void RenderersSortByLayerOrderAndDepthAndGroupsStayTogether()
    {
        Square(7, layer: "Foreground", order: -9).Spawn();
        Square(6, order: 2).Spawn();
        Template
            .Named("group")
            .Grouped(order: 1)
            .Child(
                Square(5, order: 99),
                Template.Named("inner").Grouped(order: 3).Child(Square(4, layer: "UI")),
                Square(3, order: -99)
            )
            .Spawn();
        Square(2).Spawn();
        Square(1).At(1f, 0f, 5f).Spawn();
        Square(0, layer: "Background", order: 50).Spawn();

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], DrawnColumns());
    }

    [Fact]
    public void WhatIsOutOfViewDisabledOrOnAnotherLayerIsNotDrawn()
    {
        _camera.CullingMask = LayerMask.Of(0);
        Square(18).Spawn();
        var beyond = Square(19).Spawn().GetComponent<Renderer>()!;
        Square(1).OnLayer(3).Spawn();
        Square(2).Spawn().GetComponent<Renderer>()!.Enabled = false;

        Assert.Equal([18], DrawnColumns());
        Assert.False(beyond.IsVisible);
    }

    [Fact]
    public void FlashesFadesAndAdditiveSpritesShareOneDrawCall()
    {
        var art = Template.Named("wheel").Sprite("title/pickup#rear-wheel");
        art.Spawn().GetComponent<Renderer>()!.Properties.SetColor("_Black", Color.White);
        art.Spawn().GetComponent<Renderer>()!.Properties.SetColor("_Color", Color.White.WithAlpha(0.2f));
        art.Spawn().GetComponent<Renderer>()!.Material = Material.Additive;
        Square(0).Spawn();

        var drawn = RecordingDevice.OfOneFrame();

        Assert.Single(drawn.Commands);
        Assert.Equal(
            [0xffffffff, 0x33333333, 0x00ffffff, 0xffffffff],
            drawn.Vertices.Chunk(4).Select(quad => quad[0].Tint)
        );
        Assert.Equal([true, false, false, false], drawn.Vertices.Chunk(4).Select(quad => quad[0].Flash != 0));
    }

    [Fact]
    public void PlainSpritesDrawAsTheirRenderersWouldAmongOthersAndAfterAReorder()
    {
        var wheel = Art.Sprite("title/pickup#rear-wheel");
        var corner = Sprite.White.With("corner", pivot: Vector2.Zero);
        Template.Named("sliced").At(2f, 1f).Sprite(corner, order: 1).Sliced(3f, 2f).Spawn();
        Template.Named("turned").At(1f, -2f, 3f).Rotated(30f).Scaled(0.5f, 2f).Sprite(wheel, order: 1).Spawn();
        Template.Named("lit").At(-1f, 0f).Sprite(wheel, material: Material.Additive).Spawn();
        Template.Named("flipped").At(-3f, 2f).Turned().Sprite(corner).Flipped(x: false, y: true).Spawn();
        var faded = Template.Named("faded").Sprite(wheel, order: -1).Spawn().GetComponent<Renderer>()!;
        faded.Properties.SetColor("_Color", Color.White.WithAlpha(0.5f));
        Template
            .Named("after fade")
            .At(0.5f, 0.5f)
            .Sprite(corner, order: -1, color: new Color(1f, 0f, 0f, 0.6f))
            .Spawn();
        Template
            .Named("group")
            .At(4f, -4f)
            .Rotated(-20f)
            .Grouped(order: 1)
            .Child(
                Template.Named("inner").At(0.5f, 0f).Sprite(wheel, order: 5),
                Template.Named("masked").Sprite(corner, order: 2).Masked()
            )
            .Spawn();
        Template.Named("mask").At(4f, -4f).Mask("title/pickup#rear-wheel").Spawn();
        var moved = Template.Named("moved").At(-6f, -6f).Sprite(wheel, order: 9).Spawn().GetComponent<Renderer>()!;

        AssertDrawnAlike();
        moved.SortingOrder = -9;
        moved.Transform.LocalAngle = 75f;
        AssertDrawnAlike();

        static void AssertDrawnAlike()
        {
            var fast = RecordingDevice.OfOneFrame();
            RenderQueue.DrawsEverySpriteAsItself = true;
            try
            {
                var slow = RecordingDevice.OfOneFrame();
                Assert.Equal(slow.Vertices, fast.Vertices);
                Assert.Equal(slow.Commands, fast.Commands);
            }
            finally
            {
                RenderQueue.DrawsEverySpriteAsItself = false;
            }
        }
    }

    [Fact]
    public void ASpriteIsDrawnWhileItsTurnedOrFlippedBoxStillTouchesTheView()
    {
        var edge = _camera.View.XMax;
        var leftPivot = Sprite.White.With("left", pivot: new Vector2(0f, 0.5f));
        float halfDiagonal = MathF.Sqrt(0.5f);
        Template.Named("touching").At(edge + 0.5f, 0f).Sprite(Sprite.White, order: 1).Spawn();
        Template.Named("beyond").At(edge + 0.51f, 0f).Sprite(Sprite.White, order: 2).Spawn();
        Template
            .Named("turned in")
            .At(edge + halfDiagonal - 0.01f, 0f)
            .Rotated(45f)
            .Sprite(Sprite.White, order: 3)
            .Spawn();
        Template
            .Named("turned out")
            .At(edge + halfDiagonal + 0.01f, 0f)
            .Rotated(45f)
            .Sprite(Sprite.White, order: 4)
            .Spawn();
        Template.Named("flipped in").At(edge + 0.5f, 0f).Sprite(leftPivot, order: 5).Flipped().Spawn();
        Template.Named("unflipped out").At(edge + 0.5f, 0f).Sprite(leftPivot, order: 6).Spawn();

        var rightmost = RecordingDevice
            .OfOneFrame()
            .Vertices.Chunk(4)
            .Select(quad => MathF.Round(quad.Max(corner => corner.Position.X) - edge, 3));

        Assert.Equal([1f, MathF.Round(2f * halfDiagonal - 0.01f, 3), 0.5f], rightmost);
    }

    [Theory]
    [InlineData(false, 5f, new[] { 0f, 1f, 4f, 5f })]
    [InlineData(false, 1f, new[] { 0f, 0.5f, 1f })]
    [InlineData(true, 7f, new[] { 0f, 1f, 3f, 5f, 6f, 7f })]
    public void BordersKeepTheirWidthWhileThereIsRoom(bool tiled, float width, float[] cuts)
    {
        var sprite = Sprite.Painted("frame", 4, 4, _ => { }, 1f, new(1, 0, 1, 0)).With(pivot: Vector2.Zero);
        var frame = Template.Named("frame").Sprite(sprite);
        (tiled ? frame.Tiled(width) : frame.Sliced(width, 4f)).Spawn();

        Assert.Equal(cuts, RecordingDevice.OfOneFrame().Vertices.Select(vertex => vertex.Position.X).Distinct());
    }

    [Fact]
    public void NestedMasksAreUndoneInTurn()
    {
        var list = new DrawList();
        list.Begin(new Rect(0, 0, 9, 9), 1f);
        for (int depth = 0; depth < 2; depth++)
        {
            list.BeginMask();
            list.Rectangle(list.View, Color.White);
            list.EndMask();
        }
        for (int depth = 0; depth < 2; depth++)
        {
            list.Rectangle(list.View, Color.White);
            list.PopMask();
        }
        list.Rectangle(list.View, Color.White);

        Assert.Equal(
            "Raise0 Raise1 Test2 Lower2 Test1 Lower1 Ignore0",
            string.Join(
                ' ',
                list.Commands.ToArray().Select(command => $"{command.State.Stencil}{command.State.StencilLevel}")
            )
        );
    }

    [Fact]
    public void ATrailRecordsHeadlessOldestFirstAndForgets()
    {
        var trail = Template
            .Named("bullet")
            .Trail(0.1f, Color.White, seconds: 0.51f)
            .Spawn()
            .GetComponent<TrailRenderer>()!;
        for (int x = 1; x <= 60; x++)
        {
            trail.Transform.Position2D = new Vector2(x, 0f);
            Frames();
        }
        Assert.Equal((30f, 60f), (trail.GetPosition(0).X, trail.GetPosition(trail.PositionCount - 1).X));

        trail.Emitting = false;
        Seconds(0.6f);
        Assert.Equal(0, trail.PositionCount);
    }

    [Fact]
    public async Task ADeviceLentToAnotherThreadIsNotTheGameThreads()
    {
        var crate = Template.Named("crate").Sprite(Sprite.Painted("crate", 90f, 90f, _ => { })).Spawn();
        var lent = new HeldDevice();
        var picture = Task.Run(() => Rendering.DrawWith(lent, Rendering.DrawFrame));
        Assert.True(lent.Drawing.Wait(TimeSpan.FromSeconds(10)));

        // A frame that went on meanwhile on the game's thread stays headless, and bakes nothing with the other's device.
        var seen = Rendering.Device;
        Preloading.Bake(crate);
        lent.Done.Set();
        await picture.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Null(seen);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, lent.Drawers);
        Assert.Null(Rendering.Device);
    }

    /// <summary>A device that waits in its first list until it is let go, and keeps which threads drew with it.</summary>
    private sealed class HeldDevice : IGraphicsDevice
    {
        public ManualResetEventSlim Drawing { get; } = new();
        public ManualResetEventSlim Done { get; } = new();
        public ConcurrentBag<int> Drawers { get; } = [];

        public void Draw(DrawList list, RenderTexture? target, Color? clear)
        {
            Drawers.Add(Environment.CurrentManagedThreadId);
            if (Drawing.IsSet)
                return;
            Drawing.Set();
            Done.Wait(TimeSpan.FromSeconds(10));
        }
    }

    // Draws a frame, keeping the device, as the window does.
    private static void Drawn()
    {
        RecordingDevice.OfOneFrame();
        Rendering.Device = new RecordingDevice();
    }

    // As behind a loading screen: the world's cameras draw nothing for a frame, before and after what it does.
    private void Covered(Action behind)
    {
        _camera.Enabled = false;
        Drawn();
        behind();
        Drawn();
        _camera.Enabled = true;
    }

    private static Template Square(int column, int order = 0, string layer = "Default") =>
        Template.Named("square").At(column, 0f).Sprite(Sprite.White, order, layer);

    private static IEnumerable<int> DrawnColumns() =>
        RecordingDevice
            .OfOneFrame()
            .Vertices.Chunk(4)
            .Select(quad => Maths.RoundToInt(quad.Average(corner => corner.Position.X)));

    // A crate whose bakes are counted by its name.
    private static Template Crate(Dictionary<string, int> bakes, string name) =>
        Template
            .Named(name)
            .Sprite(Sprite.Painted(name, 90f, 90f, _ => bakes[name] = bakes.GetValueOrDefault(name) + 1));
}
