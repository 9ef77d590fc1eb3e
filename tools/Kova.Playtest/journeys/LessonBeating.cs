namespace Kova.Playtest;

/// <summary>
/// A new player who takes a beating in the tutorial's fight still starts the first real room whole, and gets through
/// it: the first run has no revive, and its first room is as hard to fail as the first drive.
/// </summary>
internal static class LessonBeating
{
    private static SkillLooting Run => SkillLooting.Instance;
    private static HealthComponent Health => PlayerComponents.instance.health;
    private static bool InLesson => Run.CurrentRoomInstance is { Stats.isTutorial: true };
    private static bool InFirstRealRoom =>
        Run.CurrentRoomInstance is { Stats: { isTutorial: false, roomIndex: 0 } } && LootingTime.inGameplay;

    [Journey("lesson-beating")]
    private static void Tell(Story story) =>
        story.Play(player =>
        {
            FirstGame.DriveToTheWorm(player);
            player.WaitFor(MenuState.GameLooting);
            player.Until(
                () =>
                    Run.CurrentRoomInstance is { Stats.isTutorial: true, RoomType: RoomType.Standard }
                    && LootingTime.inGameplay,
                seconds: 60,
                new Fighter()
            );
            // He walks into the lesson's zombies, as one who has not found out how to dodge, until they have taken
            // half his health or the hero's gun has killed them first and he walks on. What the first real room must
            // make whole is what he had when he left the lesson.
            float leftWith = Health.HealthValue;
            bool LeftTheLesson()
            {
                if (!InLesson)
                    return true;
                leftWith = Health.HealthValue;
                return false;
            }
            player.Until(() => LeftTheLesson() || leftWith <= Health.MaxHealthValue / 2f, seconds: 60, new Reckless());
            player.Expect(!Health.InDeath, "to come out of the beating alive");
            player.Until(LeftTheLesson, seconds: 120, new Fighter());
            player.Expect(leftWith < Health.MaxHealthValue, "to leave the lesson hurt");
            // The first frame of play in the first real room, before its walkers may pick a target.
            player.Until(() => InFirstRealRoom, seconds: 60, new Fighter());
            player.ExpectEqual(Health.HealthValue, Health.MaxHealthValue);
            player.Until(() => Run.CurrentRoomNumber == 2 || Health.InDeath, seconds: 90, new Fighter());
            player.Expect(!Health.InDeath, "to get through the first real room");
        });
}
