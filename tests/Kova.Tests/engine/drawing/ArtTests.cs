namespace Kova.Tests;

public sealed class ArtTests : EngineTest
{
    private const string Figure = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -200 100 200" data-pivot="0 0">
          <g id="body" data-pivot="0 -50">
            <rect x="-20" y="-100" width="40" height="100" fill="#FF0000"/>
            <g id="head" transform="translate(10 -150)"><circle r="20" fill="#00ff00" stroke="#000" stroke-width="8"/></g>
          </g>
          <g id="hat" display="none"><rect x="-10" y="-260" width="20" height="30"/></g>
        </svg>
        """;

    [Theory]
    [InlineData("body", -22, -2, 44, 104)]
    [InlineData("head", -16, 124, 52, 52)]
    [InlineData("hat", -12, 228, 24, 34)]
    public void APartKeepsItsPlaceAndFitsWhatItPaints(string id, int x, int y, int width, int height)
    {
        var rect = new Artwork("figure", Figure).Part(id).Rect;

        Assert.Equal(
            new Vector4(x, y, width, height),
            Vector4.Round(100f * new Vector4(rect.X, rect.Y, rect.Width, rect.Height))
        );
    }

    [Fact]
    public void APieceAtItsJointLiesWhereThePartDoes()
    {
        var art = new Artwork("figure", Figure);

        Assert.Equal(new Vector2(0f, 0.5f), art.Joint("body"));
        Assert.Equal("body", art.ParentOf("head"));
        Assert.All(
            art.Parts,
            id => Assert.True(Vector2.Distance(art.Part(id).Rect.Min, art.Piece(id).Rect.Min + art.Joint(id)) < 1e-4f)
        );
    }

    [Fact]
    public void APaletteSwapsEachColourOnce()
    {
        var art = new Artwork("figure", Figure, new Palette(("#ff0000", "#00ff00"), ("#00ff00", "#0000ff")));

        Assert.True(art.Whole.ToTexture().TryTakeUpload(out var baked));
        Assert.Equal([0, 255, 0, 255], baked.Pixels.Span.Slice(4 * (50 * baked.Width + 50), 4).ToArray());
        Assert.Equal([0, 0, 255, 255], baked.Pixels.Span.Slice(4 * (150 * baked.Width + 60), 4).ToArray());
    }

    // A drive asks for its car token's texture each time it starts: one texture is painted, once, and shared.
    [Fact]
    public void ASpriteMadeATextureAgainAndAgainPaintsOne()
    {
        var token = new Artwork("figure", Figure).Whole;

        var first = token.ToTexture();
        Assert.True(first.TryTakeUpload(out var painted));
        painted.Pixels.Dispose();

        Assert.Same(first, token.ToTexture());
        Assert.False(first.TryTakeUpload(out _));
        Assert.NotSame(first, token.ToTexture(wrap: TextureWrap.Repeat));
    }

    // A stuck life's picture, drawn beside the game on a device of its own, reads what waits for the game's device
    // and leaves it there: taken, the game's next frames went without it. Painted when first drawn, or set and applied.
    [Fact]
    public void PixelsReadBesideTheGameStillWaitForItsDevice()
    {
        var applied = new Texture(2, 2);
        applied.SetPixel(1, 0, Colors.Red);
        applied.Apply();
        foreach (var texture in new[] { applied, new Artwork("figure", Figure).Whole.ToTexture() })
        {
            var read = new List<byte[]>();
            for (int picture = 0; picture < 2; picture++)
            {
                long upTo = 0;
                Assert.True(texture.ReadWaitingUploads(ref upTo, part => read.Add(part.Pixels.Span.ToArray())));
            }

            Assert.True(texture.TryTakeUpload(out var sent));
            using (sent.Pixels)
                Assert.All(read, pixels => Assert.Equal(sent.Pixels.Span.ToArray(), pixels));
            Assert.Equal(2, read.Count);
            Assert.False(texture.TryTakeUpload(out _));
        }
    }

    // A device beside the game's binds a page again after the frame has baked more art onto it, and reads only what
    // came since its last read; a device of its own, new, reads all that still waits.
    [Fact]
    public void ADeviceBesideReadsEachWaitingChangeOnce()
    {
        var page = new Texture(4, 4);
        page.Upload(new(0, 0, 2, 2, new PixelBuffer(16)));
        var read = new List<int>();
        long upTo = 0;
        page.ReadWaitingUploads(ref upTo, part => read.Add(part.X));
        page.Upload(new(2, 2, 2, 2, new PixelBuffer(16)));
        page.ReadWaitingUploads(ref upTo, part => read.Add(part.X));
        page.ReadWaitingUploads(ref upTo, part => read.Add(part.X));
        Assert.Equal([0, 2], read);

        read.Clear();
        long anew = 0;
        page.ReadWaitingUploads(ref anew, part => read.Add(part.X));
        Assert.Equal([0, 2], read);
        for (int part = 0; part < 2; part++)
        {
            Assert.True(page.TryTakeUpload(out var sent));
            sent.Pixels.Dispose();
        }
        Assert.False(page.TryTakeUpload(out _));
    }

    // The watchdog draws a stuck life's picture beside the game while the game's device may be stuck in a texture's
    // painting, painting it when first drawn or waiting for a painting on another thread, or while a painting never
    // ends. The picture beside must not wait on that texture, nor on baking more art onto it, or the stuck life ends with
    // no picture at all: it reads what came before, and is told whether it went on without the rest.
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)] // the game's device has taken the painting, and waits for it alone
    [InlineData(false, false, false)]
    public void PixelsReadBesideDoNotWaitForAPaintingThatIsStuck(bool paintedWhenDrawn, bool gameInIt, bool readAll)
    {
        using var painting = new ManualResetEventSlim();
        using var stuck = new ManualResetEventSlim();
        void Paint()
        {
            stuck.Set();
            painting.Wait();
        }
        Texture texture;
        if (paintedWhenDrawn)
            texture = Texture.Painted(4, 4, _ => Paint());
        else
        {
            texture = new Texture(4, 4);
            texture.Upload(new(0, 0, 2, 2, new PixelBuffer(16)));
            texture.Upload(
                0,
                0,
                4,
                4,
                () =>
                {
                    Paint();
                    return new PixelBuffer(4 * 4 * 4);
                }
            );
        }
        var game = new Thread(() =>
        {
            while (texture.TryTakeUpload(out var sent))
                sent.Pixels.Dispose();
        })
        {
            IsBackground = true,
        };
        if (gameInIt)
        {
            game.Start();
            Assert.True(stuck.Wait(TimeSpan.FromSeconds(10)));
            // The game's thread is in the texture, waiting for the painting.
            Assert.True(SpinWait.SpinUntil(() => game.ThreadState.HasFlag(ThreadState.WaitSleepJoin), 10_000));
        }

        var (upTo, read, wentOn) = (0L, new List<int>(), (bool?)null);
        var beside = new Thread(() =>
        {
            if (!paintedWhenDrawn)
                texture.Upload(new(0, 0, 1, 1, new PixelBuffer(4)));
            wentOn = texture.ReadWaitingUploads(ref upTo, part => read.Add(part.Width));
        })
        {
            IsBackground = true,
        };
        beside.Start();
        bool returned = beside.Join(TimeSpan.FromSeconds(5));
        painting.Set();
        if (gameInIt)
            game.Join();
        beside.Join();
        Assert.True(returned, "the picture beside waited for a painting that is stuck");
        Assert.Equal(readAll, wentOn);
        // What came before the painting is read, and what came after it only once the painting is the device's.
        int[] before = (paintedWhenDrawn, gameInIt) switch
        {
            (true, _) => [],
            (false, true) => [1],
            (false, false) => [2],
        };
        Assert.Equal(before, read);
    }

    // The device holds the pixels once they are sent: a copy of four times their size, kept beside them, only for
    // whoever reads them back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PixelsSetAndSentStayOnTheTextureOnlyWhenAskedTo(bool keep)
    {
        var texture = new Texture(2, 2);
        texture.SetPixel(1, 0, Colors.Red);

        texture.Apply(keepPixels: keep);

        Assert.True(texture.TryTakeUpload(out var sent));
        using (sent.Pixels)
            Assert.Equal([255, 0, 0, 255], sent.Pixels.Span.Slice(4, 4).ToArray());
        if (keep)
            Assert.Equal(Colors.Red, texture.GetPixel(1, 0));
        else
            Assert.Throws<InvalidOperationException>(() => texture.GetPixel(1, 0));
    }

    [Theory]
    [InlineData("filled", 255, 0, 0)]
    [InlineData("copied", 0, 0, 255)]
    public void APartStillFindsWhatItRefersToInOtherGroups(string id, byte red, byte green, byte blue)
    {
        const string Drawing = """
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 300 100">
              <g id="paints"><defs><linearGradient id="red"><stop offset="0" stop-color="#ff0000"/><stop offset="1" stop-color="#ff0000"/></linearGradient></defs><rect width="10" height="10"/></g>
              <g id="shapes"><circle id="dot" cx="250" cy="50" r="40" fill="#0000ff"/><rect x="200" width="5" height="5"/></g>
              <g id="filled"><rect x="10" y="10" width="80" height="80" fill="url('#red')"/></g>
              <g id="copied"><use xlink:href="#dot" x="-100"/></g>
            </svg>
            """;

        Assert.True(new Artwork("refs", Drawing).Piece(id).ToTexture().TryTakeUpload(out var baked));
        int middle = 4 * (baked.Height / 2 * baked.Width + baked.Width / 2);
        Assert.Equal([red, green, blue, 255], baked.Pixels.Span.Slice(middle, 4).ToArray());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(TextureWrap.Repeat)]
    public void ArtBakedOnAnotherThreadReachesTheDeviceWhole(TextureWrap? alone)
    {
        var region = new Artwork("figure", Figure).Part("body").Region(1f, alone);

        Assert.Equal([255, 0, 0, 255], MiddleOfTheBake(region));
    }

    [Fact]
    public void ABakeOnAnotherThreadThatStartsOnlyOnceItsDrawingWasLetGoPaintsWhatItTookAndReadsNothingAgain()
    {
        var art = new Artwork("figure", Figure);
        var region = WhileThePoolIsHeld(() =>
        {
            var baking = art.Part("body").Region(1f);
            // As a loading screen lifts, with the bake still waiting for a thread.
            Assert.True(art.LetGo(Atlas.Frame + 1));
            return baking;
        });

        Assert.Equal([255, 0, 0, 255], MiddleOfTheBake(region));
        Assert.False(art.IsParsed);
    }

    [Fact]
    public void ADrawingKeepsNoneOfItsTextAndReadsItAgainWithItsColoursOnlyWhenParsedAgain()
    {
        var read = new List<WeakReference<string>>();
        Func<string> Reading(string svg) =>
            () =>
            {
                var text = new string(svg);
                read.Add(new(text));
                return text;
            };
        var plain = new Artwork("figure", Reading(Figure));
        _ = plain.Part("body").Rect;
        var blue = new Artwork("figure", Reading(Figure), new Palette(("#ff0000", "#0000ff")));

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal(2, read.Count);
        Assert.All(read, text => Assert.False(text.TryGetTarget(out _)));

        // Let go, the drawing is read again when it is next baked, its colours swapped again.
        Assert.True(blue.LetGo(Atlas.Frame + 1));
        Assert.Equal([0, 0, 255, 255], MiddleOfTheBake(blue.Part("body").Region(1f)));
        Assert.Equal(3, read.Count);
    }

    [Fact]
    public void ADrawingStillShownLetsGoOfItsParseAloneBakesAgainAtAnySizeWithoutReadingAndReadsForANewPart()
    {
        int reads = 0;
        var art = Counted(() => reads++);
        var body = art.Part("body");
        _ = body.Region(1f);
        Atlas.NextFrame();
        _ = body.Region(1f);

        // Drawn from in this frame, read only in the one before.
        Assert.False(art.LetGo(Atlas.Frame));
        Assert.False(art.IsParsed);
        Assert.Equal([255, 0, 0, 255], MiddleOfTheBake(body.Region(3f)));
        Assert.Equal((1, false), (reads, art.IsParsed));

        // A part not asked for before reads the drawing again, once.
        Assert.Equal([0, 255, 0, 255], MiddleOfTheBake(art.Part("head").Region(1f)));
        Assert.Equal((2, true), (reads, art.IsParsed));
        Assert.False(art.LetGo(Atlas.Frame));
        Assert.True(art.IsParsed);
    }

    [Fact]
    public void ADrawingLetGoBakesAgainFromWhatItRecordedWithoutReadingItAgainAndPaintsTheSame()
    {
        int reads = 0;
        var art = Counted(() => reads++);
        _ = art.Part("body").Region(1f);
        _ = art.Whole.Region(1f);

        // As a loading screen lifts with nothing of it shown, and again once it is shown and let go once more.
        for (int letGo = 1; letGo <= 2; letGo++)
        {
            Assert.True(art.LetGo(Atlas.Frame + 1));
            Assert.False(art.IsParsed);
            Assert.Equal([255, 0, 0, 255], MiddleOfTheBake(art.Part("body").Region(1f + letGo)));
            Assert.Equal((1, false), (reads, art.IsParsed));
        }
        var fresh = new Artwork("figure", Figure);
        foreach (var (again, first) in new[] { (art.Whole, fresh.Whole), (art.Part("body"), fresh.Part("body")) })
        {
            Assert.True(again.ToTexture(2f).TryTakeUpload(out var baked));
            Assert.True(first.ToTexture(2f).TryTakeUpload(out var expected));
            Assert.Equal(expected.Pixels.Span.ToArray(), baked.Pixels.Span.ToArray());
        }
        Assert.Equal(1, reads);
    }

    // The figure, which tells each time that its text is read.
    private static Artwork Counted(Action read) =>
        new(
            "figure",
            () =>
            {
                read();
                return Figure;
            }
        );

    // The baked part is the last change that the page or texture waits with: the pixel in its middle.
    private static byte[] MiddleOfTheBake(TextureRegion region)
    {
        TextureUpload baked = default;
        while (region.Texture.TryTakeUpload(out var upload))
            baked = upload;
        Assert.Equal(4 * baked.Width * baked.Height, baked.Pixels.Length);
        int middle = 4 * (baked.Height / 2 * baked.Width + baked.Width / 2);
        return baked.Pixels.Span.Slice(middle, 4).ToArray();
    }

    // Keeps every thread of the pool busy, with more work queued ahead, while it works: what the work hands to the
    // pool waits until it is done.
    private static T WhileThePoolIsHeld<T>(Func<T> work)
    {
        var gate = new ManualResetEventSlim();
        ThreadPool.GetMinThreads(out int least, out _);
        for (int i = Math.Max(least, ThreadPool.ThreadCount) + 16; i > 0; i--)
            Task.Run(() => gate.Wait());
        try
        {
            return work();
        }
        finally
        {
            gate.Set();
        }
    }

    [Fact]
    public async Task SpritesReadAheadWhileTheGameAsksForThemComeOutAsReadAlone()
    {
        Rect[] alone = [.. Pieces(new Artwork("figure", Figure)).Select(piece => piece.Rect)];
        var art = new Artwork("figure", Figure);
        var root = new GameObject("figures");
        foreach (var piece in Pieces(art))
        {
            var holder = new GameObject(piece.Name);
            holder.Transform.SetParent(root.Transform);
            holder.AddComponent<SpriteRenderer>().Sprite = piece;
        }

        Rendering.Device = new RecordingDevice();
        var ahead = Preloading.ReadAhead(root);
        Rect[] meanwhile = [.. Pieces(art).Reverse().Select(piece => piece.Rect).Reverse()];
        await ahead;
        Rendering.Device = null;

        Assert.Equal(alone, meanwhile);
        Assert.Equal(alone, Pieces(art).Select(piece => piece.Rect));
    }

    [Fact]
    public void WhatIsReadAheadIncludesSwitchedOffObjectsAndEverySkinOfARig()
    {
        const string Puppet = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -200 100 200" data-pivot="0 0">
              <g id="torso"><rect x="-20" y="-100" width="40" height="100"/></g>
              <g id="torso.hurt"><rect x="-20" y="-100" width="40" height="100" fill="red"/></g>
              <g id="marker" data-pivot="0 -150"/>
            </svg>
            """;
        var puppet = new Artwork("puppet", Puppet);
        var art = new Artwork("figure", Figure);
        var hidden = Template.Named("hidden").Inactive().Sprite(art.Part("hat"));
        var template = Template
            .Named("root")
            .Rigged(Rig.From(puppet))
            .Child(Template.Named("body").Sprite(art.Part("body")).Child(hidden));

