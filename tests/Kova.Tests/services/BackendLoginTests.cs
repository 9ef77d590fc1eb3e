/*
 * Checks the device login and what depends on it: overlapping logins, separate clients, and the
 * remote configuration read on logging in. Routines are started on the hub and given time to
 * finish before anything is asserted. Several tests set the backend's line, the clock or a remote
 * setting to steer the outcome.
 */
namespace Kova.Tests;

public sealed class BackendLoginTests : HubTest
{
    private PlayFabService Service => Hub.PlayFabService;

    /// <summary>
    /// When the first login succeeds, the second finds it done and sends nothing, so one attempt is
    /// logged. When it fails, the second makes its own, so there are two.
    /// </summary>
    [Theory]
    [InlineData(ServiceCondition.Working, true, 1)]
    [InlineData(ServiceCondition.Failing, false, 2)]
    public void ASecondLoginWaitsForTheFirstAndOnlyTriesIfThatFailed(
        ServiceCondition backend,
        bool loggedIn,
        int attempts
    )
    {
        Services.Local.Backend.Line.Condition = backend;
        Hub.StartRoutine(Service.LogIn());
        Hub.StartRoutine(Service.LogIn());
        Seconds(0.5f);
        Assert.Equal((loggedIn, false), (Service.LoggedIn, Service.LoggingIn));
        Assert.Equal(attempts, Logged.Count(entry => entry.Message.EndsWith("Starting Device Login")));
        // Neither account is linked on this platform, and the login says so of both.
        Assert.Equal(
            loggedIn ? ["Linked apple account = ", "Linked google account = "] : [],
            Logged.Select(entry => entry.Message).Where(message => message.StartsWith("Linked "))
        );
    }

    [Fact]
    public void ASecondClientLeavesTheGamesLoginAlone()
    {
        // Must run before the account is created, or the device would be known and the error would
        // not occur.
        var stranger = PlayfabPlayer.FromDeviceID(createAccount: false);
        Frames(5);
        var owner = PlayfabPlayer.FromDeviceID(createAccount: true);
        Frames(5);
        Assert.Equal((false, ServiceErrorCode.AccountNotFound), (stranger.LoggingIn, stranger.LogInError));
        Assert.Equal((true, false), (owner.LoggedIn, Service.LoggedIn));
    }

    /// <summary>
    /// The login fetches the switches, and 23 and 25 hours lie on either side of the 24 after which
    /// they are due again.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    public void FeatureSwitchesAreFetchedAgainAfterADay(int hoursAway, bool fetched)
    {
        LogIn();
        Clock.UtcNow += TimeSpan.FromHours(hoursAway);
        Assert.Equal(fetched, Service.ShouldRefreshZivuConfig);
    }

    /// <summary>
    /// The link must use https: plain http is refused along with file links and bare paths.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/kova", true)]
    [InlineData("http://example.org/kova", false)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("/usr/bin/xterm", false)]
    public void OnlyWebLinksAreTakenFromTheRemoteConfiguration(string link, bool taken)
    {
        // Set before the login, which is when the value is read. A refused link logs an error and
        // leaves the field empty.
        Services.Settings.Set("features.discordURL", link);
        LogIn();
        if (!taken)
            ExpectError("Error parsing remote config value for discordURL");
        Assert.Equal(taken ? link : "", State.ZivuRemoteConfig.discordURL);
    }

    private void LogIn()
    {
        Hub.StartRoutine(Service.LogIn());
        Seconds(0.5f);
    }
}
