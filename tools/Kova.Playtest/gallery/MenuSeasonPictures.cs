namespace Kova.Playtest;

/// <summary>
/// The home page and the loadout's desert in the middle of each season, dressed for its event; the daily challenge's
/// panel turns the world to its everyday look while it is open, and back when it closes.
/// </summary>
internal static class MenuSeasonPictures
{
    private static readonly (string Season, DateTime Date)[] Seasons =
    [
        ("winter", new(2027, 1, 20, 12, 0, 0)),
        ("spring", new(2027, 4, 20, 12, 0, 0)),
        ("summer", new(2027, 7, 20, 12, 0, 0)),
        ("autumn", new(2027, 10, 20, 12, 0, 0)),
    ];

    [Picture("menu-seasons")]
    private static void Show(Story story)
    {
        story.StartFrom(save => save.Stage(5).Money(cash: 2_400, gold: 120));
        foreach (var (season, date) in Seasons)
        {
            story.SetDate(date);
            story.Play(player =>
            {
                player.WaitForMenu();
                player.Until(() => GameManager.Instance.SeasonalEventManager.IsEventActive, seconds: 20);
                CloseWhatPopsUp(player);
                player.CollectRewards();
                Shoot(player, $"{season}-home");
                player.Click("page_loadout");
                Shoot(player, $"{season}-loadout");
                if (season != "winter")
                    return;
                // The challenge's panel hides the world behind it, in its everyday look, until it closes.
                var blender = GameManager.Instance.MainMenuBackground.materialBlender!;
                player.Click("page_home");
                player.Click("home_daily");
                player.See("daily_info_title");
                player.Until(() => blender.slider == 0f, seconds: 3);
                player.Click("NextPage");
                player.Click("NextPage");
                player.Press(Key.Escape);
                player.Click("Back");
                player.Until(() => blender.slider == 1f, seconds: 3);
                Shoot(player, "winter-home-again");
            });
        }
    }

    /// <summary>Months on, the daily gift and the season's offer come first.</summary>
    private static void CloseWhatPopsUp(Player player)
    {
        player.Wait(1f);
        foreach (string close in (string[])["Gifts/Close", "SeasonalOffer/Close"])
            if (player.Sees(close))
                player.Click(close);
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(2.5f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
