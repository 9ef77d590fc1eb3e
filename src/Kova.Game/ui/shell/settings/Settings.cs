namespace com.quorvane.KOVA.ui;

/// <summary>The settings screen, which also pauses a drive.</summary>
// TODO: the switches, the account section, and the question before leaving a drive.
public sealed class Settings(GameManager gameManager) : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<bool> _InFirstDrive = new();

    public bool MusicOn { get; set; }

    public bool SoundOn { get; set; }

    public bool Visible
    {
        get => _Visible.Value;
        private set
        {
            _Visible.Value = value;
            TimeManager.SetSettingsMenuVisible(value);
        }
    }

    /// <summary>There is no garage to go back to yet.</summary>
    private bool InFirstDrive =>
        gameManager.UI.MenuState == MenuState.GameDriving
        && !gameManager.PlayerState.MetaSaveData.initialDrivingSequenceFinished;

    public void Show()
    {
        _InFirstDrive.Value = InFirstDrive;
        Visible = true;
    }

    public void RefreshState() { }

    public void OnClose()
    {
        if (Visible)
            Visible = false;
    }

    public void OnGarageButtonPressed()
    {
        if (!InFirstDrive)
        {
            ReturnToGarage();
            return;
        }
        OnClose();
        gameManager.TryLoadDrivingGameplay();
    }

    public void ReturnToGarage()
    {
        OnClose();
        gameManager.ExitToMainMenu();
    }
}
