namespace Kova.Playtest;

/// <summary>
/// Bots play the campaign from a new profile on what they earn alone: the fighter plays each stage until it falls,
/// spending between runs, and the driver drives each car's road until it arrives, upgrading the car between drives.
/// Each prints its table and fails where the feel does not hold (<see cref="Tally"/>). Its start plays in the tests.
/// </summary>
internal static class Balance
{
    internal const float LongestRoom = 150f;
    private const float LongestDrive = 240f;

    private static GameManager Hub => GameManager.Instance;
    private static SkillLooting Run => SkillLooting.Instance;
    private static bool HasEnded => UIState.current.ShowingEndGame;
    private static int Scrap => Hub.PlayerTokenSaveData.GetCarTokenCount(GarageData.GlobalCarID);

    [Balance("campaign")]
    private static void Campaign(Story story) =>
        Play(story, story.Reach is > 0 and var reach ? Math.Min(reach, Ids.StageCount) : Ids.StageCount);

    /// <summary>The first stage, and the first real car that it brings, as the whole balance plays them.</summary>
    [Journey("balance-start")]
    private static void Start(Story story) => Play(story, stages: 1);

    /// <summary>
    /// Each stage in turn, and after each, a visit to the garage: the earliest car whose road is still unfinished is
    /// upgraded and driven. The cars that the stages bring are judged, and the last ones get visits of their own.
    /// </summary>
    private static void Play(Story story, int stages)
    {
        var stageAttempts = story.Remember(new Attempt?[stages]);
        var carAttempts = story.Remember(new Attempt?[Ids.CarCount - 1]);
        var driven = story.Remember(0);
        story.StartFrom();
        for (int stage = 1; stage <= stages; stage++)
        {
            int number = stage;
            story.Play(player =>
            {
                var attempts = stageAttempts.Value;
                if (number > 1 && attempts[number - 2] is not { Finished: true })
                    return;
                attempts[number - 1] = PlayStage(player, number);
                stageAttempts.Value = attempts;
            });
            VisitGarage(story, carAttempts, driven);
        }
        for (int extra = 0; extra < ExtraVisits; extra++)
            VisitGarage(story, carAttempts, driven);

        int cars = Enumerable
            .Range(1, Ids.CarCount - 1)
            .Count(car => StageCatalogue.CompletingStage[car] <= stages + 1);
        story.Prepare(() =>
        {
            Console.WriteLine(Tally.StagesTable(stageAttempts.Value));
            Console.WriteLine(Tally.CarsTable(carAttempts.Value[..cars]));
            var faults = Tally
                .StageFaults(stageAttempts.Value)
                .Concat(Tally.CarFaults(carAttempts.Value[..cars], whole: stages == Ids.StageCount));
            if (faults.ToList() is { Count: > 0 } found)
                throw new StepFailedException(string.Join("; ", found));
        });
    }

    /// <summary>Visits to the garage after the last stage, for the cars that came late.</summary>
    private const int ExtraVisits = 3;

    /// <summary>
    /// Selects the earliest owned car whose road is unfinished, and drives it for as long as its scrap buys
    /// something new. The selection is set up between starts of the game, as a player would swipe to it.
    /// </summary>
    internal static void VisitGarage(Story story, Memo<Attempt?[]> attempts, Memo<int> driven)
    {
        story.Prepare(() =>
        {
            var state = PlayerPersistentState.Load(EquipmentCatalogue.Collection);
            var unfinished = Enumerable
                .Range(1, Ids.CarCount - 1)
                .Where(car =>
                    state.PlayerCarSaveData.OwnsCar(Ids.Car(car)) && attempts.Value[car - 1] is not { Finished: true }
                )
                .Where(car => attempts.Value[car - 1] is not { Runs: >= Tally.MostRuns });
            driven.Value = unfinished.FirstOrDefault();
            if (driven.Value == 0)
                return;
            state.PlayerProfile.currentCarSaveID = Ids.Car(driven.Value);
            state.PlayerProfile.currentDrivingLevelID = Ids.DrivingLevel(driven.Value);
            state.Save(SavingSlot.All);
        });
        story.Play(player =>
        {
            if (driven.Value == 0)
                return;
            var all = attempts.Value;
            all[driven.Value - 1] = PlayRoad(player, driven.Value, all[driven.Value - 1] ?? new Attempt());
            attempts.Value = all;
        });
    }

