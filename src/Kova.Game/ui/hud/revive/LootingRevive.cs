namespace com.quorvane.KOVA.ui;

/// <summary>Offers a dead hero one more life.</summary>
// TODO: the screen.
public sealed class LootingRevive : IContext
{
    public LootingRevive(GameManager gameManager) { }

    public ReviveState reviveState;

    public void Show() => reviveState = ReviveState.DoNotRevive;

    public void OnCloseRevivePanelClicked() { }

    /// <summary>The answer to the offer.</summary>
    public enum ReviveState
    {
        WaitingResponse = 0,
        DoNotRevive = 1,
        ReviveHalf = 2,
        ReviveFull = 3,
    }
}
