/*
 * Opens, refreshes and closes the settings screen, and runs its restart or garage button. Show
 * sets the flags that depend on being in a run, then sets Visible, whose setter calls OnVisible to
 * tell the TimeManager, refresh all sections and start the routine that keeps the account section
 * fresh. OnClose undoes this by dropping the cloud save listener and stopping the routine.
 * RefreshState is the common entry for bringing all the bound values up to date.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The settings screen, which also pauses a run.</summary>
public sealed partial class Settings(GameManager gameManager) : IContext, ISettings
{
    private const float RefreshInterval = 1f;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleLanguageButton = new();
    private readonly ContextSetter<bool> _VisibleContactUsButton = new();
    private readonly ContextSetter<bool> _VisibleHomeOrRestartButton = new();
    private readonly ContextSetter<bool> _VisiblePrivacyAndAccountButton = new();
    private readonly ContextSetter<bool> _VisibleBloodToggle = new();
    private readonly ContextSetter<bool> _VisibleSocialButtons = new();
    private readonly ContextSetter<bool> _VisibleCinematicButton = new();
    private readonly ContextSetter<bool> _VisibleAcknowledgementsButton = new();
    private readonly ContextSetter<bool> _VisibleBatterySaverToggle = new();
    private readonly ContextSetter<int> _VisibleRestartButtonLabel = new();
    private readonly ContextSetter<string> _TextVersion = new($"v{Services.Device.Version}");
    private Routine? _updateRoutine;

    /// <summary>
    /// The order matters, since RefreshState passes the number to the button's label: 0 for
    /// Restart, 1 for asking first, 2 for a direct return.
    /// </summary>
    private enum RestartBehaviour
    {
        Restart,
        AskThenReturnToGarage,
        ReturnToGarage,
    }

    public bool Visible
    {
        get => _Visible.Value;
        private set
        {
            // Set before OnVisible, because the refresh routine started there loops on Visible and
            // would end at once if it were still false.
            _Visible.Value = value;
            OnVisible(value);
        }
    }

    private MainUIBinding UI => gameManager.UI;

    public void Show()
    {
        ContextSetter<bool>[] onlyOutsideRuns =
        [
            _VisibleBloodToggle,
            _VisibleContactUsButton,
            _VisibleLanguageButton,
            _VisiblePrivacyAndAccountButton,
            _VisibleSocialButtons,
            _VisibleAcknowledgementsButton,
            _VisibleCinematicButton,
        ];
        foreach (var flag in onlyOutsideRuns)
            flag.Value = !gameManager.InGame;
        _VisibleBatterySaverToggle.Value = true;
        // Being in a run is not enough: the button also needs the driving state, so it is hidden
        // in the run's other menu states.
        _VisibleHomeOrRestartButton.Value = gameManager.InGame && UI.MenuState == MenuState.GameDriving;
        PrivacyAndAccountPopup.Visible = false;
        Visible = true;
        Backend.onCloudSaveResult.AddOnce(OnCloudSaveResult);
    }

    public void OnVisible(bool visible)
    {
        TimeManager.SetSettingsMenuVisible(visible);
        if (!visible)
            return;
        RefreshState();
        // The ways out other than OnClose leave the routine to end by itself, up to a second
        // later. If the screen is reopened within that time the old routine carries on, and this
        // test prevents a second one beside it.
        if (_updateRoutine is null or { IsDone: true })
            _updateRoutine = gameManager.StartRoutine(KeepAccountSectionFresh());
    }

    public void OnClose()
    {
        // Done even if the screen is already hidden, as a listener or routine can outlast the
        // other ways of hiding it. The closing sound below is only for a screen that was showing.
        Backend.onCloudSaveResult.RemoveListener(OnCloudSaveResult);
        _updateRoutine?.Stop();
        if (!Visible)
            return;
        Visible = false;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickClose);
    }

    public void RefreshState()
    {
        RefreshSwitches();
        RefreshLinks();
        _VisibleRestartButtonLabel.Value = (int)GetRestartButtonBehaviour();
        RefreshAccountSection();
    }

    public void OnGarageButtonPressed()
    {
        Click();
        // Worked out afresh at the press, by the same method that chose the label.
        switch (GetRestartButtonBehaviour())
        {
            case RestartBehaviour.Restart:
                Visible = false;
                gameManager.TryLoadDrivingGameplay();
                break;
            case RestartBehaviour.AskThenReturnToGarage:
                UI.Popup.ShowStandard("return_to_garage", ReturnToGarage);
                break;
            default:
                ReturnToGarage();
                break;
        }
    }

    public void ReturnToGarage()
    {
        Visible = false;
        gameManager.ExitToMainMenu();
    }

    public void OnLanguageButtonPressed()
    {
        Click();
        UI.Language.Visible = true;
        Visible = false;
    }

    private static void Click() => AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);

    /// <summary>
    /// The unfinished first driving sequence comes first and allows only a restart. After that, the
    /// car with index 0 returns without a question, and any later car asks for confirmation.
    /// </summary>
    private RestartBehaviour GetRestartButtonBehaviour() =>
        UI.MenuState == MenuState.GameDriving && !gameManager.MetaSaveData.initialDrivingSequenceFinished
            ? RestartBehaviour.Restart
        : gameManager.CurrentCar.Index == 0 ? RestartBehaviour.ReturnToGarage
        : RestartBehaviour.AskThenReturnToGarage;

    // In real time, as the screen stops the game's.
    private IEnumerator KeepAccountSectionFresh()
    {
        while (Visible)
        {
            RefreshAccountSection();
            yield return Wait.RealSeconds(RefreshInterval);
        }
    }
}