    internal static Attempt PlayStage(Player player, int stage)
    {
        var attempt = new Attempt();
        var fighter = new Fighter();
        GoHome(player);
        while (!attempt.Finished && attempt.Runs < Tally.MostRuns)
        {
            attempt.Runs++;
            if (Hub.HeroManager.TryGetCurrentHeroSaveData(out var hero))
            {
                var stats = Hub.GetPlayerMetaStats(hero);
                (attempt.Attack, attempt.Health) = ((int)stats.metaAttack, (int)stats.metaHealth);
                attempt.HeroLevel = hero.HeroLevel + 1;
            }
            player.StartRun();
            player.ExpectEqual(Hub.SceneLoader.CurrentLootingLevelConfig!.id, Ids.Stage(stage));
            if (PlayToTheEnd(player, fighter))
            {
                attempt.Finished = LootingGameStats.instance.beatLootingRoom;
                if (!attempt.Finished)
                    attempt.Furthest = Run.CurrentRoomNumber;
                player.See("Continue", seconds: 15);
                player.Click("Continue");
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
            Console.WriteLine(
                $"note: stage {stage}, run {attempt.Runs}: attack {attempt.Attack}, health {attempt.Health}, hero level {attempt.HeroLevel}: {(attempt.Finished ? "beaten" : $"lost in room {attempt.Furthest:0}")}"
            );
            GoHome(player);
            player.SpendOnTheHero();
        }
        Console.WriteLine(
            $"note: stage {stage}: {(attempt.Finished ? "beaten" : "lost")} in {attempt.Runs} runs, {attempt.GivenUp} given up; {Spender.Holdings()}"
        );
        return attempt;
    }

    /// <summary>False when a room has held the fighter for too long.</summary>
    private static bool PlayToTheEnd(Player player, Fighter fighter)
    {
        for (int room = 1; !HasEnded; room = Run.CurrentRoomNumber)
        {
            for (float waited = 0f; !HasEnded && Run.CurrentRoomNumber == room; waited += 0.5f)
            {
                if (waited > LongestRoom && LootingTime.inGameplay)
                    return false;
                player.Wait(0.5f, fighter);
            }
        }
        return true;
    }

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

    /// <summary>Drives again only when the scrap has bought the car something since the drive before.</summary>
    private static Attempt PlayRoad(Player player, int car, Attempt attempt)
    {
        GoHome(player);
        while (!attempt.Finished && attempt.Runs < Tally.MostRuns && (attempt.Runs == 0 || player.SpendOnTheCar(car)))
        {
            attempt.Runs++;
            player.StartDrive();
            player.ExpectEqual(Hub.CurrentCar.Index, car);
            player.Until(() => !DrivingLevelState.currentLevel!.InDriving, LongestDrive, new Driver());
            var stats = DrivingGameStats.instance;
            attempt.Finished = stats.reachedLootingStation;
            attempt.Last = stats.DistanceTravelled / DrivingLevelState.distanceToLootingStation;
            if (attempt.Runs == 1)
                attempt.Furthest = attempt.Last;
            attempt.Upgraded = Spender.UpgradedShare(car);
            Console.WriteLine(
                $"note: car {car}, drive {attempt.Runs}: {attempt.Last:P0} of the road with {attempt.Upgraded:P0} of the upgrades, {Scrap} scrap"
            );
            player.See("Continue", seconds: 15);
            player.Click("Continue");
            GoHome(player);
        }
        Console.WriteLine(
            $"note: car {car}: {(attempt.Finished ? "arrived" : "stopped")} after {attempt.Runs} drives, {attempt.Upgraded:P0} upgraded"
        );
        return attempt;
    }

    /// <summary>What the menu shows on arriving is collected or closed, as a player would.</summary>
    private static void GoHome(Player player)
    {
        player.WaitForMenu();
        player.CollectRewards();
        if (player.CanClick("ScrapMetal/ok"))
            player.Click("ScrapMetal/ok");
        if (Hub.UI.AdBundlePopup.Visible)
            player.Click("AdBundlePopup/Close");
        player.SettleOnHomePage();
    }
}
