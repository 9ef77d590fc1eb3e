namespace Kova.Playtest;

/// <summary>What a player does in the menu between runs.</summary>
internal static class MenuSteps
{
    private static MainUIBinding UI => GameManager.Instance.UI;

    /// <summary>
    /// Closes the list of what was received and the missions' results, if they come up, and waits until the rewards
    /// have flown to the balances.
    /// </summary>
    private static bool MissionsWaiting =>
        UI.MissionsPanel.Visible
        || UI.EnterMenuSequence.SequenceInProgress
            && GameManager.Instance.PlayerState.MissionSaveData.HasCompletedMissionsToShowPlayer();

    public static void CollectRewards(this Player player)
    {
        player.Wait(0.5f);
        // Missions done in the run open their panel; Escape ends its sequence, and then closes it.
        // A crate's reveal (a star level's reward comes as one) goes on and shuts with Enter.
        for (
            int tries = 0;
            tries < 40 && (UI.YouReceivedPopup.Visible || UI.CrateReward.Visible || MissionsWaiting);
            tries++
        )
        {
            if (UI.CrateReward.Visible)
                player.Press(Key.Enter);
            else if (UI.YouReceivedPopup.Visible || UI.MissionsPanel.Visible)
                player.Press(Key.Escape);
            player.Wait(0.5f);
        }
        player.Until(() =>
            !UI.YouReceivedPopup.Visible && !UI.CrateReward.Visible && !UIState.current.ShowingRewardParticles
        );
    }

    /// <summary>
    /// What the menu shows by itself on entering (a mystery crate offered at random, a star level's crate) is closed
    /// or collected first, as a player would.
    /// </summary>
    /// <summary>From the home page, picks Spanish in the settings and closes them again.</summary>
    public static void PickSpanish(this Player player) =>
        Array.ForEach(["Settings", "settings_language", "Español", "Close", "Close"], player.Click);

    public static void CloseOffers(this Player player)
    {
        player.WaitForMenu();
        player.Wait(1f);
        if (UI.AdBundlePopup.Visible)
        {
            player.Click("AdBundlePopup/Close");
            player.Wait(1f);
        }
        player.SettleOnHomePage();
    }
}
