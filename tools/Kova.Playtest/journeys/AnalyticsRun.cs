/*
 * Plays a looting run and then a drive, quits both early, and checks the entries they leave in the
 * local analytics journal. Each part notes its ID while the run or drive is live, leaves it, and
 * only then looks up the events, so that they can be tied to that very run. Lookups go through
 * Last, which relies on Logged and Events and sees one service's entries alone.
 */
using com.quorvane.analytics;

namespace Kova.Playtest;

/// <summary>A run and a drive, each given up part way, leave their events in the analytics log with what the
/// services need to know about them.</summary>
internal static class AnalyticsRun
{
    private static SkillLooting Run => SkillLooting.Instance;

    // One of the listed services; every service gets the same events.
    private const string Service = FirebaseAnalyticsImplementation.ServiceId;

    [Journey("analytics-run")]
    private static void Tell(Story story)
    {
        // Weapon level 6 is what the "level":6 check on WeaponUsed looks for further down; change
        // the two together.
        story.StartFrom(save => save.Hero(level: 4, weaponLevel: 6));
        story.Play(player =>
        {
            player.StartRun();
            player.Until(() => Run.CurrentRoomNumber == 2 && LootingTime.inGameplay, seconds: 150, new Fighter());
            string runID = LootingGameStats.instance.resumeSupportedStats.runID;
            player.LeaveRun("pause_quit");

            var start = Last(player, "RunStart");
            player.ExpectEqual(start["RunID"], runID);
            player.ExpectEqual(start["StageID"], "1");
            // Details are strings: a missing key or a value that is not a whole number throws
            // here, before anything is compared.
            player.Expect(int.Parse(start["PlayerAttack"]) > 0 && int.Parse(start["PlayerHealth"]) > 0);
            var finish = Last(player, "RunFinished");
            player.ExpectEqual((finish["RunID"], finish["TimeQuit"], finish["ReviveUsed"]), (runID, "2", "0"));
            player.Expect(finish["ItemsEquipped"].StartsWith("[{\"EquipmentName\""), "the hero's equipment");
            player.Expect(finish["WeaponUsed"].Contains("\"level\":6"), "the weapon that the hero carried");
            player.Expect(finish.Count > 20, "the run's whole statistics");
            player.Expect(
                Last(player, "PowerupSelectionPreference")["Collection"]
                    .StartsWith("{\"powerupSelectionPreferences\":["),
                "the run's powerup picks"
            );
            player.ExpectEqual(Last(player, "PlayerMenuBehaviour")["FirstMatchStarted"], "False");
            player.ExpectEqual(Last(player, "StartPlay")["Country"], "English");
            // Last and Logged filter on Service, so an entry of another service has to be sought
            // in the journal directly.
            player.Expect(
                Services.Local.Analytics.Journal.Recent.Any(entry =>
                    entry.Service == ZivuAnalyticsImplementation.ServiceId
                    && entry.Action == "$launch"
                    && entry.Details.ContainsKey("GoldBalance")
                ),
                "the game-analytics service to launch once the backend knew the player"
            );

            QuitRun.DriveAWhile(player);
            string driveID = DrivingGameStats.instance.runID;
            player.LeaveRun("drive_leave");

            player.ExpectEqual(Last(player, "DrivingStart")["DrivingID"], driveID);
            var drive = Last(player, "DrivingFinished");
            player.ExpectEqual((drive["DrivingID"], drive["isQuit"], drive["isLevelBeaten"]), (driveID, "1", "0"));
            player.Expect(int.Parse(drive["Distance"]) > 0, "the distance driven");
            // Absence is checked with Logged, since Last expects the event to be there.
            player.Expect(!Logged("BeatDrivingMilestone"), "no milestone on a short drive");
        });
    }

    /// <summary>
    /// The expectation comes first so that a missing event is reported by its name; Enumerable.Last
    /// on an empty sequence would only throw.
    /// </summary>
    internal static IReadOnlyDictionary<string, string> Last(Player player, string eventName)
    {
        player.Expect(Logged(eventName), $"\"{eventName}\" in the analytics log");
        return Events(eventName).Last().Details;
    }

    private static bool Logged(string eventName) => Events(eventName).Any();

    /// <summary>
    /// The journal is read anew on each call, so events logged since the last lookup are found too.
    /// </summary>
    private static IEnumerable<JournalEntry> Events(string eventName) =>
        Services.Local.Analytics.Journal.Recent.Where(entry => entry.Service == Service && entry.Action == eventName);
}
