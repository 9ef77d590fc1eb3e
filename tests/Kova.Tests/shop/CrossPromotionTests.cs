/*
 * Exercises the house promotion that takes the place of an ad network: downloading its pictures,
 * showing its panel and paying when that panel is closed. Config builds a single game from picture
 * names, and Start initialises the facade and runs frames until the downloads have settled. Show
 * then opens the panel, and the callbacks log their words in _heard. The final test checks
 * separately how a picture's address is reduced to a local name.
 */
namespace Kova.Tests;

public sealed class CrossPromotionTests : HubTest
{
    private const string Host = "https://pictures.invalid/promo";

    private readonly List<string> _heard = [];
    private readonly QuorvaneCrossPromotion _facade = new();

    private static QuorvaneCrossPromotionConfig Config(params string[] pictures) =>
        new()
        {
            quorvaneCrossPromotionGames =
            [
                new()
                {
                    showTime = 20f,
                    linkUrl = "https://store.invalid/scrap-pilots",
                    promotionGameAsset =
                    [
                        .. pictures.Select(name => new QuorvaneCrossPromotionConfig.QuorvaneCrossPromotionGameAsset
                        {
                            imageUrl = $"{Host}/{name}.png",
                        }),
                    ],
                },
            ],
        };

    private QuorvaneCrossPromotionConfig.QuorvaneCrossPromotionGame Start(QuorvaneCrossPromotionConfig config)
    {
        // The value is thrown away: the property is read only so that the hub is there before the
        // facade is initialised.
        _ = Hub;
        _facade.Init(new AdNetworkConfig("key", null, false, config));
        Frames(6);
        return config.quorvaneCrossPromotionGames[0];
    }

    private void Show() =>
        _facade.ShowRewardedVideo(
            () => _heard.Add("reward"),
            () => _heard.Add("failed"),
            () => _heard.Add("opened"),
            "Revive"
        );

    private CrossPromotionPanel Panel => Hub.UI.CrossPromotionPanel;

    [Fact]
    public void PicturesThatFailAreLeftOutAndTheRestAreShownInOrder()
    {
        // The broken picture sits in the middle, so the test shows that a failed download stops
        // neither the game from counting as downloaded nor the next picture from loading.
        var game = Start(Config("shot-2", "no-such-picture", "shot-1"));

        Assert.True(game.PromotionAssetDownloaded);
        Assert.Equal([true, false, true], game.promotionGameAsset.Select(asset => asset.AssetValid));
        Assert.True(_facade.RewardVideoAvailable);
        ExpectError("404 Not Found");

        Show();
        Assert.True(Panel.Visible);
        Assert.Equal(2, Panel.AssetList.Count);
        Assert.All(Panel.AssetList, item => Assert.Equal(game.linkUrl, item.LinkUrl));
    }

    [Fact]
    public void OfflineNothingIsAvailableAndAVideoOnlyFails()
    {
        // The device goes offline before Start because the pictures are fetched during
        // initialisation.
        Services.Local.Device.IsOnline = false;
        Start(Config("shot-1", "shot-2"));

        Assert.False(_facade.RewardVideoAvailable);
        ExpectError("There is no connection");
        Show();
        Assert.Equal(["failed"], _heard);
        Assert.False(Panel.Visible);
    }

    [Fact]
    public void TheCountRunsFromTwentyToOneAndOnlyThenCanThePanelBeClosedToPay()
    {
        Start(Config("shot-1"));
        var texts = new List<string>();
        Show();
        Assert.Equal(["opened"], _heard);
        // At 60 frames a second this loop covers at most 20 seconds. It would end early on
        // "ready", a marker the test itself adds to _heard when the bar is full and the text is
        // gone.
        for (var frame = 0; frame < 20 * 60 && !_heard.Contains("ready"); frame++)
        {
            // Only changes are kept, so a text that stays for many frames is listed once. Blank
            // texts are skipped, and on the first pass LastOrDefault gives null, which lets the
            // first text in.
            if (texts.LastOrDefault() != Panel.CountdownText && Panel.CountdownText != "")
                texts.Add(Panel.CountdownText);
            Frames();
            if (Panel.CountdownFill >= 1f && Panel.CountdownText == "")
                _heard.Add("ready");
        }
        Assert.DoesNotContain("ready", _heard); // not within the twenty seconds
        Frames(3);
        Assert.Equal(1f, Panel.CountdownFill);
        Assert.Equal("", Panel.CountdownText);
        // The list must read "20 s", "19 s" and so on to "1 s", with no number skipped and no "0
        // s" at the end.
        Assert.Equal([.. Enumerable.Range(1, 20).Reverse().Select(s => $"{s} s")], texts);

        // The reward is paid by the closing, not by the countdown: until here _heard holds only
        // "opened".
        Panel.OnClose();
        Assert.False(Panel.Visible);
        Assert.Equal(["opened", "reward"], _heard);
    }

    /// <summary>
    /// An interstitial counts as closed without anything being shown, so callers waiting for its
    /// callback carry on, although IntersitialReady stays false.
    /// </summary>
    [Fact]
    public void InterstitialsAndOfferwallsReturnAtOnce()
    {
        Start(Config("shot-1"));
        _facade.ShowInterstitial(() => _heard.Add("closed"), () => _heard.Add("failed"), "Menu");
        _facade.ShowOfferwall(() => _heard.Add("wall"));
        Assert.Equal(["closed", "wall"], _heard);
        Assert.False(_facade.IntersitialReady);
    }

    /// <summary>
    /// The name is the last path segment without its extension, so ".../promo/shot-1.png" gives
    /// "shot-1". Encoded slashes, spaces, schemes other than http and https, relative paths and an
    /// empty address all give null.
    /// </summary>
    [Theory]
    [InlineData("https://pictures.invalid/promo/shot-1.png", "shot-1")]
    [InlineData("http://pictures.invalid/a/b/logo", "logo")]
    [InlineData("https://pictures.invalid/promo/..%2F..%2Fsecrets.png", null)]
    [InlineData("https://pictures.invalid/promo/Shot 1.png", null)]
    [InlineData("file:///etc/shot-1.png", null)]
    [InlineData("promotion/shot-1", null)]
    [InlineData("", null)]
    public void OnlyAPlainNameAtTheEndOfAWebAddressReachesTheArt(string address, string? name) =>
        Assert.Equal(name, LocalImageDownloads.NameOf(address));
}
