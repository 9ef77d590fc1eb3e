namespace com.quorvane.KOVA;

/// <summary>The settings of the two monthly cards and the claims of their daily gold.</summary>
// TODO: the basic and plus cards, their instant and daily gold and what a plus card frees.
public sealed class MonthlyCardManager : Behaviour { }
