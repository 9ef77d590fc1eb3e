using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The merchant's offers after a miniboss.</summary>
// TODO: offer and apply them.
public sealed class MerchantMinibossRewardsSystem : Behaviour
{
    [Authored]
    public TextColours textColours = new(new Color(1f, 0f, 0f, 1f), new Color(0f, 1f, 0f, 1f));

    public bool TryGetRewardDefinition(int id, [NotNullWhen(true)] out MerchantMinibossRewardDefinition? definition)
    {
        definition = null;
        return false;
    }

    public void ApplyReward(PlayerComponent player, AcquiredItem item, MerchantMinibossContext context) { }

    /// <summary>How an offer writes a stat before and after.</summary>
    public readonly record struct TextColours(Color currentStat, Color upgradedStat);
}
