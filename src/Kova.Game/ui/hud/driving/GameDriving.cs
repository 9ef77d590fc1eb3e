namespace com.quorvane.KOVA.ui;

/// <summary>The HUD of a drive.</summary>
// TODO: the screen.
public sealed class GameDriving(GameManager gameManager) : IContext
{
    public bool Visible { get; set; }
    public ProgressBar ProgressBar { get; } = new(gameManager);

    public void UpdateDrivingLevel(Car? car, Level? level) { }
}
