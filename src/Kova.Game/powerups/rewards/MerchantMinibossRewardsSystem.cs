namespace com.quorvane.KOVA;

/// <summary>The merchant's offers after a miniboss.</summary>
// TODO: offer and apply them.
public sealed class MerchantMinibossRewardsSystem : Behaviour
{
    [Authored]
    public TextColours textColours = new(new Color(1f, 0f, 0f, 1f), new Color(0f, 1f, 0f, 1f));

    public void ApplyReward(PlayerComponent player, AcquiredItem item, MerchantMinibossContext context) { }

    /// <summary>How an offer writes a stat before and after.</summary>
    public readonly record struct TextColours(Color currentStat, Color upgradedStat);
}
