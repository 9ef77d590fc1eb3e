namespace com.quorvane.KOVA.ui;

/// <summary>The result of a survival run.</summary>
// TODO: the screen.
public sealed class SurvivalModeEndGamePopup : IContext
{
    public SurvivalModeEndGamePopup(GameManager gameManager) { }

    public void Show(LootingGameStats stats, bool won) { }

    public void Close() { }
}
