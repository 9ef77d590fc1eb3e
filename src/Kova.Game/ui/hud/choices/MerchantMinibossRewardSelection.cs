namespace com.quorvane.KOVA.ui;

/// <summary>The offers after a miniboss.</summary>
// TODO: the screen.
public sealed class MerchantMinibossRewardSelection : IContext
{
    public MerchantMinibossRewardSelection(GameManager gameManager, GameLooting gameLooting) { }

    public bool Visible { get; set; }

    public void ShowSelection() { }
}
