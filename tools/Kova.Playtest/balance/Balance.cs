namespace Kova.Playtest;

/// <summary>
/// Bots play the campaign from a new profile on what they earn alone: the fighter plays each stage until it falls,
/// spending between runs, and the driver drives each car's road until it arrives, upgrading the car between drives.
/// Each prints its table and fails where the feel does not hold (<see cref="Tally"/>). Its start plays in the tests.
/// </summary>
internal static class Balance
{
    internal const float LongestRoom = 150f;
    private const float LastFall = 10f; // seconds past the longest room for one whose last foe has fallen to clear

    /// <summary>
    /// The game clock's stretch after each stage, for a careful player who beats about three stages a day: the day's
    /// missions, their stars and the day's gifts come as they would for him.
    /// </summary>
    private static readonly TimeSpan BetweenStages = TimeSpan.FromHours(8);
    private const float LongestDrive = 240f;

    /// <summary>After this many lost runs of a stage, the player tries a rarer gun than the one that keeps losing it.</summary>
    private const int LostRunsBeforeARarerGun = 4;

    private static SkillLooting Run => SkillLooting.Instance;
    private static bool HasEnded => UIState.current.ShowingEndGame;
    private static int Scrap => Hub.PlayerTokenSaveData.GetCarTokenCount(GarageData.GlobalCarID);

    [Balance("campaign")]
    private static void Campaign(Story story) =>
        Play(story, story.Reach is > 0 and var reach ? Math.Min(reach, Ids.StageCount) : Ids.StageCount);

