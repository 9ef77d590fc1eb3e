namespace com.quorvane.KOVA.ui;

/// <summary>The screen of the growth fund's two passes.</summary>
public sealed class GrowthFundPanel : IContext
{
    // TODO: the screen itself.
    public GrowthFundPanel(GameManager gameManager) { }

    /// <summary>What a level of the fund pays in.</summary>
    public enum RewardType
    {
        Cash = 0,
        Gold = 1,
    }

    public bool Visible { get; set; }

    public void Show() { }
}
