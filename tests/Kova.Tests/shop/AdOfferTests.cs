/*
 * Follows a free pack through a whole day's use and a popup through repeated purchases. The first
 * test feeds the pack its state through Update before each press, because availability is worked
 * out there, then checks gold, tickets and saved counters together. The second raises the static
 * purchase event by hand and counts how often the close callback runs.
 */
namespace Kova.Tests;

/// <summary>The shop's free packs for a video or a ticket, and the popup that follows an interstitial.</summary>
public sealed class AdOfferTests : HubTest
{
    private MetaSaveData Meta => Hub.MetaSaveData;

    [Fact]
    public void AFreePackGivesThreeADayAndATicketStandsInForAMissingVideo()
    {
        var pack = new WatchAdPackItem(Hub, new Database.AdsShop { RewardType = WatchAdPackItemType.Gold, Value = 15 });
        pack.Initialise();
        Meta.adSkipTickets = 5;
        int gold = State.Gold.Value;

        // Each press without a video spends one ticket and pays 15 gold, so three presses leave 2
        // of 5 tickets and add 45 gold.
        for (int left = WatchAdPackItem.DailyWatches; left > 0; left--)
        {
            pack.Update(rewardedVideoAvailable: false, cooldownSecondsLeft: 0);
            Assert.Equal(left.ToString(), Shown<string>(pack, "RemainingAdsText"));
            Assert.Equal((int)WatchAdPackItem.Availability.Ticket, pack.AdAvailabilityState);
            pack.OnPressed();
        }
        // Even with a video ready and two tickets left, the used-up pack must refuse the press.
        pack.Update(rewardedVideoAvailable: true, cooldownSecondsLeft: 3600);
        Assert.Equal((int)WatchAdPackItem.Availability.Unavailable, pack.AdAvailabilityState);
        pack.OnPressed(); // the fourth of the day

        Assert.Equal(gold + 3 * 15, State.Gold.Value);
        Assert.Equal(2, Meta.adSkipTickets);
        Assert.Equal(3, Meta.shopGoldAdsUsed);
        Assert.Equal(Now, Meta.shopAdWatchedTime);
        Assert.False(UIState.current.SkippingAd);
    }

    [Fact]
    public void ThePopupAfterAnInterstitialClosesOnceWhenSomethingIsBought()
    {
        var popup = Hub.UI.PostInterstitialPopup;
        int closed = 0;
        popup.Show(() => closed++);
        popup.Show(() => closed++); // shown again: still one listener

        StoreManager.onSuccessfulPurchase?.Invoke("anything");
        StoreManager.onSuccessfulPurchase?.Invoke("anything");

        Assert.False(popup.Visible);
        Assert.Equal(1, closed);
    }
}
