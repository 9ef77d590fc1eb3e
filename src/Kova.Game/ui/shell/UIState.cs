namespace com.quorvane.KOVA.ui;

/// <summary>What the views share. The unrewarded amounts are in the balances but not yet counted up on screen.</summary>
public static class UIState
{
    public static UIInteractionState current = new();
    public static int enterSequenceItemsShown;
    public static int unrewardedCash;
    public static int unrewardedGold;
    public static int unrewardedMerchantExchangeTokens;
    public static int unrewardedSeasonalEventTokens;
    public static int unrewardedSurvivalTokens;

    static UIState() => GameLoop.OnReset += Reset;

    private static void Reset()
    {
        current = new();
        enterSequenceItemsShown = 0;
        unrewardedCash = 0;
        unrewardedGold = 0;
        unrewardedMerchantExchangeTokens = 0;
        unrewardedSeasonalEventTokens = 0;
        unrewardedSurvivalTokens = 0;
    }
}
