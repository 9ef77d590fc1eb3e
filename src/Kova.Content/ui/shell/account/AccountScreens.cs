/*
 * Builds the dialogs for signing in, syncing, choosing between saves and managing the account.
 * Each one is a fixed layout tied by ShownWhile to a Visible flag and by Scope to its own part of
 * the main binding, so showing and hiding is left to the bound state. Notice is the common shape
 * for a short message with a picture, and Side draws one half of the save conflict. Handlers are
 * given by name and run on the object that the scope selects.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The popups around the player's account and its copy in the cloud.</summary>
internal static class AccountScreens
{
    /// <summary>
    /// Shared by the dialogs that hold one column. Their texts are 460 wide, which leaves 100 for
    /// the margins; the conflict dialog needs more room and sets 820 itself.
    /// </summary>
    private const float Width = 560;
    /// <summary>
    /// Notice gives this width to its first button, overriding one set by the caller. Further
    /// buttons are passed on untouched and have to set it themselves, as the second one in
    /// BackupReminder does.
    /// </summary>
    private const float ButtonWidth = 300;

    /// <summary>
    /// The two buttons have separate visibility flags, so the bound popup decides which sign-in
    /// choices appear. Order matters: the first goes through Notice's button parameter and takes
    /// the Enter key, while the second lands in more and gets no key.
    /// </summary>
    public static Widget BackupReminder() =>
        Notice(
                UI_Text.backup_title,
                nameof(IBackupYourAccountPopup.Close),
                Icons.Shield,
                UI_Text.backup_body,
                SignIn(nameof(IBackupYourAccountPopup.OnGoogleButtonPressed))
                    .VisibleWhen(BackupYourAccountPopup.Paths.VisibleGoogleButton),
                Buttons
                    .Neutral(UI_Text.sign_in_with_google, nameof(IBackupYourAccountPopup.OnAppleButtonPressed))
                    .Width(ButtonWidth)
                    .VisibleWhen(BackupYourAccountPopup.Paths.VisibleAppleButton)
            )
            .ShownWhile(BackupYourAccountPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.BackupYourAccountPopup))
            .Named("BackupReminder");

    /// <summary>
    /// Has a single action besides closing, so its button needs no visibility flag. The close name
    /// and the button name both resolve on the GooglePlayCloudSavingChangedPopup scope.
    /// </summary>
    public static Widget SignInChanged() =>
        Notice(
                UI_Text.signin_changed_title,
                nameof(IGooglePlayCloudSavingChangedPopup.OnCloseButtonPressed),
                Icons.Refresh,
                UI_Text.signin_changed_body,
                SignIn(nameof(IGooglePlayCloudSavingChangedPopup.OnGooglePlayButtonPressed))
            )
            .ShownWhile(GooglePlayCloudSavingChangedPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.GooglePlayCloudSavingChangedPopup))
            .Named("SignInChanged");

    /// <summary>A dialog of a picture, a text and its buttons, the first of which Enter presses.</summary>
    public static Widget Notice(
        Words title,
        [ContextPath] string? onClose,
        Sprite picture,
        Words text,
        Widget button,
        params Widget[] more
    ) =>
        Dialog(
            title,
            onClose,
            Width,
            [Showcase(picture, 96), Paragraph(text).Width(460), button.Width(ButtonWidth).WithKey(Key.Enter), .. more]
        );

    /// <summary>
    /// Leaves the handler to the caller because the two dialogs that use it are bound to different
    /// popups; the name passed in must exist on the caller's scope. Width and key are added later
    /// by Notice.
    /// </summary>
    private static Widget SignIn([ContextPath] string onClick) =>
        Buttons.Labelled(Hue.Green, UI_Text.sign_in_with_google, onClick, Icons.Hero);

    /// <summary>Both saves side by side; the player picks one, and confirms it.</summary>
    public static Widget Conflict() =>
        Dialog(
                UI_Text.conflict_title,
                null,
                820,
                Paragraph(UI_Text.conflict_body).Width(700),
                Row(
                        Side(nameof(CloudSavingConflictPopup.ProfilePreviewLocal), Hue.Blue, Icons.Home),
                        Icon(Icons.Swap, 44).Tint(Paint.Gold),
                        Side(nameof(CloudSavingConflictPopup.ProfilePreviewRemote), Hue.Purple, Icons.Globe)
                    )
                    .Gap(18)
            )
            .ShownWhile(CloudSavingConflictPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.CloudSaveConflictPopup))
            .Named("CloudConflict");

    /// <summary>
    /// Passes null for onClose, so the dialog gets no close handler and its button is the one
    /// action it offers. The message is bound rather than a fixed key, so the popup's state can
    /// supply the wording.
    /// </summary>
    public static Widget VersionInvalid() =>
        Notice(
                UI_Text.version_title,
                null,
                Icons.Download,
                Bound(CloudSaveVersionInvalidPopup.Paths.Text),
                Buttons.Primary(UI_Text.version_update, nameof(ICloudSaveVersionInvalidPopup.OnButtonPressed))
            )
            .ShownWhile(CloudSaveVersionInvalidPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.CloudSaveVersionInvalidPopup))
            .Named("CloudVersion");

    /// <summary>
    /// A single flag, IsSynced, picks between two sets of widgets. When it is true, the tick and
    /// the synced text show; when false, the refresh picture, the pending text and the sync button
    /// take their place. VisibleWhen and HiddenWhen must stay paired on that flag, or both states
    /// could show at once. The fixed box of 120 holds both pictures in the same spot, so the layout
    /// doesn't shift as the flag changes. The scope is two steps deep because this popup belongs to
    /// the settings.
    /// </summary>
    public static Widget SyncInfo() =>
        Dialog(
                UI_Text.sync_title,
                nameof(ICloudSavingInfoPopup.Close),
                Width,
                Box(
                        Showcase(Icons.Tick, 96).VisibleWhen(CloudSavingInfoPopup.Paths.IsSynced),
                        Showcase(Icons.Refresh, 96).HiddenWhen(CloudSavingInfoPopup.Paths.IsSynced)
                    )
                    .Size(120),
                Paragraph(UI_Text.sync_synced).Width(460).VisibleWhen(CloudSavingInfoPopup.Paths.IsSynced),
                Paragraph(UI_Text.sync_pending).Width(460).HiddenWhen(CloudSavingInfoPopup.Paths.IsSynced),
                Buttons
                    .Primary(UI_Text.sync_now, nameof(ICloudSavingInfoPopup.OnSyncButtonPressed))
                    .Width(260)
                    .WithKey(Key.Enter)
                    .HiddenWhen(CloudSavingInfoPopup.Paths.IsSynced)
            )
            .ShownWhile(CloudSavingInfoPopup.Paths.Visible)
            .Scope($"{nameof(MainUIBinding.Settings)}.{nameof(Settings.CloudSavingInfoPopup)}")
            .Named("CloudSync");

    /// <summary>
    /// The privacy and terms buttons have a flag each and can be hidden one by one, while the
    /// delete button has none and stays as long as the dialog is open. No button here takes the
    /// Enter key, so deleting an account needs a deliberate press. Like SyncInfo, it is reached
    /// through the settings in the binding, and its Close handler is looked up on the nested popup,
    /// not on the settings.
    /// </summary>
    public static Widget PrivacyAndAccount() =>
        Dialog(
                UI_Text.account_title,
                nameof(IPrivacyAndAccountPopup.Close),
                Width,
                Paragraph(UI_Text.account_body).Width(460),
                Row(
                        Buttons
                            .Neutral(
                                UI_Text.account_privacy,
                                nameof(IPrivacyAndAccountPopup.OnPrivacyPolicyButtonPressed)
                            )
                            .VisibleWhen(PrivacyAndAccountPopup.Paths.VisiblePrivacyPolicyButton),
                        Buttons
                            .Neutral(
                                UI_Text.account_terms,
                                nameof(IPrivacyAndAccountPopup.OnTermsOfServiceButtonPressed)
                            )
                            .VisibleWhen(PrivacyAndAccountPopup.Paths.VisibleTermsOfServiceButton)
                    )
                    .Gap(12),
                Buttons
                    .Labelled(
                        Hue.Red,
                        UI_Text.account_delete,
                        nameof(IPrivacyAndAccountPopup.OnDeleteAccountButtonPressed),
                        Icons.Trash
                    )
                    .Width(300)
            )
            .ShownWhile(PrivacyAndAccountPopup.Paths.Visible)
            .Scope($"{nameof(MainUIBinding.Settings)}.{nameof(Settings.PrivacyAndAccountPopup)}")
            .Named("PrivacyAndAccount");

    /// <summary>
    /// Both halves use the same ProfilePreviewPanel paths, and the scope is what makes one show the
    /// local save and the other the remote one. OnProfileSelect is resolved there too, so the press
    /// reaches the profile on that side; a wrong scope would offer one save under the other's
    /// picture. The string must match the property name on the conflict popup and doubles as the
    /// widget's name. Two panels of 340, the swap icon of 44 and two gaps of 18 take 760 of the
    /// dialog's 820, so widening a panel by more than 30 overflows it.
    /// </summary>
    private static Widget Side([ContextPath] string scope, Hue hue, Sprite emblem) =>
        Panel(
                Showcase(emblem, 72),
                StatRow(Icons.Flag, UI_Text.conflict_stage, Bound(ProfilePreviewPanel.Paths.HighestStageText))
                    .Width(300),
                StatRow(Icons.Star, UI_Text.conflict_level, Bound(ProfilePreviewPanel.Paths.PlayerLevelText))
                    .Width(300),
                StatRow(Icons.Gold, UI_Text.gold, Bound(ProfilePreviewPanel.Paths.GoldText)).Width(300),
                StatRow(Icons.Cash, UI_Text.cash, Bound(ProfilePreviewPanel.Paths.CashText)).Width(300),
                Caption(Bound(ProfilePreviewPanel.Paths.TextPlayerID))
                    .VisibleWhen(ProfilePreviewPanel.Paths.VisiblePlayerID),
                Buttons
                    .Labelled(
                        hue,
                        Bound(ProfilePreviewPanel.Paths.ProfileSelectButtonText),
                        nameof(IProfilePreviewPanel.OnProfileSelect)
                    )
                    .Width(300)
            )
            .Width(340)
            .Scope(scope)
            .Named(scope);
}
