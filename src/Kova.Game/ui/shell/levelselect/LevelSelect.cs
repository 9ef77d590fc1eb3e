namespace com.quorvane.KOVA.ui;

/// <summary>The screen on which a stage is chosen.</summary>
// TODO: the screen.
public sealed class LevelSelect : IContext
{
    public int selectedIndex;

    public LevelSelect(GameManager gameManager) { }

    public bool LevelSelectVisible { get; set; }

    public void LevelSelectEntered() { }
}
