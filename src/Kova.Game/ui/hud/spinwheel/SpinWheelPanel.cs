namespace com.quorvane.KOVA.ui;

/// <summary>The prize wheel.</summary>
// TODO: the screen.
public sealed class SpinWheelPanel : IContext
{
    public SpinWheelPanel(GameManager gameManager) { }

    public void TryShow() { }
}
