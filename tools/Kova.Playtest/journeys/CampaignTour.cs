namespace Kova.Playtest;

/// <summary>
/// With strong saves: every driving level driven to its end, and the first room and the boss of every stage played.
/// Stages join the tour as the catalogue gains them.
/// </summary>
internal static class CampaignTour
{
    // The hero at his top level, so that the last stages' foes fall within a room's time.
    private const int StrongLevel = HeroSaveData.MAX_LEVEL_NUMBER - 1;
    private const int GoldForARevive = 50;

    // A road may be set off on again once, as a player would after a mishap; a second loss fails it.
    private const int DrivesARoad = 2;

    // A late player wears a whole loadout merged up and raised to its top, with tech parts of the same rarity, has
    // bought his hero's stars and the skill tree's basic tier: he stands well above a player who spends all that the
    // campaign pays, whom the last stages' numbers are made for.
    private const EquipmentRarity StrongRarity = EquipmentRarity.MythicPlusThree;

    private static SkillLooting Run => SkillLooting.Instance;
    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool HasEnded => UIState.current.ShowingEndGame;

    [Journey("campaign-tour")]
    private static void Tell(Story story)
    {
        FirstDrive(story);
        for (int car = 1; car < Ids.CarCount; car++)
            Drive(story, car);
        for (int stage = 1; stage <= StageCatalogue.Count; stage++)
        {
            FirstRoom(story, stage);
            Boss(story, stage);
        }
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

    private static void FirstRoom(Story story, int stage)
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
            // A fall is paid for once with gold, as a player who has some would.
            var (fighter, revive) = (new Fighter(), Hub.UI.LootingRevive);
            player.Until(() => Run.CurrentRoomNumber == 2 || HasEnded || revive.Visible, seconds: 300, fighter);
            if (revive.Visible)
            {
                player.Click(nameof(ILootingRevive.OnGoldPressed));
                player.Until(() => !revive.Visible, seconds: 10);
                player.Until(() => Run.CurrentRoomNumber == 2 || HasEnded || revive.Visible, seconds: 300, fighter);
            }
            player.Expect(Run.CurrentRoomNumber == 2 && !HasEnded, $"to clear the first room of stage {stage}");

            // Gives up the run, so that the next stage's life finds no run to resume.
            player.Until(() => LootingTime.inGameplay, seconds: 20);
            player.Press(Key.Escape);
            player.Click("pause_quit");
            player.Click("Confirm");
            player.WaitForMenu();
        });
    }

    // The room is looked up where the story plays, as declaring it builds no content.
    private static Template BossRoomOf(int stage) =>
        BossRooms.All.First(boss => boss.Key.GetHashCodeEquivalent() == StageRooms.Of(stage).BossHash).Value;

    // The room is played without the hub, on plain rules: the boss keeps its own numbers whatever the stage's scales,
    // so the fight with a hero of fixed numbers stays the same however steep the campaign grows.
    private static void Boss(Story story, int stage) =>
        story.PlayRoom(
            setup => setup.In(BossRoomOf(stage)).DressedAsStage(stage).Hero(health: 3000, attack: 130).Wave(),
            player =>
            {
                var fighter = new Fighter { TakesDoors = false };
                player.Until(() => LootingPauseState.showingBossIntroOrDeath, seconds: 20);
                player.Until(() => !LootingPauseState.showingBossIntroOrDeath, seconds: 20);
                player.Wait(1f, bot: fighter);
                player.Screenshot($"stage-{stage}-boss");
                player.Until(() => Run.CurrentRoomInstance is { Cleared: true }, seconds: 240, bot: fighter);
                player.Expect(Hero.IsValid && !Hero.health.InDeath, $"to beat the boss of stage {stage}");
            }
        );
}
