/*
 * Names the actions that the settings screen answers to, which Settings implements across its
 * partial declarations.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The controls of the settings screen.</summary>
public interface ISettings
{
    void OnClose();
    void OnToggleMusic(bool on);
    void OnToggleSound(bool on);
    void OnVisible(bool visible);
    void OnGarageButtonPressed();
    void OnContactUsButtonPressed();
    void OnLanguageButtonPressed();
    void OnToggleVibrations(bool on);
    void OnClickSettingsTitle();
    /// <summary>
    /// Takes no value, unlike the other switches: the implementation flips the state now shown,
    /// because the system's permission may keep the switch off whatever the player asks for.
    /// </summary>
    void OnToggleNotifications();
    void OnToggleBlood(bool on);
    void OnPrivacyAndAccountButtonPressed();
    void OnPressedPlayerID();
    void OnGoogleSignInButtonPressed();
    void OnAppleSignInButtonPressed();
    void OnCinematicButtonPressed();
    void OnFacebookButtonPressed();
    void OnDiscordButtonPressed();
    void OnTikTokButtonPressed();
    void OnAchievementsButtonPressed();
    void OnAcknowlegementsButtonPressed();
    void OnFixedJoystickToggled(bool on);
    void OnToggleBatterySaver(bool on);
    void OnSyncButtonPressed();
}
