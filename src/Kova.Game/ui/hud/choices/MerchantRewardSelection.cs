namespace com.quorvane.KOVA.ui;

/// <summary>The merchant's offer.</summary>
// TODO: the screen.
public sealed class MerchantRewardSelection : IContext
{
    public MerchantRewardSelection(GameManager gameManager) { }

    public void ShowMerchantReward() { }
}
