/*
 * Plays one small scene four times, with two days, a kill and a change of device in between, and
 * checks what each new run finds. Diary appends every pause and quit notice to a saved string, so
 * that string shows which notices earlier runs got. The plays depend on their order, since each
 * reads what the ones before it saved.
 */
namespace Kova.Playtest;

/// <summary>What outlives a close, a kill and a change of device, and what does not.</summary>
internal static class PlatformRestart
{
    [Journey("platform-restart")]
    private static void Tell(Story story)
    {
        var closedAt = story.Remember<DateTime>();
        var account = story.Remember<string>();

        story.Play(
            Diary.Scene,
            player =>
            {
                account.Value = LogIn(player);
                player.Wait(90);
                Services.Preferences.SetInt("unflushed", 1);
                // Taken as the last step, because the next play expects the clock to stand exactly
                // two days later.
                closedAt.Value = Host.Clock.UtcNow;
            }
        );
        story.Pass(TimeSpan.FromDays(2));
        story.Play(
            Diary.Scene,
            player =>
            {
                player.ExpectEqual(Host.Clock.UtcNow, closedAt.Value.AddDays(2));
                player.ExpectEqual(LogIn(player), account.Value);
                player.ExpectEqual(Diary.Entries, "front quit front ");
                player.ExpectEqual(Services.Preferences.GetInt("unflushed"), 1);

                player.LeaveFor(TimeSpan.FromMinutes(3));
                // Must come after the return from the break: Diary flushes on each notice, which
                // would save the 2 as well. Killed here, the run gets no quit notice and no flush,
                // so the next play still reads 1.
                Services.Preferences.SetInt("unflushed", 2);
                player.Kill();
            }
        );
        story.Play(
            Diary.Scene,
            player =>
            {
                // Only "away front" is new from the killed run, with no "quit", and the last
                // "front" is this run's own start.
                player.ExpectEqual(Diary.Entries, "front quit front away front ");
                player.ExpectEqual(Services.Preferences.GetInt("unflushed"), 1);
            }
        );
        story.SwitchDevice("tablet");
        story.Play(Diary.Scene, player => player.Expect(Diary.Entries == "" && LogIn(player) != account.Value));
    }

    private static string LogIn(Player player)
    {
        Services.Backend.LogInWithDevice(Services.Device.Id, createAccount: true, _ => { });
        // The login's callback is ignored, so this wait is what ensures the player id is there to
        // read.
        player.Until(() => Services.Backend.IsLoggedIn);
        return Services.Local.Backend.PlayerId!;
    }

    /// <summary>Saves each notice that the application gets.</summary>
    private sealed class Diary : Behaviour
    {
        public static SceneDefinition Scene => new("diary", () => [Template.Named("diary").With<Diary>()]);

        public static string Entries => Services.Preferences.GetString("diary");

        protected override void OnApplicationPause(bool paused) => Write(paused ? "away" : "front");

        protected override void OnApplicationQuit() => Write("quit");

        private static void Write(string entry)
        {
            Services.Preferences.SetString("diary", $"{Entries}{entry} ");
            Services.Preferences.Flush();
        }
    }
}
