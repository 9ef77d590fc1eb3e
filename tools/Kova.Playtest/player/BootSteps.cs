namespace Kova.Playtest;

/// <summary>The steps with which most stories begin.</summary>
internal static class BootSteps
{
    private const float Patience = 20f;

    // The first frame shows the loading screen alone; the hub comes with the rest of the boot scene on the next.
    private static bool HasHub => GameManager.Instance.Exists();

    /// <summary>Writes a <see cref="PreparedSave"/> before the game first starts.</summary>
    public static void StartFrom(this Story story, Action<PreparedSave>? change = null) =>
        story.Prepare(() => PreparedSave.Write(change));

    extension(Player player)
    {
        /// <summary>Until the hub has been made and has read the save, which is on the second frame.</summary>
        public void WaitForHub() => player.Until(() => HasHub, Patience);

        /// <summary>Accepts the privacy policy if asked. The loading screen may still be up afterwards.</summary>
        public void WaitForBoot()
        {
            player.Until(
                () => HasHub && (Hub.UI.PrivacyPolicyPopup.Visible || Hub.StartProgress == GameManager.StartFinished),
                Patience
            );
            if (Hub.UI.PrivacyPolicyPopup.Visible)
                player.Click("privacy_accept");
            player.Until(() => Hub.StartProgress == GameManager.StartFinished, Patience);
        }

        /// <summary>Waits until the loading screen has lifted from this state.</summary>
        public void WaitFor(MenuState state) =>
            player.Until(() => HasHub && Hub.UI.MenuState == state && Hub.UI.LoadingScreen.Alpha <= 0f, Patience);

        /// <summary>After a start of the game, or after a run.</summary>
        public void WaitForMenu() => player.WaitFor(MenuState.MainMenu);

        /// <summary>Answers yes to the menu's question about a stored run, by the button and not its words, in any language.</summary>
        public void ResumeStoredRun() => player.Click("Yes");

        /// <summary>
        /// A new player's first drive, from its film: a second of gas, then a standstill until the drive is lost, and the
        /// game killed at its end screen, as a player who gives up and leaves.
        /// </summary>
        public void FailTheFirstDriveAndLeave()
        {
            player.See("Skip", seconds: 25);
            player.Click("Skip");
            player.ReadDialogue();
            player.Wait(1f, bot: new Driver());
            player.Release(Key.W);
            player.Until(() => DrivingGameStats.instance.failReason == FailReason.TooSlow, seconds: 40);
            player.See("Continue", seconds: 15);
            player.Kill();
        }

        /// <summary>From a start of the game or the menu, to the selected car standing on its road.</summary>
        public void StartDrive()
        {
            player.WaitForMenu();
            player.Click("page_garage");
            player.Click("garage_drive");
            player.WaitFor(MenuState.GameDriving);
        }
    }
}
