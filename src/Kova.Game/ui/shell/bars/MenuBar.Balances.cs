/*
 * Writes the balance texts of the menu bar, each from the save data at the moment of the call.
 * Each update method can be called alone when one balance has changed, and UpdateBalances runs
 * them all when the bar is refreshed. Gold, cash, merchant and survival tokens are reduced by the
 * amounts in UIState; car tokens, skill tokens and food are shown in full.
 */
namespace com.quorvane.KOVA.ui;

// A balance leaves out what has been granted but not yet counted up on screen.
public sealed partial class MenuBar
{
    private readonly ContextSetterGetter<string> _CoinText = new();
    private readonly ContextSetter<string> _GoldText = new();
    private readonly ContextSetter<Sprite?> _CarTokenSprite = new();
    private readonly ContextSetterGetter<string> _CarTokenValueText = new();
    private readonly ContextSetterGetter<string> _SkillTreeTokenValueText = new();
    private readonly ContextSetter<string> _MerchantTokensText = new();
    private readonly ContextSetter<string> _FoodText = new();
    private readonly ContextSetter<string> _SurvivalTokensText = new();

    private MetaSaveData Meta => _gameManager.MetaSaveData;
    private PlayerTokenSaveData Tokens => _gameManager.PlayerTokenSaveData;

    public void UpdateGoldAndCash()
    {
        // With 1500 cash of which 200 has not been counted up, 1300 is shown. Whoever lowers the
        // unrewarded amount must call this again for the text to follow.
        _CoinText.Value = Format(_gameManager.PlayerState.Cash.Value - UIState.unrewardedCash);
        _GoldText.Value = Format(_gameManager.PlayerState.Gold.Value - UIState.unrewardedGold);
    }

    public void UpdateMerchantExchangeTokens() =>
        _MerchantTokensText.Value = Format(Meta.merchantTokens - UIState.unrewardedMerchantExchangeTokens);

    public void UpdateSurvivalTokens() =>
        _SurvivalTokensText.Value = Format(Meta.survivalTokens - UIState.unrewardedSurvivalTokens);

    public void UpdateCarTokens()
    {
        // The sprite and the count both belong to the garage's current car, so this has to run
        // again when another car is chosen.
        var (cars, index) = (_gameManager.GarageData, _gameManager.Garage.CurrentCarIndex);
        _CarTokenSprite.Value = cars.GetCarTokenSprite(index);
        _CarTokenValueText.Value = Format(Tokens.GetCarTokenCount(cars.GetCarTypeID(index)));
    }

    public void UpdateSkillTokens() =>
        _SkillTreeTokenValueText.Value = Format(Tokens.GetTotalSkillTokens(Meta.skillTreePremiumTierLevel));

    public void UpdateFoodBalance() => _FoodText.Value = Format(Tokens.heroFood);

    private static string Format(int amount) => GameManager.FormatNumber(amount, "N0");

    private void UpdateBalances()
    {
        UpdateGoldAndCash();
        UpdateCarTokens();
        UpdateSkillTokens();
        UpdateMerchantExchangeTokens();
        UpdateSurvivalTokens();
        UpdateFoodBalance();
    }
}