        var drawings = Preloading.DrawingsOf([template.GameObject, template.GameObject]);

        Assert.Equal(
            new HashSet<Sprite> { puppet.Part("torso"), puppet.Part("torso.hurt"), art.Part("body"), art.Part("hat") },
            drawings.ToHashSet()
        );
        Assert.Equal(drawings.Count, drawings.Distinct().Count());
    }

    [Fact]
    public void ReadingAheadForLayoutOnlyMeasuresAndForBakingAlsoReadiesTheBakeKeepingAFailure()
    {
        int measured = 0;
        int readied = 0;
        var picture = new Picture(
            new Vector2(10f),
            _ => { },
            ready: () =>
            {
                readied++;
                return _ => { };
            }
        );
        var sprite = new Sprite(
            "counted",
            () =>
            {
                measured++;
                return (picture, new Vector2(10f), new Vector2(0.5f));
            },
            Sprite.DefaultPixelsPerUnit,
            default
        );

        sprite.ReadAhead(forBaking: false);
        Assert.Equal((1, 0), (measured, readied));
        sprite.ReadAhead(forBaking: true);
        Assert.Equal((1, 1), (measured, readied));

        // An unreadable drawing stops neither pass; its first real use reports it.
        var unreadable = new Artwork("broken", """<svg viewBox="0 0 10 10"><g id="bad" data-pivot="1"/></svg>""");
        var broken = unreadable.Piece("bad");
        broken.ReadAhead(forBaking: false);
        broken.ReadAhead(forBaking: true);
        Assert.Throws<InvalidDataException>(() => broken.Rect);
    }

    // Each named group as a part and as a piece, and the whole drawing.
    private static IEnumerable<Sprite> Pieces(Artwork art) =>
        [.. art.Parts.SelectMany(id => new[] { art.Part(id), art.Piece(id) }), art.Whole];

    [Fact]
    public void MissingAndBrokenArtIsLoud()
    {
        Assert.Throws<MissingAssetException>(() => Art.Sprite("no/such"));
        Assert.Throws<MissingAssetException>(() => Art.Sprite("title/pickup#wings"));
        Assert.Throws<InvalidDataException>(() => new Artwork("bare", "<svg/>"));
    }

    [Fact]
    public void AZoomIsNeverMuchCoarserThanSeenIsSharpOnceItHoldsAndBakesOnlyAFewTimes()
    {
        var sprite = new Artwork("figure", Figure).Whole;
        HashSet<TextureRegion> bakes = [];
        float scale = 0.25f;
        for (; scale < 8f; scale *= 1.02f)
        {
            Atlas.NextFrame();
            var region = sprite.Region(scale);
            Assert.InRange(Fineness(region, scale * sprite.PixelSize), 0.83f, 2.15f);
            bakes.Add(region);
        }
        Assert.InRange(bakes.Count, 5, 12);
        // Held a little closer than any bake serves, it is baked again within a third of a second.
        scale *= 1.1f;
        TextureRegion held = default;
        for (int frame = 0; frame < 21; frame++)
        {
            Atlas.NextFrame();
            held = sprite.Region(scale);
        }
        Assert.InRange(Fineness(held, scale * sprite.PixelSize), 0.99f, 1.45f);
    }

    // A character walks, squashing and stretching, swells whenever it is hit, and the room's camera draws in and out:
    // what was baked when it was first seen serves all of it.
    [Fact]
    public void ACharacterThatSquashesAndSwellsBakesNothingAfterItsFirstFrame()
    {
        var sprite = new Artwork("figure", Figure).Part("body");
        var first = sprite.Region(0.65f);
        for (int frame = 1; frame < 600; frame++)
        {
            Atlas.NextFrame();
            float height = 1f + 0.1f * MathF.Sin(frame * MathF.Tau / 40f);
            float swell = frame % 100 < 12 ? 1.15f : 1f;
            float camera = 1f + 0.06f * MathF.Sin(frame * MathF.Tau / 300f);
            Assert.Equal(first, sprite.Region(0.65f * camera * swell * new Vector2(1f / height, height)));
        }
    }

    // Small and large, on a page and in a texture of its own: never baked much finer than seen, which costs pixels.
    // What shares a page is baked a quarter octave ahead, for the squashes and steps of a character.
    [Theory]
    [InlineData(0.3f, 1.18f, 1.31f)]
    [InlineData(1f, 1.18f, 1.31f)]
    [InlineData(1.37f, 1.18f, 1.31f)]
    [InlineData(3.3f, 0.99f, 1.13f)]
    [InlineData(4.2f, 0.99f, 1.13f)]
    public void ArtIsBakedAtTheSizeItIsSeenToWithinAFineStepAndAQuarterOctaveAheadOnAPage(
        float scale,
        float least,
        float most
    )
    {
        var sprite = new Artwork("figure", Figure).Whole;
        Assert.InRange(Fineness(sprite.Region(scale), scale * sprite.PixelSize), least, most);
    }

    // The rays behind one screen's prize were seen a tenth larger behind another's, rooms later: taken for a zoom into
    // the bake that had stood unused since, they were baked half an octave ahead, 1811 pixels square for 1350 seen.
    [Fact]
    public void ArtSeenJustLargerThanABakeThatStoodUnusedIsNoZoomAndIsBakedAsFinely()
    {
        var sprite = new Artwork("figure", Figure).Whole;
        var before = sprite.Region(1f);
        for (int frame = 0; frame < 30; frame++)
            Atlas.NextFrame();
        TextureRegion later = default;
        for (int frame = 0; frame < 21; frame++)
        {
            Atlas.NextFrame();
            later = sprite.Region(1.25f);
        }
        Assert.NotEqual(before, later);
        Assert.InRange(Fineness(later, 1.25f * sprite.PixelSize), 1.18f, 1.31f);
    }

    [Fact]
    public void ArtSeenMuchLargerElsewhereIsBakedThereAsFinely()
    {
        var sprite = new Artwork("figure", Figure).Whole;
        var small = sprite.Region(1f);
        var large = sprite.Region(1.6f);
        Assert.NotEqual(small, large);
        Assert.InRange(Fineness(large, 1.6f * sprite.PixelSize), 1.18f, 1.31f);
        Assert.Equal(small, sprite.Region(1f));
    }

    // The menu's skulls stand at two sizes on one bar: the small ones drew from their own bake in the frame that baked
    // the large one, and from the large one's in every frame after, a picture that changed under the player.
    [Fact]
    public void ArtSeenAtTwoSizesOnAScreenDrawsEachFromTheSameBakeFrameAfterFrame()
    {
        var sprite = new Artwork("figure", Figure).Whole;
        var (one, larger) = (Vector2.One, new Vector2(1.3f));
        var small = sprite.Region(one, null, ahead: false);
        var large = sprite.Region(larger, null, ahead: false);
        Assert.NotEqual(small, large);
        Atlas.NextFrame();
        Assert.Equal(small, sprite.Region(one, null, ahead: false));
        Assert.Equal(large, sprite.Region(larger, null, ahead: false));
    }

    // Texels baked for each pixel seen, along the axis where there are more.
    private static float Fineness(TextureRegion region, Vector2 seen)
    {
        var texels = (region.Max - region.Min) * new Vector2(region.Texture.Width, region.Texture.Height);
        return MathF.Max(texels.X / seen.X, texels.Y / seen.Y);
    }

    [Theory]
    [InlineData(4f, 2f, 400, 400)]
    [InlineData(1f, 4f, 100, 800)]
    [InlineData(4f, 3f, 400, 800)]
    [InlineData(2f, 1f, 238, 476)]
    public void LargeArtStretchedOneWayBakesAtItsScaleAlongEachAxis(float scaleX, float scaleY, int width, int height)
    {
        var sprite = new Artwork("figure", Figure).Whole;
        var scale = new Vector2(scaleX, scaleY);
        var region = sprite.Region(scale);
        var texels = (region.Max - region.Min) * new Vector2(region.Texture.Width, region.Texture.Height);
        Assert.Equal(new Vector2(width, height), Vector2.Round(texels));
        Assert.Equal(region, sprite.Region(scale * 0.98f));
        Assert.Equal(region, sprite.Region(new Vector2(scaleX, scaleY)));
    }

    [Fact]
    public void ThePartsOfOneDrawingShareAPageAfterANewerPageIsStarted()
    {
        // Other tests leave the pages part full: fill until a page of known filling starts, and draw on that.
        StartAPage();
        var art = new Artwork("figure", Figure);
        var page = art.Part("body").Region(1f).Texture;
        Assert.Equal(Atlas.AnyPage, page);

        StartAPage();
        var newer = Atlas.AnyPage;
        Assert.NotEqual(page, newer);

        Assert.Equal(page, art.Part("head").Region(1f).Texture);
        Assert.Equal(page, art.Part("body").Region(1.5f).Texture);
        Assert.Equal(newer, Atlas.Add(8, 8, _ => { }).Texture);
    }

    private static void StartAPage()
    {
        var last = Atlas.AnyPage;
        for (int i = 0; i < 128 && Atlas.AnyPage == last; i++)
            Atlas.Add(700, 700, _ => { }); // leaves room beside them on the page it fills
    }

    [Theory]
    [InlineData(true, 32)]
    [InlineData(false, 24)]
    public void APageStartsSmallAndGrowsASideAtATimeTallerByHalfItsFirstSideToHalfASquareAndInPlayShortOfThat(
        bool growWhole,
        int fits
    )
    {
        var page = new AtlasPage();
        Assert.Equal(new Vector2Int(1024, 1024), page.Texture.Stored);
        Assert.Equal(4096, page.Texture.Width);

        List<(int X, int Y)> places = [];
        List<Vector2Int> sizes = [];
        while (page.TryPlace(500, 500, growWhole, out int x, out int y))
        {
            places.Add((x, y));
            if (sizes.Count == 0 || sizes[^1] != page.Texture.Stored)
                sizes.Add(page.Texture.Stored);
        }
        Vector2Int[] grown =
        [
            new(1024, 1024),
            new(2048, 1024),
            new(2048, 1536),
            new(2048, 2048),
            new(3072, 2048),
            new(4096, 2048),
        ];
        Assert.Equal(growWhole ? grown : grown[..5], sizes);
        // Nothing moved: each was placed once, where it stays.
        Assert.Equal(fits, places.Distinct().Count());
        // What no longer fits in play still fits once the page may grow: behind a loading screen it grows on.
        if (!growWhole)
            Assert.True(page.TryPlace(500, 500, growWhole: true, out _, out _));
    }

    // A loading screen's bake filled a page to just over 2048 by 1024, and doubling its height made it 16 MB for 9 of art.
    [Fact]
    public void APageThatHoldsALittleMoreThanItDidIsLittleLarger()
    {
        var page = new AtlasPage();
        long area = 0;
        for (int i = 0; i < 44; i++)
        {
            Assert.True(page.TryPlace(300, 170, growWhole: true, out _, out _));
            area += 300 * 170;
        }
        var stored = page.Texture.Stored;
        Assert.Equal(new Vector2Int(2048, 1536), stored);
        Assert.InRange(area / (double)(stored.X * stored.Y), 0.7, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ArtFirstSeenInPlayStartsANewPageRatherThanGrowingOneToItsWholeSize(bool lifting)
    {
        // Other tests leave the pages part full: fill until a new page starts, then fill that one, a frame after the
        // last loading screen, so that what play bakes is what it shows.
        Atlas.NextFrame();
        StartAPage();
        var first = Atlas.AnyPage;
        Atlas.Lifting = lifting;
        try
        {
            while (Atlas.AnyPage == first)
            {
                var stored = first.Stored;
                Assert.True(lifting || stored.X <= 3072, $"grew to {stored} in play");
                Atlas.Add(700, 700, _ => { });
            }
        }
        finally
        {
            Atlas.Lifting = false;
        }
        Assert.Equal(lifting ? new Vector2Int(4096, 2048) : new Vector2Int(3072, 2048), first.Stored);
        // The new page starts small.
        Assert.Equal(new Vector2Int(1024, 1024), Atlas.AnyPage.Stored);
    }

    // A run's pages grew in play to hold the art first seen there, each growth holding a smaller and a larger image at
    // once, beside the page that its loading screen had baked to its whole size and of which play had shown a sixth.
    [Fact]
    public void InPlayAPageLittleShownSinceTheLoadingScreenGivesWayToACopyOfWhatWasShown()
    {
        var baked = BakeBehindALoadingScreen(fillingPages: 1);
        var full = baked.Select(bake => bake.Page).Distinct().SkipLast(1).ToList();
        Assert.All(full, page => Assert.Equal(new Vector2Int(4096, 2048), page.Stored));

        // Play shows one picture of each full page: no page has room for the next without growing.
        var shown = full.ToDictionary(page => baked.First(bake => bake.Page == page).Placement);
        Atlas.NextFrame();
        Assert.All(shown.Keys, placement => _ = placement.Region);
        var next = Atlas.Bake(700, 700, _ => { });

        // One page gave way: what was shown of it is copied to a page of its own that takes the new picture too, and
        // no larger than that needs; the rest of it is baked again when next asked for.
        var moved = Assert.Single(shown.Keys, placement => placement.Region.Texture != shown[placement]);
        var (copy, gave) = (moved.Region.Texture, shown[moved]);
        Assert.Equal(copy, next.Region.Texture);
        Assert.Equal(new Vector2Int(2048, 1024), copy.Stored);

        // It stays until the device has copied what was shown.
        Atlas.NextFrame();
        Assert.True(gave.Exists());
        while (copy.TryTakeUpload(out var upload))
            upload.Pixels?.Dispose();
        Atlas.NextFrame();
        Assert.False(gave.Exists());
        Assert.True(moved.IsValid && next.IsValid);
        var unshown = baked.Where(bake => !shown.ContainsKey(bake.Placement)).ToList();
        Assert.Contains(unshown, bake => bake.Page == gave);
        // The other full pages, if any, were shown as much, and stay with all that they hold.
        Assert.All(unshown, bake => Assert.Equal(bake.Page != gave, bake.Placement.IsValid));

        // The copy's white corner went with the changes taken above, unsent: the tests after this one would draw their
        // plain shapes from it, in nothing.
        GiveWayEveryPage();
    }

    // A room's first offer found no page with room: the page that gave way was copied to 2048 by 1536, and the copy grew
    // at once to 3072 by 2048 to take the card, three quarters of the page that stood beside it until the device had
    // copied it, a session's highest moment.
    [Fact]
    public void InPlayACopyThatWouldGrowByMoreThanANewPageLeavesTheNewPictureToANewPage()
    {
        var baked = BakeBehindALoadingScreen(fillingPages: 1);
        var full = baked.Select(bake => bake.Page).Distinct().First();
        var onFull = baked.Where(bake => bake.Page == full).ToList();
        Assert.Equal(10, onFull.Count);

        // Play shows four of its ten pictures: under half, and two rows of two that fill a copy of 2048 by 1536.
        var shown = onFull.Take(4).Select(bake => bake.Placement).ToList();
        Atlas.NextFrame();
        shown.ForEach(placement => _ = placement.Region);
        var next = Atlas.Bake(700, 700, _ => { });

        var copy = shown[0].Region.Texture;
        Assert.NotEqual(full, copy);
        Assert.All(shown, placement => Assert.Equal(copy, placement.Region.Texture));
        Assert.Equal(new Vector2Int(2048, 1536), copy.Stored);
        Assert.NotEqual(copy, next.Region.Texture);
        Assert.Equal(new Vector2Int(1024, 1024), next.Region.Texture.Stored);
        GiveWayEveryPage();
    }

    // Two pages little shown since the loading screen: the first to give way was the one with the most room, and the
    // other, with as much, was kept for ten seconds as if play showed much of it, while the copy grew beside it.
    [Fact]
    public void InPlayEachPageLittleShownGivesWayInItsTurn()
    {
        var baked = BakeBehindALoadingScreen(fillingPages: 2);
        var full = baked.Select(bake => bake.Page).Distinct().SkipLast(1).ToList();
        Assert.Equal(2, full.Count);
        var shown = full.ToDictionary(page => baked.First(bake => bake.Page == page).Placement);
        Atlas.NextFrame();
        Assert.All(shown.Keys, placement => _ = placement.Region);

        // The copy of the first takes one new picture beside what it holds, and then is full at its size too.
        for (int picture = 0; picture < 4; picture++)
            Atlas.Bake(700, 700, _ => { });
        Assert.All(shown, pair => Assert.NotEqual(pair.Value, pair.Key.Region.Texture));
        GiveWayEveryPage();
    }

    /// <summary>
    /// What the pages held before gives way; a loading screen's bake then fills so many pages to their whole size and
    /// starts one more. Each picture comes with its page, taken as it is baked: a region asked for later counts as shown.
    /// </summary>
    private static List<(AtlasPlacement Placement, Texture Page)> BakeBehindALoadingScreen(int fillingPages)
    {
        GiveWayEveryPage();
        Atlas.Lifting = true;
        List<(AtlasPlacement Placement, Texture Page)> baked = [];
        try
        {
            while (baked.Select(bake => bake.Page).Distinct().Count() <= fillingPages)
            {
                var placement = Atlas.Bake(700, 700, _ => { });
                baked.Add((placement, placement.Region.Texture));
            }
        }
        finally
        {
            Atlas.Lifting = false;
        }
        Atlas.NextFrame();
        return baked;
    }

    // Twice, so that what the first round baked anew goes too.
    private static void GiveWayEveryPage()
    {
        for (int round = 0; round < 2; round++)
        {
            Atlas.NextFrame();
            Atlas.SceneUnloaded();
            Atlas.NextFrame();
            Atlas.ReleaseUnused();
        }
    }

    [Fact]
    public void PicturesOfMixedSizesFillAPageDenselyAndNeverOverlap()
    {
        var page = new AtlasPage();
        var random = new Random(7);
        List<(int X, int Y, int Width, int Height)> placed = [];
        long area = 0;
        while (true)
        {
            // Mostly small, as glyphs and icons are, some large.
            int width = random.Next(4, random.Next(3) == 0 ? 700 : 120);
            int height = random.Next(4, random.Next(3) == 0 ? 700 : 120);
            var before = page.Texture.Stored;
            if (!page.TryPlace(width, height, growWhole: true, out int x, out int y))
                break;
            var stored = page.Texture.Stored;
            Assert.True(x >= 0 && y >= 0 && x + width <= stored.X && y + height <= stored.Y);
            Assert.True(stored == before || x + width > before.X || y + height > before.Y, "grew only when it had to");
            placed.Add((x, y, width, height));
            area += width * height;
        }
        for (int i = 0; i < placed.Count; i++)
        for (int j = i + 1; j < placed.Count; j++)
        {
            var (a, b) = (placed[i], placed[j]);
            bool apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
            Assert.True(apart, $"{a} and {b} overlap");
        }
        // The last row of large pictures leaves more unfilled at the top of a page only half as tall as it is wide.
        Assert.InRange(area / (double)(AtlasPage.Size * AtlasPage.Size / 2), 0.65, 1);
    }

    [Fact]
    public void PagesOverTheBudgetGoOnlyOnceTheyStandIdle()
    {
        // 10 a page: more pages than the budget, all of them in use.
        var regions = Enumerable.Range(0, 110).Select(_ => Atlas.Add(700, 700, _ => { })).ToList();
        for (int frame = 0; frame < 20; frame++)
            Atlas.NextFrame();
        Assert.All(regions, region => Assert.True(region.IsValid));

        for (int frame = 0; frame < 1000; frame++)
            Atlas.NextFrame();
        Assert.Contains(regions, region => !region.IsValid);
    }

    [Fact]
    public void APageThatTakesNewArtIsNoLongerIdle()
    {
        // A page with room to spare stands idle long enough to go, then takes the first of many new pictures.
        Atlas.Add(700, 700, _ => { });
        for (int frame = 0; frame < 1000; frame++)
            Atlas.NextFrame();
        var regions = Enumerable.Range(0, 110).Select(_ => Atlas.Add(700, 700, _ => { })).ToList();
        for (int frame = 0; frame < 20; frame++)
            Atlas.NextFrame();
        Assert.All(regions, region => Assert.True(region.IsValid));
    }

    [Fact]
    public void IdleArtIsDroppedOnlyWhenMemoryRunsShortAndIsThenBakedAgain()
    {
        var sprite = new Artwork("figure", Figure).Whole;
        var first = sprite.Region(1f, TextureWrap.Repeat);
        Idle();
        Assert.True(first.IsValid);

        Atlas.AddLoose(4096, 4096, _ => { }, TextureWrap.Clamp);
        Idle();

        Assert.False(first.IsValid);
        Assert.True(sprite.Region(1f, TextureWrap.Repeat).IsValid);

        static void Idle()
        {
            for (int i = 0; i < 1000; i++)
                Atlas.NextFrame();
        }
    }
}
