/*
 * Drives the ad facades against the local ad service and checks which callbacks run, in what
 * order, and whether the sound comes back. Callbacks write words into _heard, so one list
 * comparison covers both order and absence. Most tests call StartFacade first, then steer the
 * service through Ads.Line.Condition and advance frames or seconds so that loads and callbacks can
 * happen. The last tests cover the facade without a network and the choice of facade by device
 * memory.
 */
namespace Kova.Tests;

public sealed class AdFacadeTests : EngineTest
{
    private readonly List<string> _heard = [];
    private MaxFacade _facade = null!;
    private AudioManager _audio = null!;

    private static LocalAds Ads => Services.Local.Ads;

    private void StartFacade()
    {
        _audio = new GameObject("Audio").AddComponent<AudioManager>();
        _facade = new MaxFacade(Ads);
        _facade.Init(new AdNetworkConfig("key", null, false, null));
        // These frames let the first load finish; without them no video would be available to the
        // tests that show one straight away.
        Frames(3);
    }

    private void Show() =>
        _facade.ShowRewardedVideo(
            () => _heard.Add("reward"),
            () => _heard.Add("failed"),
            () => _heard.Add("opened"),
            "Spinwheel"
        );

    /// <summary>
    /// Closing the card after 5.1 seconds pays, while closing it after 2 seconds leaves only
    /// "opened": an early close counts neither as a reward nor as a failure.
    /// </summary>
    [Theory]
    [InlineData(5.1f, new[] { "opened", "reward" })]
    [InlineData(2f, new[] { "opened" })]
    public void AVideoPaysOnlyWhenWatchedToItsEndAndTheSoundAlwaysComesBack(float watched, string[] heard)
    {
        StartFacade();
        Assert.True(_facade.RewardVideoAvailable);

        Show();
        // The pause is checked before any frame runs, so it has to come from the show call itself
        // and not from the card appearing.
        Assert.True(Sounds.Paused);
        Frames(2);
        Seconds(watched);
        Ads.Card!.Close();
        Frames(3);

        Assert.Equal(heard, _heard);
        Assert.Null(Ads.Card);
        Assert.False(Sounds.Paused);
        Assert.True(_facade.RewardVideoAvailable); // the next one was loaded
    }

    [Fact]
    public void AVideoThatFailsToShowReportsItAndGivesTheSoundBack()
    {
        StartFacade();
        // The service breaks only after the first load has succeeded, so it is the showing that
        // fails here, not the loading.
        Ads.Line.Condition = ServiceCondition.Failing;

        Show();
        Assert.True(Sounds.Paused);
        Frames(3);

        Assert.Equal(["failed"], _heard);
        Assert.False(Sounds.Paused);
        Assert.Null(Ads.Card);
    }

    [Fact]
    public void AnInterstitialThatFailsToShowGivesTheSoundBack()
    {
        StartFacade();
        Ads.Line.Condition = ServiceCondition.Failing;

        _facade.ShowInterstitial(() => _heard.Add("closed"), () => _heard.Add("failed"), "InterstitialLootingMid");
        Frames(3);

        Assert.Equal(["failed"], _heard);
        Assert.False(Sounds.Paused);
        ExpectError("InterstitialFailedToDisplayEvent");
        ExpectError("InterstitialAdLoadFailedEvent"); // the reload after it
    }

    [Fact]
    public void StartingTheServiceGivesConsentSellsNothingAndTurnsItsInspectorOff()
    {
        (Ads.HasConsent, Ads.DoNotSell, Ads.CreativeDebuggerEnabled) = (false, true, true);
        // The three flags start at the opposite of what is expected, so the checks below pass only
        // if starting the facade writes each of them.
        StartFacade();

        Assert.True(Ads.HasConsent);
        Assert.False(Ads.DoNotSell);
        Assert.False(Ads.CreativeDebuggerEnabled);
        var options = Assert.Single(Services.Local.Activity.Recent, entry => entry.Action == "data-processing");
        Assert.Equal("", options.Details["options"]);
    }

    [Fact]
    public void BeforeTheServiceIsReadyAVideoOnlyFails()
    {
        _facade = new MaxFacade(Ads);
        Show();
        // With null for the failure callback the call must still return quietly; the single
        // "failed" below comes from Show alone.
        _facade.ShowRewardedVideo(() => _heard.Add("reward"), null, null, "Merchant");

        Assert.Equal(["failed"], _heard);
        Assert.False(_facade.RewardVideoAvailable);
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterTwoFourAndEightSeconds()
    {
        Ads.Line.Condition = ServiceCondition.Failing;
        StartFacade();
        ExpectError("InterstitialAdLoadFailedEvent");

        // Three failures in a row: the fourth load comes 2 + 4 + 8 seconds after the first.
        Seconds(13.5f);
        Assert.Equal(2, Logged.RemoveAll(entry => entry.Message.Contains("InterstitialAdLoadFailedEvent")));
        Ads.Line.Condition = ServiceCondition.Working;
        // This carries the time to about 14.2 seconds, just past the fourth load, which now finds
        // a working service.
        Seconds(0.7f);
        Assert.True(_facade.IntersitialReady);
        Assert.True(_facade.RewardVideoAvailable);
    }

    [Fact]
    public void TheNullFacadePaysAtOnceAndNamesAMissingPlacement()
    {
        var facade = new NullAdNetworkFacade();
        facade.ShowRewardedVideo(() => _heard.Add("reward"), null, () => _heard.Add("opened"), "");

        Assert.Equal(["opened", "reward"], _heard);
        Assert.Contains(Logged, entry => entry.Message == "[AD_NETWORK] ShowRewardedVideo(placement: <no_placement>)");
    }

    /// <summary>
    /// The boundary is inclusive: 2560 megabytes still gets the full network, one less gets the
    /// cross promotion.
    /// </summary>
    [Theory]
    [InlineData(2560, typeof(MaxFacade))]
    [InlineData(2559, typeof(QuorvaneCrossPromotion))]
    public void SmallDevicesGetTheCrossPromotion(int megabytes, Type expected)
    {
        Services.Local.Device.SystemMemoryMegabytes = megabytes;
        Assert.IsType(expected, AdNetworkUtils.CreateAdNetwork());
    }
}
