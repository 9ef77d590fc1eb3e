namespace Kova.Playtest;

/// <summary>A new player in the menu, who does what the tutorial shows and nothing else.</summary>
internal static class TutorialSteps
{
    private const int MostSteps = 300;
    private const float Beat = 0.4f;

    private static GameManager Hub => GameManager.Instance;
    private static MainUIBinding UI => Hub.UI;

    /// <summary>A tutorial runs, or it has something on screen.</summary>
    public static bool Guiding =>
        Hub.Tutorial.IsTutorialActive
        || UI.Tutorial.PointedAt is not null
        || UI.FeatureUnlockedPopup.Visible
        || UI.Tutorial.VisibleClickAnywhere;

    extension(Player player)
    {
        /// <summary>
        /// Reads the lines, closes the announcements and presses where the keyhole is, until the tutorial lets go.
        /// Where it waits for a screen that it does not point at (a gift, a crate's reveal, the way home) the player
        /// does what that screen asks.
        /// </summary>
        public void FollowTutorial()
        {
            player.Wait(1f);
            int idle = 0;
            for (int step = 0; step < MostSteps && (Guiding || UI.DialogPopup.Visible); step++)
            {
                idle = player.TakeTutorialStep() ? 0 : idle + 1;
                // A step that waits for the player to find their own way back goes on once they are home.
                if (idle > 4 && UI.MainMenuScrollPosition != MainMenuScrollPosition.Home)
                    player.Click("page_home");
                player.Wait(Beat);
            }
            player.Expect(!Guiding, "the tutorial to let go");
            // The rest of the arrival waits on the home page.
            if (UI.MenuState == MenuState.MainMenu && UI.MainMenuScrollPosition != MainMenuScrollPosition.Home)
                player.Click("page_home");
        }

        /// <summary>One press of what the screen asks for; false when there was nothing to press.</summary>
        public bool TakeTutorialStep()
        {
            var overlay = UI.Tutorial;
            if (UI.FeatureUnlockedPopup.Visible)
                player.Press(Key.Enter);
            else if (overlay.KeyholeTarget is { } target)
                player.ClickAt(target.ScreenRect.Center);
            else if (overlay.VisibleClickAnywhere || UI.DialogPopup.Visible)
                player.ClickAt(Sight.Window.Center);
            else if (UI.FreeGiftAndDailyLoginPopup.Visible)
                player.Click(player.CanClick("gift_claim") ? "gift_claim" : "Gifts/Close");
            else if (UI.CrateReward.Visible || UI.YouReceivedPopup.Visible)
                player.Press(UI.CrateReward.Visible ? Key.Enter : Key.Escape);
            else if (UI.TechPartsIntroductionPopup.Visible)
                player.Press(Key.Enter);
            else
                return false;
            return true;
        }
    }
}
