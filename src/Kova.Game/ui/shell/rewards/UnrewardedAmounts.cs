namespace com.quorvane.KOVA.ui;

/// <summary>The five amounts of <see cref="UIState"/> that wait to be counted up, as one value.</summary>
internal readonly record struct UnrewardedAmounts(int Cash, int Gold, int Merchant, int Seasonal, int Survival)
{
    public static UnrewardedAmounts Current =>
        new(
            UIState.unrewardedCash,
            UIState.unrewardedGold,
            UIState.unrewardedMerchantExchangeTokens,
            UIState.unrewardedSeasonalEventTokens,
            UIState.unrewardedSurvivalTokens
        );

    /// <summary>What is still to come when a share of the count, 0 to 1, has run.</summary>
    public UnrewardedAmounts LeftAt(float share)
    {
        return new(Left(Cash), Left(Gold), Left(Merchant), Left(Seasonal), Left(Survival));

        int Left(int start) => (int)MathF.Floor(start + share * -start);
    }

    public void Store()
    {
        UIState.unrewardedCash = Cash;
        UIState.unrewardedGold = Gold;
        UIState.unrewardedMerchantExchangeTokens = Merchant;
        UIState.unrewardedSeasonalEventTokens = Seasonal;
        UIState.unrewardedSurvivalTokens = Survival;
    }
}
