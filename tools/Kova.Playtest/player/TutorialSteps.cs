namespace Kova.Playtest;

/// <summary>A new player in the menu, who does what the tutorial shows and nothing else.</summary>
internal static class TutorialSteps
{
    private const int MostSteps = 300;
    private const float Beat = 0.4f;

    /// <summary>A tutorial runs, or it has something on screen.</summary>
    public static bool Guiding =>
        Hub.Tutorial.IsTutorialActive
        || UI.Tutorial.PointedAt is not null
        || UI.FeatureUnlockedPopup.Visible
        || UI.Tutorial.VisibleClickAnywhere;

    /// <summary>What the tutorial shows now, as a player would tell one step from the next.</summary>
    private static string Moment =>
        $"{UI.FeatureUnlockedPopup.Visible}/{UI.Tutorial.PointedAt?.Name}/{UI.DialogPopup.Visible && UI.DialogPopup.Message.Length > 0}"
        + $"/{UI.FreeGiftAndDailyLoginPopup.Visible}/{UI.CrateReward.Visible}/{UI.MainMenuScrollPosition}";

    extension(Player player)
    {
        /// <summary>
        /// Reads the lines, closes the announcements and presses where the keyhole is, until the tutorial lets go.
        /// Where it waits for a screen that it does not point at (a gift, a crate's reveal, the way home) the player
        /// does what that screen asks. When a block is <paramref name="expected"/>, it first waits for the tutorial to begin.
        /// </summary>
        public void FollowTutorial(bool expected = false)
        {
            if (expected)
                player.Until(() => Guiding, seconds: 20);
            player.Wait(1f);
            int idle = 0;
            for (int step = 0; step < MostSteps && (Guiding || UI.DialogPopup.Visible); step++)
            {
                idle = player.TakeTutorialStep() ? 0 : idle + 1;
                // A step that waits for the player to find their own way back goes on once they are home.
                if (
                    idle > 4
                    && Hub.MetaSaveData.initialDrivingSequenceFinished
                    && UI.MainMenuScrollPosition != MainMenuScrollPosition.Home
                )
                    player.GoHome();
                player.Wait(Beat);
            }
            player.Expect(!Guiding, "the tutorial to let go");
            // The rest of the arrival waits on the home page, which opens once the first drive is over.
            bool homeOpen = Hub.MetaSaveData.initialDrivingSequenceFinished;
            if (
                homeOpen
                && UI.MenuState == MenuState.MainMenu
                && UI.MainMenuScrollPosition != MainMenuScrollPosition.Home
            )
                player.GoHome();
        }

        /// <summary>
        /// Follows the tutorial until it shows its <paramref name="moment"/>th thing (counted from 0: a popup, a line,
        /// a pointer, a screen that it waits for), and stops there without touching it; fails if it lets go before.
        /// </summary>
        public void FollowTutorialTo(int moment)
        {
            player.Until(() => Guiding, seconds: 20);
            string last = "";
            int seen = -1;
            for (int step = 0; step < MostSteps && (Guiding || UI.DialogPopup.Visible); step++)
            {
                string now = Moment;
                if (now != last && ++seen == moment)
                    return;
                last = now;
                player.TakeTutorialStep();
                player.Wait(Beat);
            }
            player.Expect(false, $"the tutorial to show a step {moment}; it let go after {seen + 1} steps");
        }

        /// <summary>Closes what else the arrival shows, until Play can be pressed; fails if the home page stays shut.</summary>
        public void SettleOnHomePage()
        {
            for (int tries = 0; tries < 40 && !player.CanClick("Play"); tries++)
            {
                if (UI.MainMenuScrollPosition != MainMenuScrollPosition.Home && !Guiding)
                    player.GoHome();
                else if (player.CanClick("StageUnlocked/Continue"))
                    player.Click("StageUnlocked/Continue");
                else if (UI.FeatureUnlockedPopup.Visible || UI.CrateReward.Visible)
                    player.Press(Key.Enter);
                else if (!player.TakeTutorialStep())
                    player.Press(Key.Escape);
                player.Wait(0.5f);
            }
            player.Expect(player.CanClick("Play"), "the home page usable");
        }

        /// <summary>Back to the home page, closing first whatever screen lies over the page tabs.</summary>
        private void GoHome()
        {
            if (player.CanClick("page_home"))
                player.Click("page_home");
            else
                player.Press(Key.Escape);
        }

        /// <summary>Presses where the keyhole is, once, and gives the tutorial time to move it on.</summary>
        private void Press(RectTransform target)
        {
            player.ClickAt(target.ScreenRect.Center);
            for (
                int wait = 0;
                wait < 15 && UI.Tutorial.KeyholeTarget == target && !UI.FeatureUnlockedPopup.Visible;
                wait++
            )
                player.Wait(0.2f);
        }

        /// <summary>
        /// Where the keyhole frames the merge screen's whole inventory, a player presses its first items in turn: the
        /// tutorial points there only when the first three can be merged together.
        /// </summary>
        private void PickNextToMerge()
        {
            var grid = UI.EquipmentMerge.HeroAttachmentScrollView!.GetComponent<HeroAttachmentGrid>()!;
            int picked = grid.SimpleData.Count(model => model.isSelected);
            if (grid.CellAt(picked)?.Root.Find("Clickable")?.GetComponent<Button>() is { } cell)
                player.Click(cell);
        }

        /// <summary>One press of what the screen asks for; false when there was nothing to press.</summary>
        public bool TakeTutorialStep()
        {
            var overlay = UI.Tutorial;
            if (UI.FeatureUnlockedPopup.Visible)
                player.Press(Key.Enter);
            else if (overlay.KeyholeTarget is { } picked && picked == UI.EquipmentMerge.EquipmentSelectTutorialFocus)
                player.PickNextToMerge();
            else if (overlay.KeyholeTarget is { } target && !UIState.current.TutorialLockInput)
            {
                player.ExpectLineClearOfKeyhole();
                player.Press(target);
            }
            else if (overlay.VisibleClickAnywhere || UI.DialogPopup.Visible)
                player.ClickAt(Sight.Window.Center);
            else if (UI.FreeGiftAndDailyLoginPopup.Visible)
                player.Click(player.CanClick("gift_claim") ? "gift_claim" : "Gifts/Close");
            else if (UI.EquipmentMerge.InMergeAnimation && player.CanClick("merge_continue"))
                player.Click("merge_continue");
            else if (UI.CrateReward.Visible || UI.YouReceivedPopup.Visible)
                player.Press(UI.CrateReward.Visible ? Key.Enter : Key.Escape);
            else if (UI.TechPartsIntroductionPopup.Visible || UI.HeroUnlocked.Visible)
                player.Press(Key.Enter);
            else if (UI.HeroIntroductionPopup.Visible)
                player.Click("heroes_continue");
            else
                return false;
            return true;
        }
    }
}
