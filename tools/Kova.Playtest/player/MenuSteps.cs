namespace Kova.Playtest;

/// <summary>What a player does in the menu between runs.</summary>
internal static class MenuSteps
{
    private static MainUIBinding UI => GameManager.Instance.UI;

    /// <summary>Closes the list of what was received, if one comes up, and waits until it has flown to the balances.</summary>
    public static void CollectRewards(this Player player)
    {
        player.Wait(0.5f);
        for (int tries = 0; tries < 20 && UI.YouReceivedPopup.Visible; tries++)
        {
            player.Press(Key.Escape);
            player.Wait(0.5f);
        }
        player.Until(() => !UI.YouReceivedPopup.Visible && !UIState.current.ShowingRewardParticles);
    }
}
