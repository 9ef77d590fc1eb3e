namespace Kova.Playtest;

/// <summary>Giving up from a paused game leaves nothing paused: not the menu, its sound, or the next run.</summary>
internal static class QuitRun
{
    private static SkillLooting Run => SkillLooting.Instance;

    [Journey("quit-run")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Hero(level: 4, weaponLevel: 6));
        story.Play(player =>
        {
            for (int round = 0; round < 2; round++)
            {
                player.StartRun();
                player.Until(() => Run.CurrentRoomNumber == 1 && LootingTime.inGameplay, seconds: 60, new Fighter());
                ExpectSounding(player, SoundLibrary.GarageMusic, playing: false);
                Quit(player, "pause_quit");

                DriveAWhile(player);
                Quit(player, "drive_leave");
            }
        });
    }

    /// <summary>From the menu, a quarter of the way to the road's first marker, and no further.</summary>
    internal static void DriveAWhile(Player player)
    {
        player.StartDrive();
        player.Until(
            () =>
                DrivingLevelState.currentCar!.Transform.Position.X
                > DrivingLevelState.distanceBarMarkerDistances[0] / 4,
            seconds: 30,
            new Driver()
        );
        player.Release(Key.W);
    }

    private static void Quit(Player player, string button)
    {
        player.Press(Key.Escape);
        player.See(button);
        player.ExpectEqual(Time.Scale, 0f);
        player.Click(button);
        // One question for a drive and a run alike, which names neither.
        player.See("You'll stop here and head home.");
        player.Click("Confirm");
        player.WaitForMenu();

        float before = Time.Now;
        player.Wait(2f);
        player.Expect(Time.Now - before > 1.9f, "the menu's time to pass at full speed");
        ExpectSounding(player, SoundLibrary.GarageMusic, playing: true);
        player.Screenshot($"after-{button}");
        player.ExpectEqual(Sounds.Playing.Count(sound => sound.Loops), 1);
        player.Expect(!GameManager.Instance.PlayerState.LastPauseState.canResume);
    }

    private static void ExpectSounding(Player player, FMODEventCache music, bool playing)
    {
        player.ExpectEqual(Sounds.Playing.Any(sound => sound.Id == music.Guid), playing);
        player.Expect(!Sounds.Paused && Enum.GetValues<SoundBus>().All(bus => Sounds.VolumeOf(bus) > 0f));
    }
}
