using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Kova.Playtest;

/// <summary>
/// An evening of varied play in one process, drawn through the real renderer as a window would: from the start to the
/// menu, then ten tenths, each a drive on another car's road, a looting run of several rooms on another stage, and a
/// look at every page of the menu; the first tenth also plays a while of survival. Its sounds play through a card that
/// plays to nowhere, as a window's play through the real one. It prints the resident memory after
/// each tenth and its peak, what the live textures and render targets take on the device, the managed heap once
/// collected, and the seconds to a usable menu. A benchmark, not a check: it fails only if the play itself fails.
/// Each frame drawn is also kept in memory for the watchdog's picture of a stuck bench: that is the bench's own, so the
/// figures leave it out, and <c>kept_mb</c> says how much it was.
/// </summary>
internal static class SessionBench
{
    private const int Tenths = 10;
    private const int RoomsEachRun = 3;
    private const int DrawEvery = 4; // frames: fifteen pictures a second still meet every picture that the play shows
    private const float DriveSeconds = 25f;
    private const float SurvivalSeconds = 60f;
    private const double Patience = 60;

    private static readonly string[] Pages = ["page_shop", "page_skills", "page_loadout", "page_garage", "page_home"];

    private static GameManager Hub => GameManager.Instance;

    [Bench("session")]
    private static void Measure(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(Tenths).Hero(level: 40, weaponLevel: 40).Loadout(EquipmentRarity.Epic);
            // The last car named is the one selected: the first road.
            for (int car = Tenths; car >= 1; car--)
                save.Car(car);
            save.State.TutorialData.survivalIntroductionComplete = true;
        });
        story.PlayDrawn(
            DrawEvery,
            player =>
            {
                player.Until(() => GameManager.Instance.Exists() && Hub.UI.MenuState == MenuState.MainMenu, 60f);
                player.Until(() => player.CanClick("Play"), 60f);
                double startSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
                player.Expect(startSeconds < Patience);
                player.CloseOffers();

                var (rssMb, collectorMb, cHeapMb, soundMb) = (
                    new JsonArray(),
                    new JsonArray(),
                    new JsonArray(),
                    new JsonArray()
                );
                // What the collector's last collection left, garbage and gaps included: beside what it holds committed,
                // this tells the objects from the room it keeps for more.
                var collectedMb = new JsonArray();
                var pausedBefore = GC.GetTotalPauseDuration();
                int[] collectionsBefore = [.. Enumerable.Range(0, 3).Select(GC.CollectionCount)];
                for (int tenth = 1; tenth <= Tenths; tenth++)
                {
                    if (tenth == 1)
                        Survive(player);
                    Drive(player, car: tenth);
                    Loot(player, stepsDown: tenth == 1 ? 0 : 1);
                    LookAtEveryPage(player);
                    rssMb.Add(GameMb(Environment.WorkingSet));
                    var collector = GC.GetGCMemoryInfo();
                    collectorMb.Add(GameMb(collector.TotalCommittedBytes));
                    collectedMb.Add((collector.HeapSizeBytes - Offscreen.KeptBytes) >> 20);
                    cHeapMb.Add(NativeHeap.Measure().InUse >> 20);
                    soundMb.Add(Math.Round(Mixer.KeptBytes / (1024.0 * 1024.0), 1));
                    Console.Error.WriteLine(
                        $"session: tenth {tenth} played, {rssMb[^1]} MB resident, {Offscreen.TextureBytes >> 20} MB of textures"
                    );
                }

                Console.WriteLine(
                    new JsonObject
                    {
                        ["name"] = "session",
                        ["rss_mb"] = rssMb,
                        ["rss_mb_max"] = GameMb(PeakResidentBytes()),
                        ["gc_committed_mb"] = collectorMb,
                        ["gc_heap_mb"] = collectedMb,
                        // Over the tenths, before the bench's own collections for heap_mb.
                        ["gc_pause_ms"] = Math.Round((GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds),
                        ["gc_collections"] = new JsonArray([
                            .. Enumerable
                                .Range(0, 3)
                                .Select(gen => (JsonNode)(GC.CollectionCount(gen) - collectionsBefore[gen])),
                        ]),
                        ["c_heap_mb"] = cHeapMb,
                        ["sound_mb"] = soundMb,
                        ["textures_mb"] = Math.Round(Offscreen.TextureBytes / (1024.0 * 1024.0), 1),
                        ["heap_mb"] = Math.Round(Player.CollectedHeapMb() - Offscreen.KeptBytes / (1024.0 * 1024.0), 1),
                        ["kept_mb"] = Math.Round(Offscreen.KeptBytes / (1024.0 * 1024.0), 1),
                        ["start_s"] = Math.Round(startSeconds, 2),
                        ["fight_frame_max_ms"] = Math.Round(FightFrames.Max(), 1),
                        ["fight_frame_p99_ms"] = Math.Round(Percentile(FightFrames, 0.99), 1),
                        ["fight_frames_over_50ms"] = FightFrames.Count(ms => ms > 50),
                        ["fight_game_thread_cpu_s"] = Math.Round(_fightCpuSeconds, 2),
                        ["sound_wait_p50_ms"] = Math.Round(Percentile([.. Mixer.SoundWaitsMs], 0.5), 1),
                        ["sound_wait_p99_ms"] = Math.Round(Percentile([.. Mixer.SoundWaitsMs], 0.99), 1),
                        ["sound_wait_max_ms"] = Math.Round(Mixer.SoundWaitsMs.DefaultIfEmpty().Max(), 1),
                        ["music_wait_p50_ms"] = Math.Round(Percentile([.. Mixer.MusicWaitsMs], 0.5), 1),
                        ["music_wait_max_ms"] = Math.Round(Mixer.MusicWaitsMs.DefaultIfEmpty().Max(), 1),
                        ["frames"] = Time.FrameCount,
                    }.ToJsonString()
                );
            },
            heard: true
        );
    }

    /// <summary>Selects the car on the garage page with its browse buttons, drives it a while and gives up the drive.</summary>
    internal static void Drive(Player player, int car)
    {
        player.WaitForMenu();
        player.Click("page_garage");
        while (Hub.Garage.CurrentCarIndex != car)
            player.Click(Hub.Garage.CurrentCarIndex < car ? "BrowseRight" : "BrowseLeft");
        player.Click("garage_drive");
        player.WaitFor(MenuState.GameDriving);
        player.ExpectEqual(Hub.CurrentCar.Index, car);
        bool driving = !player.PlayUntil(() => !DrivingLevelState.currentLevel!.InDriving, DriveSeconds, new Driver());
        player.Release(Key.W);
        if (driving)
            player.LeaveRun("drive_leave");
        else
        {
            player.See("Continue", seconds: 15);
            player.Click("Continue");
        }
        player.CollectRewards();
        player.CloseOffers();
    }

    /// <summary>A run of the stage below the last one played, fought through its first rooms and given up.</summary>
    internal static void Loot(Player player, int stepsDown)
    {
        player.WaitForMenu();
        if (Hub.UI.MainMenuScrollPosition != MainMenuScrollPosition.Home)
            player.Click("page_home");
        for (int step = 0; step < stepsDown; step++)
            player.Press(Key.Left);
        player.StartRun();
        player.Until(
            () => SkillLooting.Instance.CurrentRoomNumber >= RoomsEachRun && LootingTime.inGameplay,
            seconds: 240,
            new Fighter()
        );
        player.LeaveRun("pause_quit");
        player.CollectRewards();
        player.CloseOffers();
    }

    private static void Survive(Player player)
    {
        player.WaitForMenu();
        player.Click("home_survival");
        player.Click(nameof(ISurvivalModePanel.CycleDifficultyLeft));
        player.Click("survival_play");
        player.WaitFor(MenuState.GameLooting);
        var choice = Hub.UI.GameLooting.SurvivalModePowerupSelection;
        var fighter = new Fighter { TakesDoors = false };
        var timed = new FrameTimer(fighter);
        double cpuBefore = StartBench.GameThreadSeconds().Sum(entry => entry.Item2);
        player.Until(() => choice.Visible && choice.VisibleOpenAnother, seconds: 60, timed);
        player.Click("survival_continue");
        player.Wait(SurvivalSeconds, timed);
        FightFrames.AddRange(timed.FramesMs);
        _fightCpuSeconds = StartBench.GameThreadSeconds().Sum(entry => entry.Item2) - cpuBefore;
        player.LeaveRun("pause_quit");
        player.CollectRewards();
        player.CloseOffers();
    }

    // Every frame of the survival's fight, in milliseconds: the first plays of its sounds fall in it.
    private static readonly List<double> FightFrames = [];
    private static double _fightCpuSeconds;

    private static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
            return 0;
        values.Sort();
        return values[Math.Min(values.Count - 1, (int)(share * values.Count))];
    }

    /// <summary>Times each frame that a bot plays, from one of its looks to the next.</summary>
    private sealed class FrameTimer(IBot bot) : IBot
    {
        private long _last;

        public List<double> FramesMs { get; } = [];

        public void Act(Player player)
        {
            long now = Stopwatch.GetTimestamp();
            if (_last != 0)
                FramesMs.Add(Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds);
            _last = now;
            bot.Act(player);
        }
    }

    internal static void LookAtEveryPage(Player player)
    {
        foreach (var page in Pages)
        {
            player.Click(page);
            player.Wait(1.5f);
        }
        player.SettleOnHomePage();
    }

    /// <summary>
    /// Megabytes of the process's memory less the frames kept for the watchdog: those are kept from the first frame
    /// drawn to the end, and each is written whole as it is read back, so all of it is resident throughout.
    /// </summary>
    private static long GameMb(long processBytes) => (processBytes - Offscreen.KeptBytes) >> 20;

    // The kernel's own high-water mark of the resident set, where it tells it; else what is resident now.
    private static long PeakResidentBytes()
    {
        const string Status = "/proc/self/status";
        if (File.Exists(Status))
            foreach (var line in File.ReadLines(Status))
                if (line.StartsWith("VmHWM:"))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
        return Environment.WorkingSet;
    }
}
