/*
 * Sets the growth fund and monthly card buttons. Their states reach the view as the integer values
 * of the enums, so reordering the members would change what it receives. Both refresh methods run
 * in the full Refresh and can be called from elsewhere, but the one-second tick leaves them out.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class MainMenu
{
    private readonly ContextSetter<int> _VisibleGrowthFundButton = new();
    private readonly ContextSetterGetter<bool> _VisibleNotifyGrowthFund = new();
    private readonly ContextSetterGetter<int> _MonthlyCardButtonState = new();

    public enum GrowthFundButton
    {
        Hidden,
        Regular,
        Elite,
    }

    public enum MonthlyCardButton
    {
        Hidden,
        Shown,
        WithBadge,
    }

    public void RefreshGrowthFundButton()
    {
        PlayerPersistentState state = _gameManager.PlayerState;
        PlayerGrowthFundSaveData fund = state.PlayerGrowthFundSaveData;
        int lastReward = state.MissionSaveData.lastStarReward;
        // Asks about the reward after the last one, so a last reward of 4 tests 5. Elite is tested
        // first and wins when both are unlocked.
        var button =
            PlayerGrowthFundSaveData.HasUnlockedElite(lastReward + 1) ? GrowthFundButton.Elite
            : PlayerGrowthFundSaveData.HasUnlocked(lastReward + 1) ? GrowthFundButton.Regular
            : GrowthFundButton.Hidden;
        _VisibleGrowthFundButton.Value = (int)button;
        _VisibleNotifyGrowthFund.Value = fund.CanClaim(lastReward);
        // Starts the tracking timer only for a visible button whose timer is still 0, and saves
        // only if the update reports success.
        if (button != GrowthFundButton.Hidden && fund.LastTrackingTimer == 0 && fund.UpdateTrackTimer(Now))
            state.Save(SavingSlot.GrownthFundData);
    }

    public void RefreshMonthlyCardButton()
    {
        // The locked case comes first, so free gold or a pending notification cannot bring up a
        // hidden button.
        var button = UI.MonthlyCardPanel switch
        {
            { Unlocked: false } => MonthlyCardButton.Hidden,
            { FreeGoldAvailable: true } or { showUnlockedNotification: true } => MonthlyCardButton.WithBadge,
            _ => MonthlyCardButton.Shown,
        };
        _MonthlyCardButtonState.Value = (int)button;
    }

    public void OnGrowthFundButtonClicked() => UI.GrowthFundPanel.Show();

    public void OnMonthlyCardPressed() => UI.MonthlyCardPanel.Show();
}
