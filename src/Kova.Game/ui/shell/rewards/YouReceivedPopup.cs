namespace com.quorvane.KOVA.ui;

/// <summary>Shows what the player has just been given.</summary>
// TODO: the screen.
public sealed class YouReceivedPopup : IContext
{
    public YouReceivedPopup(GameManager gameManager) { }

    public void Show(RewardDrop rewardDrop, bool groupBlueprints, Action? onClosed, bool animate) => onClosed?.Invoke();

    public bool Visible => false;

    public void Close() { }
}