    /// <summary>
    /// The first stage, and the first real car that it brings, as the whole balance plays them; the crates of the
    /// road that the car has driven are all claimed by then.
    /// </summary>
    [Journey("balance-start", Seconds = 55)]
    private static void Start(Story story)
    {
        Play(story, stages: 1);
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(ReadyRoadCrates().Count == 0, "the road's crates claimed");
        });
    }

    /// <summary>
    /// The cars alone, on what their roads pay: after the new player's first drive, a save that has beaten every stage
    /// and owns every car, with no scrap, and the garage visited until no car has anything left to try.
    /// </summary>
    [Balance("cars")]
    private static void Cars(Story story)
    {
        var carAttempts = story.Remember(new Attempt?[Ids.CarCount]);
        DriveFirst(story, carAttempts);
        story.StartFrom(save =>
        {
            save.Stage(Ids.StageCount);
            save.State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(Ids.StageCount))!
                .OnRoomCleared(LevelUtils.ROOMS_PER_NORMAL_STAGE - 1);
            // The first of them is the one selected, as the garage shows it first.
            foreach (int car in Enumerable.Range(1, Ids.CarCount - 1).Reverse())
                save.Car(car);
        });
        VisitGarage(story, carAttempts);
        story.Prepare(() => Judge(Tally.CarsTable(carAttempts.Value), Tally.CarFaults(carAttempts.Value, whole: true)));
    }

    /// <summary>
    /// The new player's first drive, then each stage in turn; after each, and after the last, a visit to the garage. The
    /// cars that the stages bring are judged.
    /// </summary>
    private static void Play(Story story, int stages)
    {
        var stageAttempts = story.Remember(new Attempt?[stages]);
        var carAttempts = story.Remember(new Attempt?[Ids.CarCount]);
        DriveFirst(story, carAttempts);
        story.StartFrom();
        for (int stage = 1; stage <= stages; stage++)
        {
            int number = stage;
            if (stage > 1)
                story.Pass(BetweenStages);
            story.Play(player =>
            {
                var attempts = stageAttempts.Value;
                if (number > 1 && attempts[number - 2] is not { Finished: true })
                    return;
                attempts[number - 1] = PlayStage(player, number);
                stageAttempts.Value = attempts;
            });
            VisitGarage(story, carAttempts);
        }

        int cars = Enumerable.Range(0, Ids.CarCount).Count(car => StageCatalogue.CompletingStage[car] <= stages + 1);
        story.Prepare(() =>
            Judge(
                Tally.StagesTable(stageAttempts.Value) + "\n" + Tally.CarsTable(carAttempts.Value[..cars]),
                Tally
                    .StageFaults(stageAttempts.Value)
                    .Concat(Tally.CarFaults(carAttempts.Value[..cars], whole: stages == Ids.StageCount))
            )
        );
    }

    private static void Judge(string tables, IEnumerable<string> faults)
    {
        Console.WriteLine(tables);
        if (faults.ToList() is { Count: > 0 } found)
            throw new StepFailedException(string.Join("; ", found));
    }

    /// <summary>
    /// A new player's first drive, on a profile of its own: the film is skipped and the car driven to the station, where
    /// the first car's part ends. The profile is then put aside, and the story goes on from a prepared save.
    /// </summary>
    private static void DriveFirst(Story story, Memo<Attempt?[]> attempts)
    {
        story.Play(player =>
        {
            player.WaitForBoot();
            player.See("Skip", seconds: 30);
            player.Click("Skip");
            player.ReadDialogue();
            player.Until(() => DrivingLevelState.currentLevel is { InDriving: true }, seconds: 20);
            player.Until(() => !DrivingLevelState.currentLevel!.InDriving, LongestDrive, new Driver());
            var all = attempts.Value;
            all[0] = Drove(new Attempt(), car: 0);
            attempts.Value = all;
        });
        story.Arrange((folder, _) => SavedProfiles.Forget(folder));
    }

    /// <summary>
    /// Drives the owned cars whose roads are unfinished, as a player does who has scrap to spend or a road not yet tried:
    /// each time the earliest car that can buy a level, that has never been driven, or whose last drive was cut short of
    /// its best by a crash, is upgraded with what there is and driven. A player who crashed a car that had gone further
    /// drives it again before he tries another and spends what that one earns on the first. It ends when no car has
    /// anything left to try, so it does not matter how many stages came before.
    /// </summary>
    internal static void VisitGarage(Story story, Memo<Attempt?[]> attempts) =>
        story.Play(player =>
        {
            GoHome(player);
            var all = attempts.Value;
            for (int car; (car = NextCar(all)) > 0; attempts.Value = all)
                all[car] = PlayRoad(player, car, all[car] ?? new Attempt());
            ClaimRoadCrates(player);
        });

    /// <summary>
    /// The crates that the cars' last drives reached on their roads, as a player claims them whom the garage's badge
    /// calls: each owned car that has one ready is selected with the browse keys.
    /// </summary>
    private static void ClaimRoadCrates(Player player)
    {
        var ready = ReadyRoadCrates();
        if (ready.Count == 0)
            return;
        player.WaitForMenu();
        player.Click("page_garage");
        foreach (int car in ready)
        {
            SelectCar(player, car);
            player.ClaimRoadCrates();
        }
        GoHome(player);
    }

    /// <summary>The owned cars whose roads have a crate or their prizes' keys ready to claim.</summary>
    private static List<int> ReadyRoadCrates()
    {
        var rewards = Hub.DrivingRewardManager;
        return Enumerable
            .Range(1, Ids.CarCount - 1)
            .Where(car => Hub.PlayerState.PlayerCarSaveData.OwnsCar(Ids.Car(car)))
            .Where(car =>
                rewards.TryGetFirstDrivingUnclaimedReward(Ids.DrivingLevel(car), out _)
                || rewards.CanClaimRewardDropForCollectingAllPrizes(Ids.DrivingLevel(car))
            )
            .ToList();
    }

    private static void SelectCar(Player player, int car)
    {
        while (Hub.Garage.CurrentCarIndex != car)
            player.Click(Hub.Garage.CurrentCarIndex < car ? "BrowseRight" : "BrowseLeft");
    }

    /// <summary>
    /// The earliest owned car with an unfinished road that was never driven, fell short of its best last time, or has
    /// something to buy; 0 for none.
    /// </summary>
    private static int NextCar(Attempt?[] attempts) =>
        Enumerable
            .Range(1, Ids.CarCount - 1)
            .Where(car => Hub.PlayerState.PlayerCarSaveData.OwnsCar(Ids.Car(car)))
            .Where(car => attempts[car] is not { Finished: true } and not { Runs: >= Tally.MostRuns })
            .FirstOrDefault(car => attempts[car] is null or { LastFellShort: true } || Spender.CanUpgrade(car));

    /// <param name="arrive">What the player does on each arrival in the menu, once the run's rewards are collected.</param>
    internal static Attempt PlayStage(Player player, int stage, Action<Player>? arrive = null)
    {
        var attempt = new Attempt();
        var fighter = new Fighter { Reflexes = Reflexes.Decent };
        GoHome(player, arrive);
        while (!attempt.Finished && attempt.Runs < Tally.MostRuns)
        {
            attempt.Runs++;
            if (Hub.HeroManager.TryGetCurrentHeroSaveData(out var hero))
            {
                var stats = Hub.GetPlayerMetaStats(hero);
                (attempt.Attack, attempt.Health) = ((int)stats.metaAttack, (int)stats.metaHealth);
                if (attempt.Runs == 1)
                    attempt.FirstAttack = attempt.Attack;
                attempt.HeroLevel = hero.HeroLevel + 1;
            }
            int cashBefore = Hub.PlayerState.Cash.Value;
            var wounds = new Wounds();
            player.StartRun();
            player.ExpectEqual(Hub.SceneLoader.CurrentLootingLevelConfig!.id, Ids.Stage(stage));
            int rooms = Hub.SceneLoader.CurrentLootingLevelConfig.metadata.totalRooms;
            bool ended = PlayToTheEnd(player, fighter, wounds, attempt, stuck: attempt.Runs > 1);
            wounds.Stop();
            if (LootingGameStats.instance.reviveStatus is ReviveMethod.Ad or ReviveMethod.AdSkip)
                attempt.RevivedByVideo++;
            if (ended)
            {
                attempt.Finished = LootingGameStats.instance.beatLootingRoom;
                if (!attempt.Finished)
                    attempt.Furthest = Run.CurrentRoomNumber;
                // A won stage can take 15 s from the run's end to the end screen's button.
                player.See(EndScreenButton, seconds: 30);
                player.Click(EndScreenButton);
            }
            else
            {
                // A room that the fighter cannot finish is given up, as a player would: the run counts as lost.
                attempt.Furthest = Run.CurrentRoomNumber;
                attempt.GivenUp++;
                Console.WriteLine($"note: stage {stage}, run {attempt.Runs}: given up in {Standing()}");
                player.Screenshot($"stage-{stage}-run-{attempt.Runs}-given-up");
                player.Press(Key.Escape);
                player.Click("pause_quit");
                player.Click("Confirm");
            }
            GoHome(player, arrive);
            // The last room can clear in the very moments that the run is given up: the game then counts the stage
            // as done and opens the next, and so does the balance.
            if (!attempt.Finished && LastRoomCleared(stage, rooms))
            {
                attempt.Finished = true;
                Console.WriteLine(
                    $"note: stage {stage}, run {attempt.Runs}: given up, but the game had counted its last room cleared: beaten"
                );
            }
            Console.WriteLine(
                $"note: stage {stage}, run {attempt.Runs}: attack {attempt.Attack}, health {attempt.Health}, hero level {attempt.HeroLevel}: {(attempt.Finished ? "beaten" : $"lost in room {attempt.Furthest:0}")}{Revived()}, {Hub.PlayerState.Cash.Value - cashBefore} cash earned; took {wounds}"
            );
            player.SpendOnTheHero(stuck: !attempt.Finished && attempt.Runs >= LostRunsBeforeARarerGun);
        }
        attempt.Cash = Hub.PlayerState.Cash.Value;
        Console.WriteLine(
            $"note: stage {stage}: {(attempt.Finished ? "beaten" : "lost")} in {attempt.Runs} runs, {attempt.GivenUp} given up; {Spender.Holdings()}"
        );
        return attempt;
    }

    /// <summary>How the run's revive was paid for, if it was taken.</summary>
    private static string Revived() =>
        LootingGameStats.instance.reviveStatus is var method and not ReviveMethod.NoUse ? $" (revived: {method})" : "";

    /// <summary>Whether the stage's record shows its last room cleared, as the game reads it to open the next stage.</summary>
    private static bool LastRoomCleared(int stage, int rooms) =>
        Hub.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(stage)) is { } record
        && record.HighestClearedRoomNumber >= rooms;

    /// <summary>
    /// The end screen's own way on, and not any "Continue". The last room's car piece holds the hero at the door until
    /// its popup is closed, and the run then ends in that very frame: the popup's "Continue" fades out over the end
    /// screen for a moment, seconds before the end screen offers its button.
    /// </summary>
    internal const string EndScreenButton = "EndScreen/Continue";

    /// <summary>
    /// False when a room has held the fighter for too long. The rooms left through their door add the seconds played in
    /// them, from the door in to the door out, to the attempt.
    /// </summary>
    private static bool PlayToTheEnd(Player player, Fighter fighter, Wounds wounds, Attempt attempt, bool stuck)
    {
        for (int room = 1; !HasEnded; room = Run.CurrentRoomNumber)
        {
            float played = 0f;
            for (float waited = 0f; !HasEnded && Run.CurrentRoomNumber == room; waited += 0.5f)
            {
                if (waited > LongestRoom && LootingTime.inGameplay && !Falling(waited))
                    return false;
                if (LootingTime.inGameplay)
                    played += 0.5f;
                wounds.Watch();
                player.Revive(stuck);
                player.Wait(0.5f, fighter);
            }
            if (!HasEnded)
                (attempt.RoomSeconds, attempt.RoomsLeft) = (attempt.RoomSeconds + played, attempt.RoomsLeft + 1);
        }
        return true;
    }

    /// <summary>
    /// Whether the room's last foe has fallen and the room may yet clear. A felled boss holds the run while the camera
    /// visits it, with nothing standing, and its room clears in the frame in which the run goes on, while the run's clock
    /// still says that the room is being fought. A room that holds nothing standing is still given up a little later,
    /// as one that never clears.
    /// </summary>
    private static bool Falling(float waited) =>
        (!Errands.Standing.Any() && waited <= LongestRoom + LastFall) || Run.CurrentRoomInstance is { Cleared: true };

    /// <summary>The room's layout and where the hero stands, and the enemies that still stand in it with their health.</summary>
    private static string Standing() =>
        $"{Run.CurrentRoomInstance?.GameObject.Name}, the hero at {Place(PlayerComponents.instance.rigidbody.Position)}: "
        + string.Join(
            ", ",
            Errands.Standing.Select(enemy =>
                $"{enemy.GameObject.Name} {enemy.healthComponent.HealthValue:0} at {Place(enemy.targetableComponent.TargetPosition.XY)}"
            )
        );

    private static string Place(Vector2 point) => $"({point.X:0.0}, {point.Y:0.0})";

    /// <summary>
    /// Selects the car on the garage page with the browse keys, buys it there what the scrap buys, unless it has never
    /// been driven, and drives it once.
    /// </summary>
    private static Attempt PlayRoad(Player player, int car, Attempt attempt)
    {
        player.WaitForMenu();
        player.Click("page_garage");
        SelectCar(player, car);
        if (attempt.Runs > 0)
            player.SpendOnTheCar(car);
        if (ReadyRoadCrates().Contains(car))
            player.ClaimRoadCrates();
        player.Click("garage_drive");
        player.WaitFor(MenuState.GameDriving);
        player.ExpectEqual(Hub.CurrentCar.Index, car);
        player.Until(() => !DrivingLevelState.currentLevel!.InDriving, LongestDrive, new Driver());
        attempt = Drove(attempt, car);
        Console.WriteLine(
            $"note: car {car}, drive {attempt.Runs}: {attempt.Last:P0} of the road in {attempt.Seconds:0} s with {attempt.Upgraded:P0} of the upgrades, {Scrap} scrap: {(attempt.Finished ? "arrived" : DrivingGameStats.instance.failReason)}"
        );
        player.See("Continue", seconds: 15);
        player.Click("Continue");
        GoHome(player);
        return attempt;
    }

    /// <summary>What the drive that has just ended adds to the road's attempt.</summary>
    private static Attempt Drove(Attempt attempt, int car)
    {
        var stats = DrivingGameStats.instance;
        float share = MathF.Min(1f, stats.DistanceTravelled / DrivingLevelState.distanceToLootingStation);
        attempt.Runs++;
        attempt.Finished = stats.reachedLootingStation;
        attempt.LastFellShort = attempt.Runs > 1 && !attempt.Finished && share < attempt.Best - Tally.VisiblyFurther;
        if (attempt.Runs == 1)
            attempt.Furthest = share;
        else if (attempt.LastFellShort)
            attempt.FellShort++;
        else if (!attempt.Finished && share < Tally.VisiblyFurtherThan(attempt.Best))
            attempt.Stalled++;
        attempt.Last = share;
        attempt.Best = MathF.Max(attempt.Best, share);
        attempt.Upgraded = Spender.UpgradedShare(car);
        if (!attempt.Finished && !attempt.LastFellShort)
            attempt.ShortWith = attempt.Upgraded;
        attempt.Seconds = stats.timeDrivingInCurrentLevel;
        return attempt;
    }

    /// <summary>
    /// From the end of a run or drive to a settled home page, its rewards collected and whatever
    /// <paramref name="arrive"/> does done.
    /// </summary>
    internal static void GoHome(Player player, Action<Player>? arrive = null)
    {
        player.WaitForMenu();
        player.CollectRewards();
        arrive?.Invoke(player);
        if (player.CanClick("ScrapMetal/ok"))
            player.Click("ScrapMetal/ok");
        if (Hub.UI.AdBundlePopup.Visible)
            player.Click("AdBundlePopup/Close");
        player.SettleOnHomePage();
    }
}
