namespace Kova.Playtest;

/// <summary>
/// The loading screen as the player sees it: when it lifts from the home page after the start, and when it comes
/// up over it for a run, no frame shows its logo with the home page's showing through; while the run loads, its bar
/// moves with the work, and it is full before the screen lifts.
/// </summary>
internal static class LoadingScreenJourney
{
    [Journey("loading-screen", Seconds = 30)]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(2));
        story.Play(player =>
        {
            player.Until(() => TwoLogos() || Shown(MenuState.MainMenu), seconds: 60);
            player.Expect(!TwoLogos(), "the home page's logo never shows through the loading screen's");

            var screen = Hub.UI.LoadingScreen;
            player.Click("Play");
            player.Until(() => TwoLogos() || screen.Alpha >= 1, seconds: 10);
            player.Expect(!TwoLogos(), "the loading screen's logo never comes up over the home page's");

            float covered = 0,
                stillFor = 0,
                longestStill = 0;
            var (last, lastShown) = (-1, 0);
            player.Until(
                () =>
                {
                    if (screen.Alpha >= 1)
                    {
                        covered += Time.UnscaledDeltaTime;
                        stillFor = Percent(screen) == last ? stillFor + Time.UnscaledDeltaTime : 0;
                        (longestStill, last) = (MathF.Max(longestStill, stillFor), Percent(screen));
                    }
                    if (screen.Alpha > 0)
                        lastShown = Percent(screen);
                    return screen.Alpha <= 0;
                },
                seconds: 30
            );
            Console.WriteLine($"note: covered {covered:0.00} s; the bar stood still for {longestStill:0.00} s at most");
            player.Expect(longestStill < 0.5f, $"the bar moves with the work, not standing for {longestStill:0.0} s");
            player.Expect(lastShown == 100, $"the bar is full before the screen lifts, not at {lastShown}%");
        });
    }

    private static bool Shown(MenuState state) =>
        GameManager.Instance.Exists() && Hub.UI.MenuState == state && Hub.UI.LoadingScreen.Alpha <= 0;

    // The loading screen lets the page beneath show through while its own logo still shows.
    private static bool TwoLogos() =>
        Sight.Matching(LoadingScreens.Name).Any(cover => cover.GetComponent<CanvasGroup>() is { Alpha: > 0 and < 1 })
        && Sight.Matching("Title").Count(logo => Sight.ShownPart(logo) is not null) > 1;

    private static int Percent(LoadingScreen screen) =>
        int.TryParse(screen.TextAmountLoaded?.TrimEnd('%'), out var percent) ? percent : 0;
}
