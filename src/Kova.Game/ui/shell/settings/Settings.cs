namespace com.quorvane.KOVA.ui;

/// <summary>The settings screen.</summary>
// TODO: the screen.
public sealed class Settings : IContext
{
    public Settings(GameManager gameManager) { }

    public bool MusicOn { get; set; }

    public bool SoundOn { get; set; }

    public void RefreshState() { }

    public void OnClose() { }

    public void ReturnToGarage() => GameManager.Instance.ExitToMainMenu();
}
