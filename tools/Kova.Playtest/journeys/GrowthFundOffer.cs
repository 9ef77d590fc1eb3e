namespace Kova.Playtest;

/// <summary>
/// A growth-fund tier offered while the store does not answer: the purchase fails, and the offer's close button (here
/// Escape) still leads out of the fund, which opens again with the offer shut.
/// </summary>
internal static class GrowthFundOffer
{
    private static MainUIBinding UI => GameManager.Instance.UI;

    [Journey("growth-fund-offer")]
    private static void Tell(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(3).Hero(level: 3);
            save.State.MissionSaveData.lastStarReward = 4;
        });
        story.Play(player =>
        {
            player.AllowError("Billing");
            Services.Local.Purchases.Line.Condition = ServiceCondition.Failing;
            player.CloseOffers();
            player.Click("GrowthFund");
            // The rows of rewards run free, tier A, tier B: the first of tier B is locked until the tier is bought.
            var panel = UI.GrowthFundPanel;
            player.Click(Sight.Matching("Reward")[panel.ListRewardsFree.Count + panel.ListRewardsPremiumTierA.Count]);
            player.Click("OnPressedBuyTierBOffer/Buy");
            player.Wait(2f);
            for (int press = 0; press < 4 && panel.Visible; press++)
            {
                player.Press(Key.Escape);
                player.Wait(0.5f);
            }
            player.Expect(!panel.Visible, "the fund left from its failed offer");
            player.Click("GrowthFund");
            player.Wait(1f);
            player.Expect(!player.Sees("OnPressedBuyTierBOffer/Buy"), "the offer shut when the fund opens again");
            Services.Local.Purchases.Line.Condition = ServiceCondition.Working;
            player.Press(Key.Escape);
            player.SettleOnHomePage();
        });
    }
}
