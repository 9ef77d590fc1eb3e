namespace com.quorvane.KOVA.ui;

/// <summary>The home page.</summary>
// TODO: the real page, in place of these two buttons.
public sealed class MainMenu(GameManager gameManager) : IContext
{
    private readonly ContextSetter<bool> _Visible = new(false);

    public MainLevelPanel MainLevelPanel { get; } = new(gameManager);

    public bool Visible
    {
        set => _Visible.Value = value;
    }

    public void Refresh() { }

    public void OnDrivePressed() => gameManager.TryLoadDrivingGameplay();

    public void OnPlayPressed()
    {
        if (MainLevelPanel.Level is { } level)
            gameManager.TryLoadLootingGameplay(LoadLootingContext.CreateStandard(level));
    }
}
