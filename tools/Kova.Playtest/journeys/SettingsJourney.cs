/*
 * Drives the settings page in two stories. Tell flips the switches and changes the language in one
 * start, then opens the page again in a second; ExpectAllChanged runs in both, so the immediate
 * effect and the saved state meet the same checks. Show walks through the settings, help and
 * language pages, taking a picture and checking the layout at each stop.
 */
namespace Kova.Playtest;

/// <summary>Every switch and the language take effect at once, and are still set after the window was closed.</summary>
internal static class SettingsJourney
{
    private static readonly string[] Switches =
    [
        "IsMusicOn",
        "IsSoundOn",
        "IsBloodOn",
        "VibrationsOn",
        "IsFixedJoystick",
        "IsBatterySaverOn",
    ];

    private static UserSettingsSaveData Saved => GameManager.Instance.PlayerState.UserSettingsSaveData;

    /// <summary>
    /// With no render resolution set, the native height counts as the height drawn.
    /// </summary>
    private static int RenderHeight => Display.RenderResolution?.Y ?? Display.NativeHeight;

    [Journey("settings")]
    private static void Tell(Story story)
    {
        var fullHeight = story.Remember<int>();
        story.StartFrom();
        story.Play(player =>
        {
            player.WaitForMenu();
            // Measured before the battery saver is switched on, because both later checks need the
            // full height to compare with.
            fullHeight.Value = RenderHeight;
            player.Click("Settings");
            Array.ForEach(Switches, player.Click);
            TurnRemindersOff(player);
            player.Click("settings_language");
            player.Click("Español");
            player.See("Idioma");
            player.Press(Key.Escape);
            player.See("Ajustes");
            ExpectAllChanged(player, fullHeight.Value);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("Settings");
            player.See("Ajustes");
            ExpectAllChanged(player, fullHeight.Value);
        });
    }

    [Picture("settings")]
    private static void Show(Story story)
    {
        story.StartFrom();
        story.Play(player =>
        {
            player.WaitForMenu();
            Visit("Settings", "menu");
            Visit("settings_help", "help");
            player.Click(Words("help_looting"));
            Visit(Words("help_controls"), "answer");
            player.Press(Key.Escape);
            Visit("settings_language", "language");
            player.Click("Español");
            Visit("Close", "spanish");

            void Visit(string button, string picture)
            {
                player.Click(button);
                player.Wait(1f);
                player.Screenshot(picture);
                player.ExpectTidyLayout();
            }
        });
    }

    /// <summary>
    /// Looks the caption up when called, in the language then in use, so Show asks for its help
    /// captions before it switches to Spanish.
    /// </summary>
    private static string Words(string key) => GameManager.Instance.LocalizationManager.GetUILocalizedText(key);

    // The first press only asks for the system's permission, if that has not been given yet.
    private static void TurnRemindersOff(Player player)
    {
        // Stops once the saved flag is off; a further press would turn the reminders on again.
        for (int press = 0; press < 2 && Saved.notificationsOn; press++)
        {
            player.Click(nameof(Settings.OnToggleNotifications));
            player.Wait(0.5f);
        }
    }

    /// <summary>
    /// Each switch was pressed once, so this holds only if the story began with music, sound, blood
    /// and vibrations on, and the fixed joystick and battery saver off.
    /// </summary>
    private static void ExpectAllChanged(Player player, int fullHeight)
    {
        player.Expect(Sounds.VolumeOf(SoundBus.Music) == 0f && Sounds.VolumeOf(SoundBus.Interface) == 0f);
        player.Expect(GameSettings.disableBlood);
        player.Expect(RenderHeight < fullHeight);
        player.Expect(Saved is { vibrationsOn: false, notificationsOn: false, fixedJoystick: true });
    }
}
