using System.Text.RegularExpressions;

namespace Kova.Playtest;

/// <summary>
/// A text in the player's language keeps up with a change of language made while it was hidden: every page and popup
/// of the menu, and the hud of a run, shown after the change, speak the new language with their values in place.
/// </summary>
internal static partial class LanguagesWhileHidden
{
    private static readonly string[] Pages =
    [
        "page_skills",
        nameof(IMenuBar.OnGoldItemClick),
        "page_garage",
        "page_loadout",
        "page_home",
    ];

    [Journey("languages-while-hidden")]
    private static void Tell(Story story)
    {
        story.StartFrom(CampaignSaves.Middle);
        story.Play(player =>
        {
            player.CloseOffers();
            TurnEveryPage(player, "english");
            // The popups, shown once, and the run's hud lie hidden while the language changes, there and back.
            Speak(player, "Español");
            TurnEveryPage(player, "spanish");
            PlayARoom(player, "spanish");
            Speak(player, "English");
            TurnEveryPage(player, "english-again");
            PlayARoom(player, "english-again");
        });
    }

    // A run's hud, last written in the other language, speaks this one; the pause's settings offer no language.
    private static void PlayARoom(Player player, string language)
    {
        player.StartRun();
        player.Until(
            () => SkillLooting.Instance.CurrentRoomNumber == 1 && LootingTime.inGameplay,
            seconds: 60,
            new Fighter()
        );
        player.Wait(1f);
        player.Screenshot($"{language}-room");
        ExpectEveryTextSpeaks(player, $"the room in {language}");
        player.Press(Key.Escape);
        player.Wait(0.5f);
        ExpectEveryTextSpeaks(player, $"the pause in {language}");
        player.Click("pause_quit");
        player.Click("Confirm");
        player.CloseOffers();
    }

    private static void Speak(Player player, string language)
    {
        Array.ForEach(["Settings", "settings_language", language, "Close", "Close"], player.Click);
        player.Wait(0.5f);
        ExpectEveryTextSpeaks(player, $"home, just after {language}");
    }

    private static void TurnEveryPage(Player player, string language)
    {
        foreach (var page in Pages)
        {
            player.Click(page);
            player.Wait(1f);
            player.Screenshot($"{language}-{page}");
            ExpectEveryTextSpeaks(player, $"{page} in {language}");
        }
        // Popups shown once, then hidden: they hold the words of the language they were last shown in.
        Open(player, language, "missions", ["MissionBar"], "MissionsPanel/Close");
        Open(player, language, "item", ["page_loadout", "Card"], null);
        player.Click("page_home");
    }

    private static void Open(Player player, string language, string name, string[] buttons, string? close)
    {
        Array.ForEach(buttons, player.Click);
        player.Wait(1f);
        player.Screenshot($"{language}-{name}");
        ExpectEveryTextSpeaks(player, $"{name} in {language}");
        if (close is null)
            player.Press(Key.Escape);
        else
            player.Click(close);
        player.Wait(0.5f);
    }

    /// <summary>Each shown text whose format is in the player's language reads as that format, with no hole left.</summary>
    private static void ExpectEveryTextSpeaks(Player player, string where)
    {
        var shown = GameObject
            .FindComponents<UIBindText>()
            .Where(text => text.Enabled && text._localisedFormat is not null && text._text is not null)
            .ToArray();
        // Every screen here shows some: the levels of the loadout's cards, the hud's enemy level.
        player.Expect(shown.Length > 0, $"on {where}, some text is written in a format of the player's language");
        string[] stale =
        [
            .. shown
                .Where(text => !Reads(text._text!.Value, text._localisedFormat!.Value))
                .Select(text =>
                    $"{text.Transform.Path}: \"{text._text!.Value}\" is not \"{text._localisedFormat!.Value}\""
                ),
        ];
        player.Expect(
            stale.Length == 0,
            $"on {where}, every text speaks {Locales.Selected.Code}: {string.Join("; ", stale)}"
        );
    }

    // A format's holes stand for the values written into them, never blank and never a hole left as it was; the rest
    // must stand as written, as {{ and }} stand for a brace.
    private static bool Reads(string shown, string format)
    {
        if (shown.Length == 0 || Hole().IsMatch(shown))
            return false;
        var pattern = string.Concat(
            Hole()
                .Split(format)
                .Select(
                    (piece, index) => index % 2 == 1 ? ".*" : Regex.Escape(piece.Replace("{{", "{").Replace("}}", "}"))
                )
        );
        return Regex.IsMatch(shown, $"^{pattern}$", RegexOptions.Singleline);
    }

    [GeneratedRegex(@"(\{\d+(?:,[^}]*)?(?::[^}]*)?\})")]
    private static partial Regex Hole();
}
