namespace com.quorvane.KOVA.ui;

/// <summary>The garage's button for the crates that a road's distances earn.</summary>
// TODO: say what is ready to claim, and claim it.
public sealed class LevelRewardButton : IContext
{
    public LevelRewardButton(GameManager gameManager) { }

    public bool Visible { get; set; }

    public bool Refresh(string levelID) => false;
}
