/*
 * Turns offers and viewings of rewarded and interstitial videos into events. Start hooks the four
 * public handlers to AdNetworkUtils. For cash, gold, mission and the two gacha placements, a ready
 * flag in the hub's meta save data gates the display event: reporting a display clears the flag,
 * and OnRewardedVideoWatched sets it again. Other placements report each display. Events are built
 * as Begin, Add and Send with no event object passed around, so one must be sent before the next
 * begins.
 */
namespace com.quorvane.KOVA;

// Rewarded and interstitial videos.
public sealed partial class Analytics
{
    /// <summary>An offer of a video is shown. Some placements report it only once until a video is watched.</summary>
    public void OnRewardedVideoDisplayed(RewardedVideoPlacement placement)
    {
        var meta = Hub.MetaSaveData;
        switch (placement)
        {
            // The flag goes by reference, so ReportDisplayOnce clears the field in the save data
            // itself and not a local copy.
            case RewardedVideoPlacement.Cash:
                ReportDisplayOnce(ref meta.readyToTrackDisplayedShopCashAd, placement);
                break;
            case RewardedVideoPlacement.Gold:
                ReportDisplayOnce(ref meta.readyToTrackDisplayedShopGoldAd, placement);
                break;
            case RewardedVideoPlacement.Mission:
                ReportDisplayOnce(ref meta.readyToTrackMissionAd, placement);
                break;
            case RewardedVideoPlacement.GachaNormal:
                // The first-time crate event depends on the result, so a repeated offer that is
                // held back sends neither event.
                if (ReportDisplayOnce(ref meta.readyToTrackDisplayedGachaNormalAd, placement))
                    TrackFtueCrateAdDisplayed("Regular");
                break;
            case RewardedVideoPlacement.GachaPremium:
                if (ReportDisplayOnce(ref meta.readyToTrackDisplayedPremiumAd, placement))
                    TrackFtueCrateAdDisplayed("Premium");
                break;
            case RewardedVideoPlacement.Merchant:
                // Merchant offers have no ready flag; reopening the merchant reports the offer
                // again.
                TrackRewardedVideoDisplayed(placement);
                if (Merchant.inTutorial)
                    LogEvent("FTUE_DisplayedMerchantAd");
                break;
            case RewardedVideoPlacement.Revive:
                // The general event goes out for every revive offer; TrackFtueReviveAdDisplayed
                // adds its own only while the coming run, runs played + 1, is within
                // MAX_RUNS_CONSIDERED_FTUE.
                TrackRewardedVideoDisplayed(placement);
                TrackFtueReviveAdDisplayed();
                break;
            default:
                TrackRewardedVideoDisplayed(placement);
                break;
        }
    }

    /// <summary>"RewardedVideoDisplayed".</summary>
    public void TrackRewardedVideoDisplayed(RewardedVideoPlacement placement)
    {
        Begin();
        Add("Placement", placement.ToString());
        // The mode is read when the offer shows, and again when the video is watched, so the two
        // events of one video can differ if the menu state changes in between.
        Add("Mode", GetRewardedVideoMode());
        Send("RewardedVideoDisplayed");
    }

    /// <summary>"RewardedVideoWatched", and what a watched video means to the placement's next offer.</summary>
    public void OnRewardedVideoWatched(RewardedVideoPlacement placement, RewardDrop? drop, FreeAdUsage freeAdUsage)
    {
        var meta = Hub.MetaSaveData;
        Begin();
        // Sent as the enum's number: 0 for a real video, 1 for the monthly card, 2 for a skip
        // ticket. Renumbering FreeAdUsage would change what is reported.
        Add("AdsFreeUsed", (int)freeAdUsage);
        Add("SkipAdsBalance", meta.adSkipTickets);
        Add("Placement", placement.ToString());
        Add("Mode", GetRewardedVideoMode());
        AddRewardsReceived(drop);
        Send("RewardedVideoWatched");
        // Each gated placement here must set the same flag that OnRewardedVideoDisplayed clears. A
        // new gated placement needs a case in both switches, or it reports its display once and
        // then stays silent.
        switch (placement)
        {
            case RewardedVideoPlacement.Cash:
                meta.readyToTrackDisplayedShopCashAd = true;
                break;
            case RewardedVideoPlacement.Gold:
                meta.readyToTrackDisplayedShopGoldAd = true;
                break;
            case RewardedVideoPlacement.Mission:
                meta.readyToTrackMissionAd = true;
                break;
            case RewardedVideoPlacement.GachaNormal:
                meta.readyToTrackDisplayedGachaNormalAd = true;
                TrackFtueAdWatched("FTUE_CrateAds_Watched");
                break;
            case RewardedVideoPlacement.GachaPremium:
                meta.readyToTrackDisplayedPremiumAd = true;
                TrackFtueAdWatched("FTUE_CrateAds_Watched");
                break;
            case RewardedVideoPlacement.Merchant:
                if (Merchant.inTutorial)
                    LogEvent("FTUE_WatchedMerchantAd");
                break;
            case RewardedVideoPlacement.Revive:
                TrackFtueAdWatched("FTUE_ReviveAd_Watched");
                break;
        }
    }

    /// <summary>"InterstitialVideoDisplayed", just before an interstitial shows.</summary>
    public void OnInterstitialVideoDisplayed(InterstitialVideoPlacement placement) =>
        TrackInterstitial("InterstitialVideoDisplayed", placement);

    /// <summary>"InterstitialVideoWatched", once an interstitial has closed normally.</summary>
    public void OnInterstitialVideoWatched(InterstitialVideoPlacement placement) =>
        TrackInterstitial("InterstitialVideoWatched", placement);

    /// <summary>The run's mode + 1 while a looting run is on show; 0 anywhere else.</summary>
    public int GetRewardedVideoMode() =>
        Hub.InSkillLooting && Hub.UI.MenuState == MenuState.GameLooting
            ? (int)RunStats.resumeSupportedStats.gameMode + 1
            : 0;

    /// <summary>
    /// Returns true only when the event was sent, which lets callers attach a follow-up. With the
    /// flag at true, the first call sends and clears it; a second call returns false until a
    /// watched video sets the flag again.
    /// </summary>
    private bool ReportDisplayOnce(ref bool ready, RewardedVideoPlacement placement)
    {
        if (!ready)
            return false;
        ready = false;
        TrackRewardedVideoDisplayed(placement);
        return true;
    }

    private void TrackInterstitial(string eventName, InterstitialVideoPlacement placement)
    {
        Begin();
        Add("Placement", placement.ToString());
        Send(
            eventName,
            placement == InterstitialVideoPlacement.InterstitialLootingMid
                ? Stats.PlayerLevel | Stats.RoomNumber
                : Stats.CarLevel
        );
    }
}
