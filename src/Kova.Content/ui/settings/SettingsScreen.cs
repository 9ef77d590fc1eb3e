/*
 * Lays out the settings dialog as a row of columns with a footer below. Make puts in the switches
 * without a condition and lets three bound flags decide whether the doors, the driving keys and
 * the account stand beside them. Small helpers such as Setting, Door, Link and WayOut fix the look
 * of one entry, so the columns read as plain lists. No state is kept here: values come in through
 * binding paths, and presses go out as names of methods on Settings.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The switches, with the game's other doors and the account beside them in the menu, and the keys during a drive.
/// </summary>
internal static class SettingsScreen
{
    /// <summary>
    /// Three columns with two gaps of 24 come to 978 and fit the dialog's 1060, while four would
    /// need 1312. The flags in Make therefore have to leave at least one column out.
    /// </summary>
    private const float ColumnWidth = 310;

    /// <summary>
    /// A column's flag stands over the flags inside it: an entry whose own flag is on still stays
    /// unseen while its column is hidden. The flags are looked up in the Settings scope set at the
    /// end of the chain.
    /// </summary>
    public static Widget Make() =>
        Dialog(
                "settings_title",
                nameof(Settings.OnClose),
                1060,
                Row(
                        Switches(),
                        Doors().VisibleWhen("VisibleLanguageButton"),
                        Driving().VisibleWhen("VisibleHomeOrRestartButton"),
                        Account().VisibleWhen("VisibleCloudAndPlayerIdRoot")
                    )
                    .Gap(24)
                    .Align(Alignment.Top),
                Footer()
            )
            .ShownWhile()
            .Scope(nameof(MainUIBinding.Settings));

    /// <summary>
    /// The path gives the state that a switch shows, and the handler is called when it is changed.
    /// The paths here are plain strings that the compiler does not check, unlike the nameof
    /// handlers, so renaming a property on the view means editing its string too. Notifications
    /// takes a SwitchButton in place of a Switch, which is why its row is spelled out with
    /// SettingRow instead of going through Setting.
    /// </summary>
    private static Widget Switches() =>
        Column(
                Setting(Icons.Music, "settings_music", "IsMusicOn", nameof(Settings.OnToggleMusic)),
                Setting(Icons.Sound, "settings_sound", "IsSoundOn", nameof(Settings.OnToggleSound)),
                Setting(Icons.Skull, "settings_blood", "IsBloodOn", nameof(Settings.OnToggleBlood))
                    .VisibleWhen("VisibleBloodToggle"),
                Setting(Icons.Warning, "settings_vibrations", "VibrationsOn", nameof(Settings.OnToggleVibrations)),
                SettingRow(
                        Icons.Mail,
                        "settings_notifications",
                        SwitchButton("NotificationsOn", nameof(Settings.OnToggleNotifications)).Silent()
                    )
                    .VisibleWhen("VisibleNotificationsToggle"),
                Setting(Icons.Target, "settings_joystick", "IsFixedJoystick", nameof(Settings.OnFixedJoystickToggled)),
                Setting(Icons.Bolt, "settings_battery", "IsBatterySaverOn", nameof(Settings.OnToggleBatterySaver))
                    .VisibleWhen("VisibleBatterySaverToggle")
            )
            .Gap(4)
            .Width(ColumnWidth);

    /// <summary>
    /// Ties one path and one handler to a row, and marks the switch Silent here so that the list
    /// need not repeat it.
    /// </summary>
    private static Widget Setting(Sprite icon, Words name, string path, string onChanged) =>
        SettingRow(icon, name, Switch(path, onChanged).Silent());

    /// <summary>
    /// The language door has no flag of its own because the whole column hangs on
    /// VisibleLanguageButton in Make. The social links answer to two flags: with
    /// VisibleSocialButtons off none of them shows, and with it on each still needs its own. The
    /// second row of links has no flag for the row, only one for each link.
    /// </summary>
    private static Widget Doors() =>
        Column(
                Door(Icons.Globe, "settings_language", nameof(Settings.OnLanguageButtonPressed)),
                Door(Icons.Question, "settings_help", nameof(Settings.OnContactUsButtonPressed))
                    .VisibleWhen("VisibleContactUsButton"),
                Door(Icons.Video, "settings_film", nameof(Settings.OnCinematicButtonPressed))
                    .VisibleWhen("VisibleCinematicButton"),
                Row(
                        Link("settings_chat", nameof(Settings.OnDiscordButtonPressed))
                            .VisibleWhen("VisibleDiscordButton"),
                        Link("settings_clips", nameof(Settings.OnTikTokButtonPressed))
                            .VisibleWhen("VisibleTikTokButton"),
                        Link("settings_fans", nameof(Settings.OnFacebookButtonPressed))
                            .VisibleWhen("VisibleFacebookButton")
                    )
                    .Gap(8)
                    .VisibleWhen("VisibleSocialButtons"),
                Row(
                        Link("settings_privacy", nameof(Settings.OnPrivacyAndAccountButtonPressed))
                            .VisibleWhen("VisiblePrivacyAndAccountButton"),
                        Link("settings_achievements", nameof(Settings.OnAchievementsButtonPressed))
                            .VisibleWhen("AchievementsAvailable"),
                        Link("settings_thanks", nameof(Settings.OnAcknowlegementsButtonPressed))
                            .VisibleWhen("VisibleAcknowledgementsButton")
                    )
                    .Gap(8)
            )
            .Gap(12)
            .Width(ColumnWidth);

    /// <summary>
    /// Takes the handler as a name, not a delegate, so it must be a method that the bound Settings
    /// has. The same holds for Link.
    /// </summary>
    private static Widget Door(Sprite icon, Words text, string onClick) =>
        Buttons.Labelled(Hue.Blue, text, onClick, icon).FillWidth().Silent();

    /// <summary>
    /// The smaller, icon-less counterpart of Door: it does not fill the width, so that several fit
    /// side by side in a row.
    /// </summary>
    private static Widget Link(Words text, string onClick) => Buttons.Small(Hue.Purple, text, onClick).Silent();

    /// <summary>Signing in to keep the save in the cloud, how long ago it last went there, and the player's id.</summary>
    private static Widget Account() =>
        Column(
                Heading(Bound("TextBackupSectionLabel")).VisibleWhen("VisibleCloudSignInSection"),
                Column(
                        Stack(
                                Buttons
                                    .Labelled(
                                        Hue.Green,
                                        "sign_in_with_google",
                                        nameof(Settings.OnGoogleSignInButtonPressed),
                                        Icons.Hero
                                    )
                                    .FillWidth()
                                    .Silent()
                                    .HiddenWhen("IsCloudAccountLinked"),
                                Row(Icon(Icons.Tick, 30), Paragraph(Bound("TextLinkedGPGAccount"), 16).Width(250))
                                    .Gap(8)
                                    .VisibleWhen("IsCloudAccountLinked")
                            )
                            .VisibleWhen("VisibleGoogleSignInButton")
                    )
                    .FillWidth()
                    .HiddenWhen("IsOffline"),
                Row(Icon(Icons.Globe, 34), Paragraph("account_offline", 16).Width(250)).Gap(8).VisibleWhen("IsOffline"),
                Bubble("settings_backup_hint", ColumnWidth, pointsUp: true).VisibleWhen("VisibleBackupReminderBubble"),
                Well(
                        Caption("settings_last_sync"),
                        Label(Bound("TextCloudAccountLastSynced"), 16),
                        Buttons.Small(Hue.Blue, "settings_sync", nameof(Settings.OnSyncButtonPressed)).Silent()
                    )
                    .FillWidth()
                    .VisibleWhen("VisibleLastSync"),
                PlayerId().VisibleWhen("VisiblePlayerID")
            )
            .Gap(12)
            .Width(ColumnWidth);

    /// <summary>
    /// The two captions hang on one flag in opposite senses, so the notice that the id was copied
    /// takes the place of the usual caption and gives it back when the flag goes off. The press
    /// belongs to the whole well, so hitting the caption counts as well as hitting the id.
    /// </summary>
    private static Widget PlayerId() =>
        Well(
                Caption("settings_player_id").HiddenWhen("VisibleCopiedTooltip"),
                Caption("settings_copied").Tint(Paint.Good).VisibleWhen("VisibleCopiedTooltip"),
                Label(Bound("TextPlayerID"), 16)
            )
            .FillWidth()
            .Named("PlayerID")
            .Pressable(nameof(Settings.OnPressedPlayerID));

    /// <summary>
    /// The keys come from the arrays of CarController itself, so this list follows a change to the
    /// controls. The three ways out compare the same bound number with 0, 1 and 2, so at most one
    /// is seen: at 1 it is the first of the red ones, and at any other number none. Resuming is the
    /// same OnClose that the dialog is given in Make.
    /// </summary>
    private static Widget Driving() =>
        Column(
                KeyRow("drive_keys_gas", CarController.AccelerateKeys),
                KeyRow("drive_keys_brake", CarController.BrakeKeys),
                KeyRow("drive_keys_left", CarController.LeftKeys),
                KeyRow("drive_keys_right", CarController.RightKeys),
                KeyRow("hud_boost", CarController.BoostKeys),
                WayOut(Hue.Blue, "restart", label: 0),
                WayOut(Hue.Red, "drive_leave", label: 1),
                WayOut(Hue.Red, "drive_leave", label: 2),
                Buttons.Primary("drive_resume", nameof(Settings.OnClose)).FillWidth().WithKey(Key.Enter)
            )
            .Gap(10)
            .Width(ColumnWidth);

    /// <summary>
    /// Makes a keycap for each key in the array's order, with the Spacer pushing them to the far
    /// end. An empty array leaves the action's name alone in the row.
    /// </summary>
    private static Widget KeyRow(Words action, Key[] keys) =>
        Row([Label(action), Spacer(), .. keys.Select(Keycap)]).Gap(6).FillWidth();

    /// <summary>
    /// The label only decides when the button is seen and is not passed on: whether it reads
    /// restart or leave, the press calls OnGarageButtonPressed.
    /// </summary>
    private static Widget WayOut(Hue hue, Words text, int label) =>
        Buttons
            .Labelled(hue, text, nameof(Settings.OnGarageButtonPressed))
            .FillWidth()
            .Silent()
            .VisibleWhen("VisibleRestartButtonLabel", label);

    /// <summary>
    /// The version text is a press target too, though nothing in its look says so. The click sits
    /// on the Stack around the caption, not on the caption itself.
    /// </summary>
    private static Widget Footer() =>
        Row(
                Caption("settings_offline").Tint(Paint.Bad).VisibleWhen("IsOffline"),
                Stack(Caption(Bound("TextVersion")))
                    .Named("Version")
                    .Solid()
                    .OnClick(nameof(Settings.OnClickSettingsTitle))
            )
            .Gap(16);
}
