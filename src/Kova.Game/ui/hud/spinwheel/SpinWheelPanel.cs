namespace com.quorvane.KOVA.ui;

/// <summary>The prize wheel.</summary>
// TODO: the screen.
public sealed partial class SpinWheelPanel : IContext
{
    public SpinWheelPanel(GameManager gameManager) { }

    public void TryShow() { }
}
