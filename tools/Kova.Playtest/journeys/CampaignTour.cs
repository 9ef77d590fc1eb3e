namespace Kova.Playtest;

/// <summary>
/// With strong saves: every driving level driven to its end, and the first room and the boss of every stage played, the
/// boss in the stage's own run, on its scales. Stages join the tour as the catalogue gains them. The tour is played in
/// parts at once, each dealt every so-manyth leg of it.
/// </summary>
internal static class CampaignTour
{
    // The hero at his top level, so that the last stages' foes fall within a room's time.
    private const int StrongLevel = HeroSaveData.MAX_LEVEL_NUMBER - 1;
    private const int GoldForARevive = 50;

    // A road may be set off on again once, as a player would after a mishap; a second loss fails it.
    private const int DrivesARoad = 2;

    // A late player wears a whole loadout merged up to Immortal and raised to its top, with tech parts of the same
    // rarity, has bought his hero's stars and the skill tree's basic tier: he stands well above a player who spends
    // all that the campaign pays, whom the last stages' numbers are made for. He meets each boss with the powerups of
    // one room, where that player brings those of 29; at Mythic +3, since the last stages' enemies outlast and outhit
    // the perks' lead, stage 46's boss overran him.
    private const EquipmentRarity StrongRarity = EquipmentRarity.Immortal;

    // The run is stored as it enters each room; the boss's is the last.
    private const int BossRoomIndex = RoomConsts.mainBossRoomNumber - 1;

    private static SkillLooting Run => SkillLooting.Instance;
    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool HasEnded => UIState.current.ShowingEndGame;

    [Journey("campaign-tour", Parts = 8, Seconds = 1120)]
    private static void Tell(Story story)
    {
        List<Action<Story>> legs = [FirstDrive];
        for (int car = 1; car < Ids.CarCount; car++)
        {
            int road = car;
            legs.Add(story => Drive(story, road));
        }
        for (int stage = 1; stage <= StageCatalogue.Count; stage++)
        {
            int number = stage;
            legs.Add(story => Stage(story, number));
        }
        foreach (var leg in story.Share(legs))
            leg(story);
    }

    /// <summary>The first road is driven once, by a new player, until the worm takes the car.</summary>
    private static void FirstDrive(Story story) =>
        story.Play(player =>
        {
            player.WaitForBoot();
            player.See("Skip", seconds: 25);
            player.Click("Skip");
            player.ReadDialogue();
            player.Until(() => !DrivingLevelState.currentLevel!.InDriving, seconds: 90, bot: new Driver());
            player.ExpectEqual(DrivingGameStats.instance.failReason, FailReason.NotFail);
            player.Screenshot("road-0");
            player.ReadDialogue();
            player.ReadDialogue();
            player.Until(() => !DrivingLevelState.currentLevel.Exists(), seconds: 10);
            player.Expect(Hub.PlayerState.CurrentDrivingLevelSaveData!.ReachedDestination);
        });

    private static void Drive(Story story, int car)
    {
        story.StartUpgraded(car);
        story.Play(player =>
        {
            for (int drive = 1; ; drive++)
            {
                player.StartDrive();
                player.Until(() => !DrivingLevelState.currentLevel!.InDriving, seconds: 200, bot: new Driver());
                player.Screenshot($"road-{car}");
                var lost = DrivingGameStats.instance.failReason;
                if (lost == FailReason.NotFail || drive == DrivesARoad)
                    break;
                // Even a strong car can be thrown on its roof by a pile of bodies: a player sets off again.
                Console.WriteLine($"note: road {car}: the drive was lost ({lost}), and is driven again");
                player.See("Continue", seconds: 15);
                player.Click("Continue");
                Balance.GoHome(player);
            }
            player.ExpectEqual(DrivingGameStats.instance.failReason, FailReason.NotFail);
            player.Expect(DrivingGameStats.instance.reachedLootingStation, $"road {car} to be driven to its station");
        });
    }

    /// <summary>
    /// The stage's first room is fought from the menu, and the game is left as the second stands, which stores the run
    /// at its door. The stored run is then moved on to the boss's door, and the next start resumes it there: the boss
    /// comes in his own room, with the stage's scales, against the hero as the strong save and the first room made him.
    /// </summary>
    private static void Stage(Story story, int stage)
    {
        story.StartFrom(save =>
            save.Stage(stage)
                .Hero(level: StrongLevel)
                .Loadout(StrongRarity)
                .TechParts(StrongRarity)
                .Stars(HeroPostersExchangePopup.FullStars)
                .SkillTree()
                .Money(0, gold: GoldForARevive)
        );
        story.Play(player =>
        {
            player.CloseOffers();
            player.StartRun();
            player.ExpectEqual(Hub.SceneLoader.CurrentLootingLevelConfig!.id, Ids.Stage(stage));
            player.Wait(1.5f);
            player.Screenshot($"stage-{stage}-room-1");
            FightUntil(player, () => Run.CurrentRoomNumber == 2, new Fighter());
            player.Expect(Run.CurrentRoomNumber == 2 && !HasEnded, $"to clear the first room of stage {stage}");
            player.Until(() => LootingPauseState.roomReady, seconds: 20);
            player.Expect(Hub.PlayerState.LastPauseState.canResume, $"the run of stage {stage} stored at the door");
            player.Kill();
        });
        story.Prepare(() =>
        {
            var state = PlayerPersistentState.Load(EquipmentCatalogue.Collection);
            state.LastPauseState.roomIndex = BossRoomIndex;
            state.Save(SavingSlot.PauseState);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.ResumeStoredRun();
            player.WaitFor(MenuState.GameLooting);
            player.ExpectEqual(Hub.SceneLoader.CurrentLootingLevelConfig!.id, Ids.Stage(stage));
            player.Until(() => LootingPauseState.showingBossIntroOrDeath, seconds: 30);
            player.ExpectEqual(Run.CurrentRoomInstance!.RoomType, RoomType.Boss);
            player.Until(() => !LootingPauseState.showingBossIntroOrDeath, seconds: 20);
            var fighter = new Fighter { TakesDoors = false };
            player.Wait(1f, bot: fighter);
            player.Screenshot($"stage-{stage}-boss");
            FightUntil(player, () => Run.CurrentRoomInstance is { Cleared: true }, fighter);
            player.Expect(Run.CurrentRoomInstance is { Cleared: true }, $"to beat the boss of stage {stage}");
            // Out through the door that his fall opens, past the popup of the car's piece that he may leave.
            player.Until(() => HasEnded, seconds: 60, new Fighter());
            player.Expect(LootingGameStats.instance.beatLootingRoom, $"stage {stage} beaten by its boss's fall");
            player.See(Balance.EndScreenButton, seconds: 30);
            player.Click(Balance.EndScreenButton);
            player.WaitForMenu();
        });
    }

    /// <summary>Fights until the room's goal, the run's end or a fall; a fall is paid for once with gold, as a player who has some would.</summary>
    private static void FightUntil(Player player, Func<bool> goal, Fighter fighter)
    {
        var revive = Hub.UI.LootingRevive;
        player.Until(() => goal() || HasEnded || revive.Visible, seconds: 300, fighter);
        if (!revive.Visible)
            return;
        player.Click(nameof(ILootingRevive.OnGoldPressed));
        player.Until(() => !revive.Visible, seconds: 10);
        player.Until(() => goal() || HasEnded || revive.Visible, seconds: 300, fighter);
    }
}
