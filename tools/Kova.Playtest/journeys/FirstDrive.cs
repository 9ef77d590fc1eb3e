/*
 * Plays the opening drive of a new player in three ways: with a driver bot that skips the film,
 * with the gas alone after the film has run out, and with a failed try followed by the gas alone.
 * Each journey starts from boot and waits for the talk before it drives. The drive is over when
 * the level is no longer InDriving, and failReason then tells an arrival (NotFail) from a car that
 * got stuck (TooSlow). The talk with the worm follows an arrival, so waiting for it confirms that
 * the story goes on.
 */
namespace Kova.Playtest;

/// <summary>A new player's first minutes: the film, the drive, and the worm.</summary>
internal static class FirstDrive
{
    private static DrivingGameStats Stats => DrivingGameStats.instance;

    /// <summary>The driving HUD's line under the distance.</summary>
    private const string NewRecord = "hud_new_record";

    [Journey("first-drive")]
    private static void Tell(Story story) =>
        story.Play(player =>
        {
            player.WaitForBoot();
            player.See("Subtitle", seconds: 20);
            // The film first plays without its Skip button, which has to turn up within the next 5
            // seconds.
            player.Expect(!player.Sees("Skip"));
            player.See("Skip", seconds: 5);
            player.Screenshot("film");
            player.Click("Skip");
            player.ReadDialogue();
            player.Expect(Hub.MetaSaveData is { watchedIntroVideo: true, firstFTUEDialogShown: true });
            player.Expect(Hub.AudioManager is { MusicOn: true, SFXOn: true });

            // The road has no best yet, so there is no record to break.
            var driver = new Driver { UsesBoost = false };
            player.Throughout(() => !player.Sees(NewRecord), seconds: 15, bot: driver);
            // The same driver goes on from the 15 seconds above, so the two limits together allow
            // the drive about 90 seconds.
            player.Until(() => !DrivingLevelState.currentLevel!.InDriving, seconds: 75, bot: driver);
            player.ExpectEqual(Stats.failReason, FailReason.NotFail);
            player.Expect(Stats.timeDrivingInCurrentLevel > 40f && Stats.zombiesKilled > 10 && Stats.boxesSmashed > 3);
            player.Expect(Hub.MetaSaveData.initialDrivingSequenceFinished);

            player.Until(() => player.IsTalking, seconds: 15);
            // The car object is still there after it is eaten, so the check is that none of its
            // renderers is enabled.
            player.Expect(!DrivingLevelState.currentCar!.GetComponentsInChildren<Renderer>().Any(part => part.Enabled));
            player.Screenshot("car-eaten");
            // Two talks follow one another here, and the level is gone only after both have been
            // read.
            player.ReadDialogue();
            player.ReadDialogue();
            player.Until(() => !DrivingLevelState.currentLevel.Exists(), seconds: 10);
            player.Expect(Hub.PlayerState.CurrentDrivingLevelSaveData!.ReachedDestination);
        });

    [Journey("first-drive-gas")]
    private static void OnlyHoldingTheGasTheFirstTime(Story story) =>
        story.Play(player =>
        {
            player.WaitForBoot();
            // Skip is left alone here, so the 40 seconds have to cover the whole film up to the
            // first talk.
            player.Until(() => player.IsTalking, seconds: 40);
            player.ReadDialogue();
            // The end of the talk does not yet hand over the car: the gas is pressed once the
            // controls are enabled.
            player.Until(() => PlayerInput.ControlsEnabled, seconds: 10);
            player.Hold(Key.W);
            player.Until(() => !DrivingLevelState.currentLevel!.InDriving, seconds: 100);
            var car = DrivingLevelState.currentCar!;
            player.Expect(
                Stats.failReason == FailReason.NotFail,
                $"the station reached, but the drive ended {Stats.failReason} at x {car.RigidBody2D.Position.X:0}"
            );
            player.Until(() => player.IsTalking, seconds: 15);
        });

    [Journey("first-drive-retry")]
    private static void GivingUpAndOnlyHoldingTheGas(Story story)
    {
        story.Play(player =>
        {
            player.WaitForBoot();
            player.Until(() => player.IsTalking, seconds: 40);
            player.ReadDialogue();
            // One second of driving gives the road a short first distance. With W let go the car
            // then slows until the drive ends as TooSlow, and that counts as one failed first
            // drive.
            player.Wait(1f, bot: new Driver());
            player.Release(Key.W);
            player.Until(() => Stats.failReason == FailReason.TooSlow, seconds: 40);
            player.ExpectEqual(Hub.MetaSaveData.ftueDrivingFailCount, 1);
            player.See("Continue", seconds: 15);
            player.Click("Continue");

            // The second time there is no film and no talk, and a player who never tilts still gets there.
            player.Until(
                () => GameObject.FindComponent<DrivingIntro>()?.State == DrivingIntro.DrivingIntoState.IntroShake,
                seconds: 20
            );
            player.Until(() => PlayerInput.ControlsEnabled, seconds: 5);
            player.Hold(Key.W);
            // The first try left a best distance of a few metres. The line must be absent at the
            // start and appear once the car has passed that mark, unlike in a very first drive,
            // where it stays away.
            player.Expect(!player.Sees(NewRecord), "no record at the start line");
            player.Until(() => player.Sees(NewRecord), seconds: 30);
            player.Until(() => !DrivingLevelState.currentLevel!.InDriving, seconds: 100);
            player.ExpectEqual(Stats.failReason, FailReason.NotFail);
            player.Until(() => player.IsTalking, seconds: 15);
        });
    }
}
