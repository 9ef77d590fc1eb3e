namespace com.quorvane.KOVA;

public sealed partial class SurvivalModeEventLibrary
{
    // The exchange's prices and stocks, from which its offer is built when none is authored. A stock of 0 or less is unlimited.
    [Authored]
    internal int _premiumKeyTokensCost = 30;

    [Authored]
    internal int _premiumKeyQuantityAvailable;

    [Authored]
    internal int _sGradeKeyTokensCost = 60;

    [Authored]
    internal int _sGradeKeyQuantityAvailable = 10;

    [Authored]
    internal int _modKeyTokensCost = 40;

    [Authored]
    internal int _modKeyQuantityAvailable = 10;

    [Authored]
    internal int _foodTokensCost = 20;

    [Authored]
    internal int _foodAmountToGive = 50;

    [Authored]
    internal int _foodQuantityAvailable;

    [Authored]
    internal int _heroPostersTokensCost = 70;

    [Authored]
    internal int _heroPostersAmountToGive = 3;

    [Authored]
    internal int _heroPostersQuantityAvailable = 5;

    /// <summary>The offer as authored; when empty it is built once from the prices above and kept, never saved.</summary>
    [Authored]
    internal SurvivalExchangeItemDefinition[] _merchantExchangePrizes = [];

    public SurvivalExchangeItemDefinition[] MerchantExchangePrizes =>
        _merchantExchangePrizes.Length > 0 ? _merchantExchangePrizes : _merchantExchangePrizes = BuildExchangePrizes();

    private SurvivalExchangeItemDefinition[] BuildExchangePrizes()
    {
        List<SurvivalExchangeItemDefinition> offer =
        [
            Offer(RewardItemDefinition.RewardType.KeyPremium, 1, _premiumKeyTokensCost, _premiumKeyQuantityAvailable),
            Offer(RewardItemDefinition.RewardType.KeySGrade, 1, _sGradeKeyTokensCost, _sGradeKeyQuantityAvailable),
            Offer(RewardItemDefinition.RewardType.KeyTechParts, 1, _modKeyTokensCost, _modKeyQuantityAvailable),
            Offer(RewardItemDefinition.RewardType.HeroFood, _foodAmountToGive, _foodTokensCost, _foodQuantityAvailable),
        ];
        foreach (HeroDefinition hero in GameManager.Instance.HeroManager.CollectionData.HeroDefinitions)
        {
            if (hero.available)
                offer.Add(
                    Offer(
                        RewardItemDefinition.RewardType.HeroPosters,
                        _heroPostersAmountToGive,
                        _heroPostersTokensCost,
                        _heroPostersQuantityAvailable,
                        hero.typeID
                    )
                );
        }
        return [.. offer];
    }

    private static SurvivalExchangeItemDefinition Offer(
        RewardItemDefinition.RewardType type,
        int amount,
        int cost,
        int stock,
        string heroId = ""
    ) =>
        new()
        {
            quantityAvailable = stock,
            tokensCost = cost,
            reward = new()
            {
                rewardType = type,
                amount = amount,
                heroId = heroId,
            },
        };
}

/// <summary>One offer of the survival exchange: its stock per event, its price in survival tokens and its reward.</summary>
public struct SurvivalExchangeItemDefinition
{
    public int quantityAvailable; // 0 or less for no limit
    public int tokensCost;
    public RewardItemDefinition reward;

    /// <summary>Purchases are counted under it.</summary>
    public readonly string ID => reward.ID;

    public readonly bool IsLimited => quantityAvailable > 0;
}
