/*
 * Covers the mailbox: news fetched from the backend, mails the game sends itself, the chat button
 * and the age shown on a row. Backend items pass through filters for platform, version and age
 * before NewsManager lists them. In-game mails are created by RefreshInGameNewsItems and stored in
 * MailSaveData, so they outlast a restart until they expire. Ages and expiry are measured against
 * Clock, which the tests set or move.
 */
namespace Kova.Tests;

public sealed class NewsTests : HubTest
{
    private NewsManager News => Hub.NewsManager;
    private MailSaveData Mail => State.MailSaveData;

    /// <summary>
    /// Empty version bounds set no limit, and an item whose platform is left unset is shown too, as
    /// "all" proves below.
    /// </summary>
    private PlayfabNewsItemData Item(string id, int daysOld = 0, string min = "", string max = "") =>
        new()
        {
            id = id,
            title = id,
            timestamp = Clock.UtcNow.AddDays(-daysOld),
            minVersion = min,
            maxVersion = max,
        };

    [Fact]
    public void NewsIsKeptForThisPlatformAndVersionForThirtyDays()
    {
        Services.Settings.Set("device.version", "1.20.0");
        var ios = Item("ios");
        ios.platform = PlayfabNewsItemData.Platform.iOS;
        var both = Item("both");
        both.platform = PlayfabNewsItemData.Platform.iOS | PlayfabNewsItemData.Platform.Android;
        var stale = Item("stale", daysOld: 30);
        // One second over thirty days is too old, while "month", at exactly thirty, stays.
        stale.timestamp = stale.timestamp.AddSeconds(-1);

        News.GotPlayfabNewsItems([
            ios,
            both,
            Item("all"),
            Item("month", daysOld: 30),
            stale,
            Item("newer app", min: "1.20.1"),
            Item("this app", min: "1.20.0"),
            Item("older app", max: "1.19.9"),
            Item("unreadable", min: "soon"),
        ]);

        // Kept items stay in the order they came. A bound that is no version, such as "soon", does
        // not hide its item.
        Assert.Equal(["both", "all", "month", "this app", "unreadable"], News.PlayfabNewsItems.Select(item => item.id));
        // The four are "ios", "stale", "newer app" and "older app".
        Assert.Contains(Logged, entry => entry.Message == "Removed 4 items due to filters");
    }

    [Fact]
    public void ANewsBodyThatCanNotBeReadIsSkippedWithALineInTheLog()
    {
        var broken = new BackendNews("broken", "Broken", Clock.UtcNow, "{ not json");
        var fine = new BackendNews("fine", "Fine", Clock.UtcNow, """{"text":"Hello","goldReward":50}""");

        // A body that is not JSON gives false and a warning instead of an exception, so one bad
        // item need not stop the others.
        Assert.False(PlayfabNewsItemData.TryParseNewsItem(broken, out _));
        Assert.True(Warned("Skipping the news item \"broken\""));
        Assert.True(PlayfabNewsItemData.TryParseNewsItem(fine, out var read));
        Assert.Equal(("Hello", 50), (read.text, read.goldReward));
    }

    [Fact]
    public void AMailIsSentOnceAndLeavesWhenItRunsOut()
    {
        State.PlayerLevelSaveData.HighestLootingLevelIndex = 4;

        News.RefreshInGameNewsItems(forceUnlockAll: false);
        // The second refresh must find the mail marked as sent; otherwise Single below would see
        // two.
        News.RefreshInGameNewsItems(forceUnlockAll: false);
        var mail = Assert.Single(News.InGameNewsItems);
        Assert.Equal(
            ("ig12", true),
            (mail.definition.id, Mail.HasInGameMailItemBeenSent(InGameNewsItemType.SavePlayerId))
        );

        Restart();
        // Checked before the clock moves, so that the empty lists below are due to the 168 hours
        // and not to the restart. The refresh that drops the mail does not send it again either.
        Assert.Single(Mail.inGameMailItems);
        Clock.UtcNow = Clock.UtcNow.AddHours(168);
        News.RefreshInGameNewsItems(forceUnlockAll: false);
        Assert.Empty(News.InGameNewsItems);
        Assert.Empty(Mail.inGameMailItems);
    }

    [Fact]
    public void EveryMailHasItsPopup()
    {
        News.RefreshInGameNewsItems(forceUnlockAll: true);

        Assert.Equal(13, News.InGameNewsItems.Count);
        Assert.All(
            News.InGameNewsItems,
            mail => Assert.True(HouseSettings.UI.popupLibrary.TryGetPopup(mail.definition.popupDefinitionId, out _))
        );
        // An unknown id gives false and a default definition, not an exception.
        Assert.False(News.TryGetInGameMailItemDefinition("ig99", out var none));
        Assert.Equal(default, none);
    }

    /// <summary>
    /// Only the https scheme passes: a local file, plain http and an address without a scheme each
    /// leave no "links" entry in the activity log.
    /// </summary>
    [Theory]
    [InlineData("https://chat.example.org/kova", 1)]
    [InlineData("file:///usr/bin/xterm", 0)]
    [InlineData("http://chat.example.org", 0)]
    [InlineData("chat.example.org", 0)]
    public void TheChatButtonOpensOnlyHttpsAddresses(string link, int opened)
    {
        State.ZivuRemoteConfig.discordURL = link;

        Hub.UI.Mailbox.MailItemDetails.OnDiscordButtonPressed();

        Assert.Equal(opened, Services.Local.Activity.Recent.Count(entry => entry.Service == "links"));
    }

    /// <summary>
    /// Units are cut off, never rounded up: 59.9 minutes is still 59m and 23.9 hours still 23h,
    /// while exactly 3600 seconds is already 1h.
    /// </summary>
    [Theory]
    [InlineData("en", 30, "< 1m ago")]
    [InlineData("en", 59.9 * 60, "59m ago")]
    [InlineData("en", 3600, "1h ago")]
    [InlineData("en", 23.9 * 3600, "23h ago")]
    [InlineData("en", 24 * 3600, "1d ago")]
    [InlineData("es", 30, "hace < 1 min")]
    [InlineData("es", 23.9 * 3600, "hace 23 h")]
    public void ARowsAgeIsToldInItsLargestWholeUnit(string language, double secondsAgo, string text)
    {
        Locales.Initialise([new("en"), new("es")]);
        Routines.Start(Hub.LocalizationManager.Init());
        Hub.LocalizationManager.SelectLocale(language);

        Assert.Equal(text, MailItem.GetTimestampText(Hub.LocalizationManager, Clock.UtcNow.AddSeconds(-secondsAgo)));
    }
}
