using SkiaSharp;

namespace Kova.Playtest;

/// <summary>
/// A picture that the watchdog draws beside a life stuck in its first screenshot leaves the game's own drawing as it
/// was: the game's screenshot, once it goes on, is the picture that the same start draws with nothing beside it. Each
/// texture sends the pixels that wait for it to the first device that binds it, so whatever the picture beside took
/// first would be missing from the game's device.
/// </summary>
internal static class DrawnBeside
{
    [Journey("drawn-beside", Seconds = 30)]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(2));
        var folder = story.Remember("");
        story.Play(
            OnTheDevice,
            player =>
            {
                AtTheMenu(player);
                folder.Value = Directory.CreateTempSubdirectory("drawn-beside-").FullName;
                using var alone = Offscreen.Capture();
                Save(alone, Path.Combine(folder.Value, "alone.png"));
            }
        );
        // Drawn beside it as it is stuck in its first screenshot, as its first camera begins to list what it sees; and
        // between frames, as with --shots before that screenshot.
        foreach (var inTheDrawing in new[] { true, false })
            story.Play(OnTheDevice, player => Beside(player, folder.Value, inTheDrawing));
        // A headless life has sent no art to a device of its own, so the picture beside has it all, the art that the
        // frame bakes onto a page after the page was first drawn from as well: it is the game's own screenshot. It is
        // headless with --shots too, which gives the game its device from the start, and its loading screen's bake
        // then sent the menu's art to it.
        story.Play(
            () =>
            {
                Rendering.Device = null;
                KovaGame.Start();
            },
            player => Whole(player, folder.Value)
        );
        story.Prepare(() => Directory.Delete(folder.Value, recursive: true));
    }

    private static void Whole(Player player, string folder)
    {
        AtTheMenu(player);
        player.Click("page_skills");
        player.Wait(1f);
        var beside = Path.Combine(folder, "headless.png");
        using var drawn = StuckPictures.CaptureStuckInItsCameras(beside, out var said);
        player.Expect(said?.StartsWith("screenshot, drawn beside the game") == true, $"a picture drawn beside: {said}");
        using var picture = SKBitmap.Decode(beside);
        var apart = StuckPictures.Difference(drawn, picture);
        player.Expect(apart == 0, $"the picture beside as the game's own, not {apart:0.00} apart on average");
    }

    private static void Beside(Player player, string folder, bool inTheDrawing)
    {
        AtTheMenu(player);
        var beside = Path.Combine(folder, $"beside-{inTheDrawing}.png");
        string? said = null;
        if (!inTheDrawing)
            said = Watchdog.TakeScreenshot(beside);
        using var drawn = inTheDrawing ? StuckPictures.CaptureStuckInItsCameras(beside, out said) : Offscreen.Capture();
        player.Expect(said?.StartsWith("screenshot, drawn beside the game") == true, $"a picture drawn beside: {said}");
        using var alone = SKBitmap.Decode(Path.Combine(folder, "alone.png"));
        var apart = StuckPictures.Difference(alone, drawn);
        player.Expect(apart == 0, $"the game's screenshot as it draws alone, not {apart:0.00} apart on average");
    }

    private static void OnTheDevice()
    {
        Offscreen.Open();
        KovaGame.Start();
    }

    private static void AtTheMenu(Player player)
    {
        player.Until(() => player.CanClick("Play"), 60f);
        player.CloseOffers();
        player.Wait(1f);
    }

    private static void Save(SKBitmap picture, string path)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
