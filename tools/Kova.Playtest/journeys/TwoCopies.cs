using System.Diagnostics;

namespace Kova.Playtest;

/// <summary>
/// While the game plays, the player starts it a second time on the same profile, then deletes the profile's lock file
/// and starts it again, and at last deletes the lock file and both databases together: each second copy is refused with
/// one clear line, and sets nothing of the first aside. The first plays on, and what it buys is paid for and granted
/// once, in the save and in the backend, at the next start too.
/// </summary>
internal static class TwoCopies
{
    private const int StartingGold = 160;
    private const int SupplyCratePrice = 60;

    /// <summary>
    /// A refused copy ends as soon as its profile is opened; one that is not refused is given up on after this long on a
    /// quiet machine, and longer on a busy one.
    /// </summary>
    private static readonly TimeSpan CopyPatience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// The frames that the first copy plays while the second starts, as it would play on: always as many, however long
    /// the second takes, so that a busy machine plays the same game. One each hundredth of a real second, or at once when
    /// the second has ended.
    /// </summary>
    private const int FramesMeanwhile = 30;

    private static readonly TimeSpan FramePace = TimeSpan.FromSeconds(0.01);

    private static int Items => Hub.PlayerEquipmentSaveData.EquipmentSaveData.Count;
    private static int Gold => Hub.PlayerState.Gold.Value;

    [Journey("two-copies")]
    private static void Tell(Story story)
    {
        var items = story.Remember<int>();
        story.StartFrom(save =>
        {
            save.Stage(3).Money(cash: 1_000, gold: StartingGold).Hero(level: 3);
            save.State.TutorialData.heroLoadoutComplete = true;
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.WaitForCloud();
            int before = Items;
            ExpectRefused(player, "with the lock file");
            File.Delete(Path.Combine(Services.DataFolder, "lock"));
            ExpectRefused(player, "after the lock file was deleted");

            player.Click("page_shop");
            player.Click("OpenWithGold");
            player.See("crate_click_to_open");
            player.Click("CrateReward/Backdrop");
            player.See("CrateReward/Close");
            player.Click("CrateReward/Close");
            player.WaitForCloud();
            player.ExpectEqual((Items, Gold), (before + 1, StartingGold - SupplyCratePrice), "after the crate");
            player.ExpectEqual(player.BackendBalances().Gold, Gold, "the backend's gold");
            items.Value = Items;

            // Without the lock and the two databases that it guards, a second copy would log in from the device's id
            // beside the first, and both would pay out the same milestone crate.
            foreach (var file in (string[])["lock", "preferences.db", "services.db"])
                File.Delete(Path.Combine(Services.DataFolder, file));
            ExpectRefused(player, "after the lock file and both databases were deleted");
        });

        // The save that was deleted comes back from the cloud, as it does after a reinstall.
        story.Play(player =>
        {
            player.WaitForBoot();
            player.WaitForMenu();
            player.WaitForCloud();
            player.ExpectEqual((Items, Gold), (items.Value, StartingGold - SupplyCratePrice), "at the next start");
            player.ExpectEqual(player.BackendBalances().Gold, Gold, "the backend's gold at the next start");
        });
    }

    /// <summary>Starts the game's own program on this profile, with no display to open a window on.</summary>
    private static void ExpectRefused(Player player, string when)
    {
        var folder = Services.DataFolder;
        using var copy = Process.Start(SecondCopy(folder))!;
        var printed = Task.WhenAll(copy.StandardOutput.ReadToEndAsync(), copy.StandardError.ReadToEndAsync());
        // The first copy plays on meanwhile, as it would.
        var patience = Patience.For(CopyPatience);
        for (var frame = 0; frame < FramesMeanwhile; frame++)
        {
            copy.WaitForExit(FramePace);
            player.WaitFrames(1);
        }
        Watchdog.Awaiting("waiting for a second copy of the game to end");
        var ended = patience.Until(copy.WaitForExit);
        if (!ended)
            copy.Kill(entireProcessTree: true);
        copy.WaitForExit();
        Watchdog.Doing("in the script");
        player.Expect(ended, $"a second copy {when} to end within {patience}");
        var lines = string.Concat(printed.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        player.ExpectEqual(
            (copy.ExitCode, string.Join(" / ", lines)),
            (1, $"Another copy of KOVA is already using the profile {folder}."),
            $"a second copy {when}: its exit code and all that it printed"
        );
        player.Expect(
            Directory.GetFiles(folder, "*.damaged-*").Length == 0,
            $"a second copy {when} sets none of the profile's files aside"
        );
    }

    private static ProcessStartInfo SecondCopy(string folder)
    {
        var program = Environment.ProcessPath!;
        var game = Path.Combine(AppContext.BaseDirectory, "Kova.Desktop");
        string[] arguments = ["--profile", folder];
        var start =
            Path.GetFileNameWithoutExtension(program) == "dotnet"
                ? new ProcessStartInfo(program, [game + ".dll", .. arguments])
                : new ProcessStartInfo(game, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        return start;
    }
}
