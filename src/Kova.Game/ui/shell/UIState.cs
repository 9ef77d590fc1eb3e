namespace com.quorvane.KOVA.ui;

/// <summary>What the views share. The unrewarded amounts are in the balances but not yet counted up on screen.</summary>
// TODO: the menu and interaction state.
public static class UIState
{
    public static int unrewardedCash;
    public static int unrewardedGold;
    public static int unrewardedMerchantExchangeTokens;
    public static int unrewardedSurvivalTokens;

    static UIState() => GameLoop.OnReset += Reset;

    private static void Reset()
    {
        unrewardedCash = 0;
        unrewardedGold = 0;
        unrewardedMerchantExchangeTokens = 0;
        unrewardedSurvivalTokens = 0;
    }
}
