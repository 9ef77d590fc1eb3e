namespace com.quorvane.KOVA.ui;

/// <summary>The home page's panel of the selected stage.</summary>
// TODO: the screen.
public sealed class MainLevelPanel : IContext
{
    public MainLevelPanel(GameManager gameManager) { }

    public LootingLevelConfig? Level { get; private set; }

    public void SetLevel(LootingLevelConfig level) => Level = level;
}
