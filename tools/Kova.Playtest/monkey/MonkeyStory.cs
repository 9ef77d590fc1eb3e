namespace Kova.Playtest;

/// <summary>Starts the game again and again, and lets a monkey loose on it each time.</summary>
internal static class MonkeyStory
{
    private const int MinutesPerStart = 3;

    /// <summary>How often the game is reinstalled before a start: the device's save is gone, the account is not.</summary>
    private const float ReinstallChance = 0.1f;

    [Monkey("monkey")]
    private static void Tell(Story story)
    {
        // A new player, or one that the bots brought to the middle or far into the campaign (`./playtest saves`).
        if (story.Seed % 3 == 1)
            story.StartFrom(CampaignSaves.Middle);
        else if (story.Seed % 3 == 2)
            story.StartFrom(CampaignSaves.Late);
        // The bots played the kept saves in English, and a save's own language wins over the device's: the monkey's
        // player has picked the device's in the settings before it comes back.
        if (story.Seed % 3 != 0)
            story.Prepare(() => Speak(story.Language));

        var random = new RandomStream(story.Seed);
        // Drawn apart, so that a seed plays the same between its reinstalls.
        var reinstalls = new RandomStream(~story.Seed);
        for (int left = story.Minutes; left > 0; left -= MinutesPerStart)
        {
            bool first = left == story.Minutes;
            if (left < story.Minutes && reinstalls.Chance(ReinstallChance))
                story.Prepare(Reinstall);
            var (seconds, seed, killed) = (
                Math.Min(left, MinutesPerStart) * 60f,
                random.Range(0, int.MaxValue),
                random.Chance(0.4f)
            );
            story.Play(player =>
            {
                try
                {
                    if (first)
                        ExpectToSpeak(player, story.Language);
                    new Monkey(player, new RandomStream(seed)).Play(seconds);
                    if (killed)
                        player.Kill();
                    WayHome.Find(player, new RandomStream(seed));
                }
                catch (StepFailedException) when (Host.QuitRequested)
                {
                    // The player closed the game from within, as deleting the account does: the next start goes on.
                }
            });
            story.Pass(TimeSpan.FromHours(random.Range(0f, 30f)));
        }
    }

    private static void Speak(string language)
    {
        LocalizationManager.SetSavedLocale(new Locale(language));
        Services.Preferences.Flush();
    }

    /// <summary>Up to its first click, the monkey plays in the language that it was asked for.</summary>
    private static void ExpectToSpeak(Player player, string language)
    {
        player.Until(() => GameManager.Instance.OrNull()?.LocalizationManager.Initialised == true, 60f);
        player.ExpectEqual(Locales.Selected.Code, language);
    }

    /// <summary>The next start is a fresh install's, whose first login takes the save back from the cloud.</summary>
    private static void Reinstall()
    {
        Console.WriteLine("note: the game is reinstalled");
        Services.Preferences.DeleteAll();
        Services.Preferences.Flush();
    }
}
