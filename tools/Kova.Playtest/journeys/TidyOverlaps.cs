namespace Kova.Playtest;

/// <summary>
/// What lies over a room and over the tutorial's lit control, at three window sizes: the tutorial's arrow clear of the
/// words beside the control, the jump button's key cap out of sight while a speaker's words take its key, and the
/// room's controls faint where the hero stands behind them.
/// </summary>
internal static class TidyOverlaps
{
    private static MainUIBinding UI => GameManager.Instance.UI;

    /// <summary>The skill tree's lesson lights the button that learns a skill, under the words of what it gives.</summary>
    [Journey("tidy-tutorial-arrow", Seconds = 25)]
    private static void Arrow(Story story)
    {
        story.StartFrom(save =>
        {
            save.Money(cash: 2_000);
            save.State.TutorialData.skillTreeComplete = false;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Until(() => UI.FeatureUnlockedPopup.Visible);
            player.Click("feature_continue");
            player.Until(() => UI.Tutorial.KeyholeTarget is not null);
            TidyGrownLayout.Look(player);
            LightNext(player); // the skill
            TidyGrownLayout.Look(player);
            LightNext(player); // its button
            player.Expect(
                Sight.Texts().Any(text => Sight.Words(text) == "+3 attack" && Sight.IsDrawn(text.RectTransform)),
                "the skill's popup to tell what it gives"
            );
            TidyGrownLayout.Look(player);
        });
    }

    [Journey("tidy-room-controls", Seconds = 40)]
    private static void Room(Story story)
    {
        story.StartFrom(save => save.Stage(1));
        story.Play(player =>
        {
            player.StartRun();
            player.Until(() => LootingPauseState.roomReady, seconds: 30);
            player.Expect(Sight.IsDrawn(JumpKey()), "the jump button's key cap in sight before the words");
            UI.DialogPopup.ShowDialog("ftue_inventor");
            TidyGrownLayout.Look(player);
            // The words take the space bar: the jump button's cap, which tells of another use, is not shown beside
            // the speaker's, at any size.
            player.Expect(!Sight.IsDrawn(JumpKey()), "the jump button's key cap to step away while the words are up");
            for (int line = 0; line < 10 && UI.DialogPopup.Visible; line++)
            {
                player.Press(Key.Space);
                player.Wait(0.6f);
            }
            player.Expect(!UI.DialogPopup.Visible, "the words to end");
            player.Until(
                () => SkillLooting.Instance.CurrentRoomNumber >= 2 && LootingPauseState.roomReady,
                seconds: 120,
                bot: new Fighter()
            );
            var stick = Stick();
            player.Hold(Key.A);
            player.Wait(3f);
            player.Release(Key.A);
            player.Wait(0.5f);
            player.Expect(
                CanvasGroup.Around(stick).Alpha < 0.5f,
                $"the stick to fade while the hero stands behind it, not to stay at {CanvasGroup.Around(stick).Alpha:0.00}"
            );
            player.Hold(Key.D);
            player.Wait(1.5f);
            player.Release(Key.D);
            player.Wait(0.5f);
            player.Expect(CanvasGroup.Around(stick).Alpha > 0.5f, "the stick to come back once the hero walks on");
        });
    }

    private static void LightNext(Player player)
    {
        var lit = UI.Tutorial.KeyholeTarget;
        for (int step = 0; step < 8 && UI.Tutorial.KeyholeTarget is var now && (now is null || now == lit); step++)
        {
            player.TakeTutorialStep();
            player.Wait(0.3f);
        }
        player.Expect(UI.Tutorial.KeyholeTarget is { } next && next != lit, "the tutorial to light the next control");
    }

    private static RectTransform JumpKey() => Sight.Matching("OnJumpButtonPressed/Keycap").Single();

    // The ring of the stick in use, which the hero may stand behind at the room's left wall.
    private static Transform Stick() =>
        GameObject.FindComponents<Joystick>().First(stick => stick.GameObject.ActiveInHierarchy).Background;
}
