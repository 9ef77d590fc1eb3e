namespace com.quorvane.KOVA.ui;

/// <summary>Shows a car piece that a run has won.</summary>
// TODO: the screen.
public sealed class CarUnlockPopup : IContext
{
    public CarUnlockPopup(GameManager gameManager) { }

    public void Show(RewardDrop rewardDrop) { }
}
