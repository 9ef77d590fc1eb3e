namespace com.quorvane.KOVA.ui;

/// <summary>Announces a new stage.</summary>
// TODO: the screen.
public sealed class StageUnlockedPopup : IContext
{
    public StageUnlockedPopup(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Show(LootingLevelConfig levelConfig) { }
}
