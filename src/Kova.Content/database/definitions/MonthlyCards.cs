namespace Kova.Content;

/// <summary>
/// The two monthly cards. Basic pays a little gold now and each day; Plus pays more, adds a whole free gift again, and
/// frees the missions' and the merchant's videos while it runs.
/// </summary>
public static class MonthlyCards
{
    public static void Author(MonthlyCardManager cards, GameManager hub)
    {
        cards._gameManager = hub;
        cards._basic = new()
        {
            instantReward = 300,
            dailyReward = 100,
            freeGiftMultiplier = 0.5f,
        };
        cards._plus = new()
        {
            instantReward = 600,
            dailyReward = 220,
            freeMerchantPowerup = true,
            freeMissions = true,
            freeGiftMultiplier = 1f,
        };
    }
}
