namespace Kova.Playtest;

/// <summary>
/// The heroes' portraits are on the device only while a page shows one, drawn through the real renderer: the menu's
/// models filmed all four in every frame, and kept their images, though only the loadout page and the hero select show
/// them. The page that slides in shows its hero from its first frame, filmed in that frame.
/// </summary>
internal static class PortraitsWhileShown
{
    [Journey("portraits-while-shown", Seconds = 60)]
    private static void Tell(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(7).Hero(level: 3, weaponLevel: 3);
            save.State.TutorialData.heroLoadoutComplete = true;
        });
        story.PlayDrawn(
            1,
            player =>
            {
                player.Until(() => player.CanClick("Play"), 60f);
                player.CloseOffers();
                player.Wait(0.5f);
                player.ExpectEqual(Shown(), "", "portraits on the device at home");

                player.Click("page_loadout");
                // Each frame as it slides in: once his picture is on the device, it holds him, never an empty frame.
                for (int frame = 0; frame < 30; frame++)
                {
                    player.WaitFrames();
                    if (
                        Portrait("Greyson in menu") is { } portrait
                        && Offscreen.Live.Any(entry => entry.Texture == portrait)
                    )
                    {
                        var pixels = Offscreen.Window.Device.ReadPixels(portrait);
                        int covered = Enumerable.Range(0, pixels.Length / 4).Count(pixel => pixels[4 * pixel + 3] > 0);
                        player.Expect(
                            covered > pixels.Length / 4 / 20,
                            $"his portrait in frame {frame} to show him, not {covered} pixels"
                        );
                    }
                }
                player.Wait(0.5f);
                player.ExpectEqual(Shown(), "Greyson in menu", "portraits on the device on the loadout page");

                player.Click("page_home");
                player.Wait(0.5f);
                player.ExpectEqual(Shown(), "", "portraits on the device back at home");
            }
        );
    }

    private static RenderTexture? Portrait(string hero) =>
        Camera
            .All.FirstOrDefault(camera => IsPortraits(camera) && camera.Transform.Parent!.GameObject.Name == hero)
            ?.TargetTexture;

    private static bool IsPortraits(Camera camera) =>
        camera.Transform.Parent?.GameObject.GetComponent<InMenuHero>() is not null && camera.TargetTexture is not null;

    // The heroes whose portraits have an image on the device.
    private static string Shown()
    {
        var live = Offscreen.Live.Select(entry => entry.Texture).ToHashSet();
        return string.Join(
            ", ",
            Camera
                .All.Where(camera => IsPortraits(camera) && live.Contains(camera.TargetTexture!))
                .Select(camera => camera.Transform.Parent!.GameObject.Name)
                .Order()
        );
    }
}
