/*
 * Checks the device's services for rewarded ads, outside links and the move to the background.
 * Each test listens through events, a replaced opener or a watching behaviour, then compares what
 * was heard, in order, with what it expects.
 */
namespace Kova.Tests;

public sealed class DeviceServiceTests : EngineTest
{
    /// <summary>
    /// The ad's end lies between the two times, so closing at 4.5 seconds earns nothing. The
    /// closing "failed" comes from the second Show, which has no new Load before it.
    /// </summary>
    [Theory]
    [InlineData(4.5f, "displayed hidden failed")]
    [InlineData(5.5f, "displayed reward hidden failed")]
    public void AnAdPaysOnlyWhenWatchedToItsEndAndIsThenUsedUp(float watched, string expected)
    {
        List<string> heard = [];
        var ad = Services.Ads.Rewarded;
        ad.Displayed += () => heard.Add("displayed");
        ad.RewardEarned += () => heard.Add("reward");
        ad.Hidden += () => heard.Add("hidden");
        ad.DisplayFailed += _ => heard.Add("failed");
        ad.Load("unit");
        Frames(1);

        ad.Show("Revive");
        Seconds(watched);
        Services.Ads.Card!.Close();
        ad.Show("Revive");
        Frames(1);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org?subject=Hi", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlySafeLinksAreOpened(string link, bool expected)
    {
        var opened = false;
        // Stands in for the system's opener, so no browser starts and a refused link can be seen
        // never to reach it.
        Services.Local.Links.Opener = _ => opened = true;
        Assert.Equal((expected, expected), (Services.Links.Open(link), opened));
    }

    [Theory]
    [InlineData(false, "away back away back")]
    [InlineData(true, "")]
    public void TheGameGoesToTheBackgroundOnlyOutsideARun(bool inRun, string expected)
    {
        var watcher = new GameObject("watcher").AddComponent<PauseWatcher>();
        Services.Lifecycle.IsInRun = () => inRun;
        // Nothing was minimised yet, so this return must go unheard. The minimise and return give
        // the first "away back", the opened link and its return the second.
        Services.Lifecycle.OnReturned();
        Services.Lifecycle.OnMinimised();
        Services.Lifecycle.OnReturned();
        Services.Links.Open("https://example.org");
        Frames(1);
        Services.Lifecycle.OnReturned();

        Assert.Equal(expected, string.Join(' ', watcher.Heard));
    }

    private sealed class PauseWatcher : Behaviour
    {
        public List<string> Heard { get; } = [];

        protected override void OnApplicationPause(bool paused) => Heard.Add(paused ? "away" : "back");
    }
}
