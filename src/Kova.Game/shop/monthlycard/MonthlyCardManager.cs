namespace com.quorvane.KOVA;

/// <summary>The settings of the two monthly cards and the claims of their daily gold.</summary>
// TODO: the basic and plus cards, their instant and daily gold and what a plus card frees.
public sealed class MonthlyCardManager : Behaviour
{
    /// <summary>The share that the cards active in the copy add to a free gift.</summary>
    // TODO: the cards' free-gift shares, with the cards; until then a free gift gets no bonus.
    public float GetFreeGiftMultipler(MonthlyCardSaveData monthlyCard, UnbiasedTime unbiasedTime) => 0f;
}
