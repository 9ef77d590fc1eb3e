/*
 * Keeps three things in step for each switch: the saved record, the value bound to the screen, and
 * the system that obeys it, such as audio or the joystick. The OnToggle methods write the player's
 * choice to all that apply, and RefreshSwitches copies the record back to the screen.
 * Notifications differ, as the shown state also depends on the system's permission.
 */
namespace com.quorvane.KOVA.ui;

// The switches change the record in memory; it is written whenever all slots are saved.
public sealed partial class Settings
{
    private readonly ContextSetter<bool> _IsMusicOn = new();
    private readonly ContextSetter<bool> _IsSoundOn = new();
    private readonly ContextSetter<bool> _VibrationsOn = new();
    private readonly ContextSetter<bool> _VisibleNotificationsToggle = new();
    private readonly ContextSetter<bool> _IsBloodOn = new();
    private readonly ContextSetter<bool> _IsFixedJoystick = new();
    private readonly ContextSetter<bool> _IsBatterySaverOn = new();
    private readonly ContextSetterGetter<bool> _NotificationsOn = new();

    private UserSettingsSaveData Saved => gameManager.PlayerState.UserSettingsSaveData;

    public void OnToggleMusic(bool on)
    {
        // Without an audio manager or sound banks the press is dropped whole, so neither the
        // record nor the switch moves.
        if (AudioManager.Instance is not { } audio || !Sounds.HasBanks)
            return;
        // Assigned from right to left: the record first, then the switch, then the audio manager.
        audio.MusicOn = IsMusicOn = Saved.musicOn = on;
        PlayToggle();
    }

    public void OnToggleSound(bool on)
    {
        if (AudioManager.Instance is not { } audio || !Sounds.HasBanks)
            return;
        audio.SFXOn = IsSoundOn = Saved.soundOn = on;
        // Played after SFXOn is set, so the toggle sound comes under the new setting.
        PlayToggle();
    }

    public void OnToggleVibrations(bool on)
    {
        _VibrationsOn.Value = Saved.vibrationsOn = on;
        PlayToggle();
    }

    public void OnToggleBlood(bool on)
    {
        Saved.SetBloodEnabled(on);
        _IsBloodOn.Value = on;
        PlayToggle();
    }

    public void OnToggleBatterySaver(bool on)
    {
        _IsBatterySaverOn.Value = Saved.batterySaverOn = on;
        PlayToggle();
        PerformanceUtils.SetBatterySaveEnabled(on);
    }

    public void OnFixedJoystickToggled(bool on)
    {
        _IsFixedJoystick.Value = Saved.fixedJoystick = on;
        PlayToggle();
        UI.GameLooting.FixedJoystick = on;
    }

    /// <summary>Without the system's permission the switch stays off, until a later refresh finds it granted.</summary>
    public void OnToggleNotifications()
    {
        PlayToggle();
        var notification = gameManager.Notification;
        // Flips what is shown, not what is saved. If the record says on but permission is missing,
        // the switch shows off, and a press must ask for on again instead of saving off.
        Saved.notificationsOn = !_NotificationsOn.Value;
        // Turning off never needs permission. Turning on without it leads to the prompt if the
        // player has not yet seen it, otherwise to the system's settings page.
        if (!Saved.notificationsOn || notification.OSNotificationsAllowed)
            _NotificationsOn.Value = Saved.notificationsOn;
        else if (notification.HasUserSeenOSNotificationOptInPrompt)
            notification.OpenAppSettingsPage();
        else
            Routines.Start(AskForPermission(notification));
    }

    private static void PlayToggle() => AudioManager.Instance?.PlayOneShot(SoundLibrary.UIToggle);

    // A window does not go to the background for the prompt, so nothing else would refresh the switch.
    private IEnumerator AskForPermission(Notification notification)
    {
        yield return notification.RequestNotificationPermission();
        RefreshSwitches();
    }

    private void RefreshSwitches()
    {
        IsMusicOn = Saved.musicOn;
        IsSoundOn = Saved.soundOn;
        _VibrationsOn.Value = Saved.vibrationsOn;
        _IsBloodOn.Value = Saved.bloodOn;
        _IsFixedJoystick.Value = Saved.fixedJoystick;
        _IsBatterySaverOn.Value = Saved.batterySaverOn;
        _VisibleNotificationsToggle.Value = true;
        // On needs both the permission and the player's wish; the record keeps the wish even while
        // permission is missing.
        _NotificationsOn.Value = gameManager.Notification.OSNotificationsAllowed && Saved.notificationsOn;
    }
}
