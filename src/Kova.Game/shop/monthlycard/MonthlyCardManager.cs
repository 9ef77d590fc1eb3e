namespace com.quorvane.KOVA;

/// <summary>The settings of the two monthly cards: the gold each pays, and what an active card adds or frees.</summary>
public sealed class MonthlyCardManager : Behaviour
{
    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal CardSettings _basic;

    [Authored]
    internal CardSettings _plus;

    public CardSettings Basic => _basic;
    public CardSettings Plus => _plus;

    /// <summary>The share that the active cards add to a free gift; nothing without the trusted time.</summary>
    public float GetFreeGiftMultipler(MonthlyCardSaveData monthlyCard, UnbiasedTime unbiasedTime)
    {
        if (!unbiasedTime.ServerTimeValid)
            return 0f;
        var state = _gameManager.PlayerState;
        float multiplier = 0f;
        if (monthlyCard.Basic.IsActive(unbiasedTime, state))
            multiplier += _basic.freeGiftMultiplier;
        if (monthlyCard.Plus.IsActive(unbiasedTime, state))
            multiplier += _plus.freeGiftMultiplier;
        return multiplier;
    }

    /// <summary>One card's gold and benefits.</summary>
    public struct CardSettings
    {
        public int instantReward; // gold at purchase
        public int dailyReward; // gold per daily claim
        public bool freeMerchantPowerup;
        public bool freeMissions;
        public float freeGiftMultiplier; // 0.5 adds half of the gift again
    }
}
