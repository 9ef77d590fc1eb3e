/*
 * Lays out the settings dialog as a row of columns over a footer, all bound to the one Settings
 * model that Make puts in scope. The switches are always there; the doors, the driving keys and
 * the account each wait on a flag. No state is kept here: a press calls a handler on the model,
 * and the model's flags and texts decide what shows. In Account, IsOffline swaps the sign-in part
 * for a notice, and IsCloudAccountLinked swaps the sign-in button for the linked account's name.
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
    /// Three columns fit in the dialog's 1060, as 3 × 310 + 2 × 24 = 978. All four would need 1312,
    /// so the model's flags should not show the doors, the driving keys and the account together.
    /// </summary>
    private const float ColumnWidth = 310;

    /// <summary>
    /// VisibleLanguageButton stands for the whole column of doors, so the flags of the single doors
    /// count only while it is on. In the same way VisibleHomeOrRestartButton brings in the key list
    /// as well as the ways out.
    /// </summary>
    public static Widget Make() =>
        Dialog(
                UI_Text.settings_title,
                nameof(Settings.OnClose),
                1060,
                Row(
                        Switches(),
                        Doors().VisibleWhen(Settings.Paths.VisibleLanguageButton),
                        Driving().VisibleWhen(Settings.Paths.VisibleHomeOrRestartButton),
                        Account().VisibleWhen(Settings.Paths.VisibleCloudAndPlayerIdRoot)
                    )
                    .Gap(24)
                    .Align(Alignment.Top),
                Footer()
            )
            .ShownWhile(Settings.Paths.Visible)
            .Scope(nameof(MainUIBinding.Settings));

    /// <summary>
    /// Music, sound, vibrations and joystick always show; blood, notifications and battery saver
    /// depend on flags of their own. Notifications is put together from SettingRow directly because
    /// it takes a SwitchButton, where Setting would give it a Switch.
    /// </summary>
    private static Widget Switches() =>
        Column(
                Setting(Icons.Music, UI_Text.settings_music, Settings.Paths.IsMusicOn, nameof(Settings.OnToggleMusic)),
                Setting(Icons.Sound, UI_Text.settings_sound, Settings.Paths.IsSoundOn, nameof(Settings.OnToggleSound)),
                Setting(Icons.Skull, UI_Text.settings_blood, Settings.Paths.IsBloodOn, nameof(Settings.OnToggleBlood))
                    .VisibleWhen(Settings.Paths.VisibleBloodToggle),
                Setting(
                    Icons.Warning,
                    UI_Text.settings_vibrations,
                    Settings.Paths.VibrationsOn,
                    nameof(Settings.OnToggleVibrations)
                ),
                SettingRow(
                        Icons.Mail,
                        UI_Text.settings_notifications,
                        SwitchButton(Settings.Paths.NotificationsOn, nameof(Settings.OnToggleNotifications)).Silent()
                    )
                    .VisibleWhen(Settings.Paths.VisibleNotificationsToggle),
                Setting(
                    Icons.Target,
                    UI_Text.settings_joystick,
                    Settings.Paths.IsFixedJoystick,
                    nameof(Settings.OnFixedJoystickToggled)
                ),
                Setting(
                        Icons.Bolt,
                        UI_Text.settings_battery,
                        Settings.Paths.IsBatterySaverOn,
                        nameof(Settings.OnToggleBatterySaver)
                    )
                    .VisibleWhen(Settings.Paths.VisibleBatterySaverToggle)
            )
            .Gap(4)
            .Width(ColumnWidth);

    /// <summary>
    /// The first path is read for the switch's state and the second names the handler for a change.
    /// Both are strings to the compiler, so swapping them, or pairing one setting's state with
    /// another's handler, would still build.
    /// </summary>
    private static Widget Setting(Sprite icon, Words name, [ContextPath] string path, [ContextPath] string onChanged) =>
        SettingRow(icon, name, Switch(path, onChanged).Silent());

    /// <summary>
    /// The handler and flag names do not always match the label: help goes through the ContactUs
    /// members and film through the Cinematic ones. A link in the first row needs both its own flag
    /// and VisibleSocialButtons, while the links in the second row depend on their own flags alone.
    /// </summary>
    private static Widget Doors() =>
        Column(
                Door(Icons.Globe, UI_Text.settings_language, nameof(Settings.OnLanguageButtonPressed)),
                Door(Icons.Question, UI_Text.settings_help, nameof(Settings.OnContactUsButtonPressed))
                    .VisibleWhen(Settings.Paths.VisibleContactUsButton),
                Door(Icons.Video, UI_Text.settings_film, nameof(Settings.OnCinematicButtonPressed))
                    .VisibleWhen(Settings.Paths.VisibleCinematicButton),
                Row(
                        Link(UI_Text.settings_chat, nameof(Settings.OnDiscordButtonPressed))
                            .VisibleWhen(Settings.Paths.VisibleDiscordButton),
                        Link(UI_Text.settings_clips, nameof(Settings.OnTikTokButtonPressed))
                            .VisibleWhen(Settings.Paths.VisibleTikTokButton),
                        Link(UI_Text.settings_fans, nameof(Settings.OnFacebookButtonPressed))
                            .VisibleWhen(Settings.Paths.VisibleFacebookButton)
                    )
                    .Gap(8)
                    .VisibleWhen(Settings.Paths.VisibleSocialButtons),
                Row(
                        Link(UI_Text.settings_privacy, nameof(Settings.OnPrivacyAndAccountButtonPressed))
                            .VisibleWhen(Settings.Paths.VisiblePrivacyAndAccountButton),
                        Link(UI_Text.settings_achievements, nameof(Settings.OnAchievementsButtonPressed))
                            .VisibleWhen(Settings.Paths.AchievementsAvailable),
                        Link(UI_Text.settings_thanks, nameof(Settings.OnAcknowlegementsButtonPressed))
                            .VisibleWhen(Settings.Paths.VisibleAcknowledgementsButton)
                    )
                    .Gap(8)
            )
            .Gap(12)
            .Width(ColumnWidth);

    /// <summary>
    /// Fills the column, so the doors come out equally wide whatever the length of their texts.
    /// </summary>
    private static Widget Door(Sprite icon, Words text, [ContextPath] string onClick) =>
        Buttons.Labelled(Hue.Blue, text, onClick, icon).FillWidth().Silent();

    /// <summary>
    /// Keeps its own width, since up to three share a row. Two gaps of 8 leave them 294 of the
    /// column's 310, about 98 each, which a long translation has to fit.
    /// </summary>
    private static Widget Link(Words text, [ContextPath] string onClick) =>
        Buttons.Small(Hue.Purple, text, onClick).Silent();

    /// <summary>Signing in to keep the save in the cloud, how long ago it last went there, and the player's id.</summary>
    private static Widget Account() =>
        Column(
                Heading(Bound(Settings.Paths.TextBackupSectionLabel))
                    .VisibleWhen(Settings.Paths.VisibleCloudSignInSection),
                Column(
                        Stack(
                                Buttons
                                    .Labelled(
                                        Hue.Green,
                                        UI_Text.sign_in_with_google,
                                        nameof(Settings.OnGoogleSignInButtonPressed),
                                        Icons.Hero
                                    )
                                    .FillWidth()
                                    .Silent()
                                    .HiddenWhen(Settings.Paths.IsCloudAccountLinked),
                                Row(
                                        Icon(Icons.Tick, 30),
                                        Paragraph(Bound(Settings.Paths.TextLinkedGPGAccount), 16).Width(250)
                                    )
                                    .Gap(8)
                                    .VisibleWhen(Settings.Paths.IsCloudAccountLinked)
                            )
                            .VisibleWhen(Settings.Paths.VisibleGoogleSignInButton)
                    )
                    .FillWidth()
                    .HiddenWhen(Settings.Paths.IsOffline),
                Row(Icon(Icons.Globe, 34), Paragraph(UI_Text.account_offline, 16).Width(250))
                    .Gap(8)
                    .VisibleWhen(Settings.Paths.IsOffline),
                Bubble(UI_Text.settings_backup_hint, ColumnWidth, pointsUp: true)
                    .VisibleWhen(Settings.Paths.VisibleBackupReminderBubble),
                Well(
                        Caption(UI_Text.settings_last_sync),
                        Label(Bound(Settings.Paths.TextCloudAccountLastSynced), 16),
                        Buttons.Small(Hue.Blue, UI_Text.settings_sync, nameof(Settings.OnSyncButtonPressed)).Silent()
                    )
                    .FillWidth()
                    .VisibleWhen(Settings.Paths.VisibleLastSync),
                PlayerId().VisibleWhen(Settings.Paths.VisiblePlayerID)
            )
            .Gap(12)
            .Width(ColumnWidth);

    /// <summary>
    /// The two captions test the same flag in opposite ways, so exactly one shows and the id below
    /// stays in place. The whole well can be pressed, and the change to the copied caption comes
    /// from the model, not from the press itself.
    /// </summary>
    private static Widget PlayerId() =>
        Well(
                Caption(UI_Text.settings_player_id).HiddenWhen(Settings.Paths.VisibleCopiedTooltip),
                Caption(UI_Text.settings_copied).Tint(Paint.Good).VisibleWhen(Settings.Paths.VisibleCopiedTooltip),
                Label(Bound(Settings.Paths.TextPlayerID), 16)
            )
            .FillWidth()
            .Named("PlayerID")
            .Pressable(nameof(Settings.OnPressedPlayerID));

    /// <summary>
    /// The keys are read from CarController's own arrays, so the list follows a change made there.
    /// The three ways out wait for different values of VisibleRestartButtonLabel: 0 gives restart,
    /// 1 and 2 both give leave, and another number gives none. Resume calls the same OnClose as the
    /// dialog's own close button.
    /// </summary>
    private static Widget Driving() =>
        Column(
                KeyRow(UI_Text.drive_keys_gas, CarController.AccelerateKeys),
                KeyRow(UI_Text.drive_keys_brake, CarController.BrakeKeys),
                KeyRow(UI_Text.drive_keys_left, CarController.LeftKeys),
                KeyRow(UI_Text.drive_keys_right, CarController.RightKeys),
                KeyRow(UI_Text.hud_boost, CarController.BoostKeys),
                WayOut(Hue.Blue, UI_Text.restart, label: 0),
                WayOut(Hue.Red, UI_Text.drive_leave, label: 1),
                WayOut(Hue.Red, UI_Text.drive_leave, label: 2),
                Buttons.Primary(UI_Text.drive_resume, nameof(Settings.OnClose)).FillWidth().WithKey(Key.Enter)
            )
            .Gap(10)
            .Width(ColumnWidth);

    /// <summary>
    /// One keycap for each key, in the array's order, pushed to the far end by the spacer. An empty
    /// array leaves just the label.
    /// </summary>
    private static Widget KeyRow(Words action, Key[] keys) =>
        Row([Label(action), Spacer(), .. keys.Select(Keycap)]).Gap(6).FillWidth();

    /// <summary>
    /// Restart and leave call the same handler and the label number is not passed on, so the model
    /// has to know by its own state which of them was pressed. A new label here needs a matching
    /// value in the model.
    /// </summary>
    private static Widget WayOut(Hue hue, Words text, int label) =>
        Buttons
            .Labelled(hue, text, nameof(Settings.OnGarageButtonPressed))
            .FillWidth()
            .Silent()
            .VisibleWhen(Settings.Paths.VisibleRestartButtonLabel, label);

    /// <summary>
    /// The offline caption repeats the account column's notice because that column can be hidden
    /// while this row stays. The version text is also a button: its clicks go to
    /// OnClickSettingsTitle, although it sits in the footer and not in the title.
    /// </summary>
    private static Widget Footer() =>
        Row(
                Caption(UI_Text.settings_offline).Tint(Paint.Bad).VisibleWhen(Settings.Paths.IsOffline),
                Stack(Caption(Bound(Settings.Paths.TextVersion)))
                    .Named("Version")
                    .Solid()
                    .OnClick(nameof(Settings.OnClickSettingsTitle))
            )
            .Gap(16);
}
