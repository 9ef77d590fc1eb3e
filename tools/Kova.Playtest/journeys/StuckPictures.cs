using SkiaSharp;

namespace Kova.Playtest;

/// <summary>
/// The watchdog's picture of a stuck life whose game thread holds its device, as in a drawn journey or with --shots. It
/// is kept in the script, in a frame and in its drawing while the picture is made, as it would be when stuck. Each
/// picture is the frame last drawn to the end, as the player last saw it, whatever the game thread has played or begun to
/// draw since. A life that has kept no frame yet is drawn beside it instead, even while stuck in its first drawing.
/// </summary>
internal static class StuckPictures
{
    private const int DrawEvery = 4; // frames

    [Journey("stuck-pictures", Seconds = 30)]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(2));
        story.PlayDrawn(
            DrawEvery,
            player =>
            {
                AtTheMenu(
                    player,
                    folder =>
                    {
                        // The frame kept is the last that the player's own drawing drew, with no screenshot since: the
                        // same state drawn again is the same picture.
                        player.WaitFrames(DrawEvery);
                        player.Until(() => Time.FrameCount % DrawEvery == 0, seconds: 1);
                        void ExpectTheFrameJustDrawn(string name)
                        {
                            var path = Path.Combine(folder, name);
                            player.ExpectEqual(
                                Watchdog.TakeScreenshot(path),
                                $"screenshot of frame {Time.FrameCount}, the last drawn to the end: {path}"
                            );
                            using var again = Offscreen.Capture();
                            ExpectLike(player, path, again);
                        }
                        ExpectTheFrameJustDrawn("drawn.png");

                        // As a bench keeps the frame it has just drawn, now and then, as a picture in memory.
                        player.Wait(0.5f);
                        Offscreen.DrawFrame();
                        Offscreen.KeepDrawn();
                        ExpectTheFrameJustDrawn("benched.png");

                        // As the game thread is stuck in the script, in a frame and drawing one, each after a frame
                        // that it has drawn to the end, whose picture it has kept.
                        ExpectLastFrame(
                            player,
                            folder,
                            "in-the-script",
                            (path, said) => said(Watchdog.TakeScreenshot(path))
                        );
                        ExpectLastFrame(
                            player,
                            folder,
                            "in-a-frame",
                            (path, said) =>
                            {
                                GameLoop.Post(() => said(Watchdog.TakeScreenshot(path)));
                                player.WaitFrames(1);
                            }
                        );
                        ExpectLastFrame(
                            player,
                            folder,
                            "drawing",
                            (path, said) =>
                            {
                                var taken = false;
                                void Stuck(DrawList _)
                                {
                                    if (!taken)
                                        said(Watchdog.TakeScreenshot(path));
                                    taken = true;
                                }
                                Rendering.Overlay += Stuck;
                                player.WaitFrames(DrawEvery);
                                Rendering.Overlay -= Stuck;
                            }
                        );
                    }
                );
            }
        );

        // As with --shots, the game thread holds its device from the start but draws only for screenshots, and has
        // taken none yet: what it has left is drawn beside it, without what it sent to its device, such as the level's
        // art, which the report says. So it is when it is stuck inside its first screenshot's drawing.
        story.Play(
            StartWithItsDevice,
            player =>
            {
                AtTheMenu(
                    player,
                    folder =>
                    {
                        var path = Path.Combine(folder, "undrawn.png");
                        // Each picture is drawn on a thread of its own, one after the other.
                        for (var picture = 0; picture < 20; picture++)
                            player.ExpectEqual(
                                Watchdog.TakeScreenshot(path),
                                $"screenshot, drawn beside the game, which has kept no frame, without the art on its device: {path}"
                            );
                        ExpectAPicture(player, path);

                        // Stuck in its first screenshot, as it begins, the game thread holding the drawing.
                        var first = Path.Combine(folder, "first-screenshot.png");
                        Watchdog.Drawing("saving a screenshot");
                        player.ExpectEqual(Watchdog.TakeScreenshot(first), Drawing(first));
                        Watchdog.Doing("in the script");
                        ExpectAPicture(player, first);

                        // Stuck inside that drawing, as a camera begins to list what it sees, which goes on once the
                        // picture is made. That the picture drawn beside leaves the game's as it was, drawn-beside shows
                        // against a start where nothing was drawn beside: here art had already gone to either device.
                        var inside = Path.Combine(folder, "inside-the-drawing.png");
                        CaptureStuckInItsCameras(inside, out var said).Dispose();
                        player.ExpectEqual(said, Drawing(inside));
                        ExpectAPicture(player, inside);

                        // A bench draws every frame and keeps none of its own accord; now and then it keeps the
                        // frame it has just drawn, with the art on the game's device.
                        var captured = Time.FrameCount;
                        var output = Console.Out;
                        Console.SetOut(TextWriter.Null); // the bench's line of figures
                        try
                        {
                            player.Measure(frames: 1);
                        }
                        finally
                        {
                            Console.SetOut(output);
                        }
                        var benched = Path.Combine(folder, "benched.png");
                        var kept = Offscreen.LastFinishedFrame;
                        player.Expect(kept > captured, $"a frame of the bench's kept, not frame {kept}");
                        // The bench keeps its first frame and then one each five real seconds, so on a busy machine
                        // the frame it kept may be the last it drew, and the report names it so.
                        var which = kept == Offscreen.LastDrawnFrame ? "the last drawn to the end" : "the last kept";
                        player.ExpectEqual(
                            Watchdog.TakeScreenshot(benched),
                            $"screenshot of frame {kept}, {which}: {benched}"
                        );
                        ExpectAPicture(player, benched);
                    }
                );
            }
        );

        // As with --shots, with a painting onto a page that does not end: the picture beside goes on without that
        // page, whether the game is stuck elsewhere or in its first screenshot, waiting for that painting.
        story.Play(
            StartWithItsDevice,
            player =>
                AtTheMenu(
                    player,
                    folder =>
                    {
                        // A painting onto a page, which does not end, as the game is stuck in the script: the picture
                        // beside goes on without that page, however often the frame draws from it, here forty times
                        // between the drawing of another texture.
                        using (var painting = new ManualResetEventSlim())
                        {
                            var art = Atlas.Add(8, 8, _ => painting.Wait(), elsewhere: true);
                            var other = new Texture(1, 1);
                            other.Apply();
                            void Alternate(DrawList list)
                            {
                                for (var i = 0; i < 40; i++)
                                {
                                    list.Quad(art, new Rect(10 * i, 0, 8, 8), Color.White);
                                    list.Quad(other, new Rect(10 * i, 10, 8, 8), Color.White);
                                }
                            }
                            var waiting = Path.Combine(folder, "waiting-page.png");
                            Rendering.Overlay += Alternate;
                            string said;
                            try
                            {
                                said = Watchdog.TakeScreenshot(waiting);
                            }
                            finally
                            {
                                Rendering.Overlay -= Alternate;
                                painting.Set();
                                other.DestroyImmediate();
                            }
                            player.ExpectEqual(
                                said,
                                $"screenshot, drawn beside the game, which has kept no frame, without the art on its device: {waiting}"
                            );
                            ExpectAPicture(player, waiting);
                        }

                        var page = Path.Combine(folder, "stuck-in-a-page.png");
                        player.ExpectEqual(StuckInAPage(page), Drawing(page));
                        ExpectAPicture(player, page);
                    }
                )
        );
    }

    /// <summary>
    /// Takes a screenshot that is stuck as its cameras begin to list what they see, where the watchdog takes its own
    /// picture into <paramref name="path"/>, drawn beside the game; the screenshot goes on once that is made.
    /// </summary>
    internal static SKBitmap CaptureStuckInItsCameras(string path, out string? said)
    {
        string? told = null;
        var game = Environment.CurrentManagedThreadId;
        void Stuck(DrawList _)
        {
            // The picture drawn beside draws the cameras too, on a thread of its own.
            if (Environment.CurrentManagedThreadId == game)
                told ??= Watchdog.TakeScreenshot(path);
        }
        var cameras = Camera.All.ToArray();
        foreach (var camera in cameras)
            camera.BeforeRenderers += Stuck;
        Watchdog.Drawing("saving a screenshot");
        var drawn = Offscreen.Capture();
        Watchdog.Doing("in the script");
        foreach (var camera in cameras)
            camera.BeforeRenderers -= Stuck;
        said = told;
        return drawn;
    }

    /// <summary>
    /// Takes a screenshot that is stuck as it waits for the painting of new art on the newest page, which the menu's
    /// shapes draw from, where the watchdog takes its own picture into <paramref name="path"/>; the painting ends once
    /// that is made. Returns what the watchdog said.
    /// </summary>
    private static string? StuckInAPage(string path)
    {
        using var painting = new ManualResetEventSlim();
        using var begun = new ManualResetEventSlim();
        var game = Thread.CurrentThread;
        Atlas.Add(
            8,
            8,
            _ =>
            {
                begun.Set();
                painting.Wait();
            },
            elsewhere: true
        );
        string? said = null;
        var watchdog = new Thread(() =>
        {
            // A busy machine may take long to get the game thread there; a picture taken before would show nothing of
            // what this is for, so it is not taken.
            var patience = Patience.For(TimeSpan.FromSeconds(30));
            var there = patience.Until(slice =>
                begun.Wait(slice)
                && SpinWait.SpinUntil(() => game.ThreadState.HasFlag(ThreadState.WaitSleepJoin), slice)
            );
            said = there
                ? Watchdog.TakeScreenshot(path)
                : $"no picture: the game thread did not wait for the painting in {patience}";
            painting.Set();
        })
        {
            IsBackground = true,
        };
        Watchdog.Drawing("saving a screenshot");
        watchdog.Start();
        Offscreen.Capture().Dispose();
        Watchdog.Doing("in the script");
        watchdog.Join();
        return said;
    }

    /// <summary>Comes to the menu and plays a second there, then does what follows with a folder for its pictures.</summary>
    // As with --shots: the game thread holds its device from the start.
    private static void StartWithItsDevice()
    {
        Offscreen.Open();
        KovaGame.Start();
    }

    private static void AtTheMenu(Player player, Action<string> then)
    {
        player.Until(() => player.CanClick("Play"), 60f);
        player.CloseOffers();
        player.Wait(1f);
        var folder = Directory.CreateTempSubdirectory("stuck-pictures-").FullName;
        try
        {
            then(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Plays a little, draws a frame to the end, and is stuck where <paramref name="stuck"/> says, which takes the
    /// watchdog's picture meanwhile: that picture is the frame drawn, pixel for pixel.
    /// </summary>
    private static void ExpectLastFrame(Player player, string folder, string name, Action<string, Action<string>> stuck)
    {
        player.Wait(0.5f);
        player.Expect(Rendering.Device is not null, "the game thread holds its device");
        using var last = Offscreen.Capture();
        var lastFrame = Time.FrameCount;
        var path = Path.Combine(folder, $"{name}.png");
        string? said = null;
        stuck(path, report => said = report);
        player.ExpectEqual(said, $"screenshot of frame {lastFrame}, the last drawn to the end: {path}");
        ExpectLike(player, path, last);
    }

    private static string Drawing(string path) =>
        $"screenshot, drawn beside the game, which is drawing and has kept no frame, without the art on its device: {path}";

    private static void ExpectLike(Player player, string path, SKBitmap game)
    {
        using var picture = SKBitmap.Decode(path);
        player.Expect(picture is not null, $"a picture at {path}");
        player.ExpectEqual((picture!.Width, picture.Height), (game.Width, game.Height));
        var mean = Difference(picture, game);
        player.Expect(Colours(picture) > 100, "the picture shows the game");
        player.Expect(mean == 0, $"the picture shows the frame drawn, {mean:0.00} apart on average");
    }

    /// <summary>How far apart two pictures of one size are, on average over their pixels' channels.</summary>
    internal static double Difference(SKBitmap one, SKBitmap other)
    {
        var difference = 0L;
        for (var y = 0; y < other.Height; y++)
        for (var x = 0; x < other.Width; x++)
        {
            var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
            difference += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        }
        return difference / (3.0 * other.Width * other.Height);
    }

    private static void ExpectAPicture(Player player, string path)
    {
        using var picture = SKBitmap.Decode(path);
        player.Expect(picture is not null, $"a picture at {path}");
        player.ExpectEqual((picture!.Width, picture.Height), (Screen.Width, Screen.Height));
        player.Expect(Colours(picture) > 100, "the picture shows the game");
    }

    private static int Colours(SKBitmap picture) => picture.Pixels.Distinct().Count();
}
