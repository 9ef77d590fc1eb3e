namespace Kova.Content;

/// <summary>
/// What the shop sells, and the store console's list of products: a price for every product id that any offer
/// names, and the gold that the backend credits for a gold or stage pack. The amounts live in the purchase-settings
/// table, by row name.
/// </summary>
public static class ShopCatalogue
{
    public const string BasicMonthlyCard = "monthly_card_mc1";
    public const string PlusMonthlyCard = "monthly_card_mc2";

    private static readonly (string Id, decimal Price)[] GoldPrices =
    [
        ("gold_pack_1", 0.99m),
        ("gold_pack_2", 4.99m),
        ("gold_pack_3", 9.99m),
        ("gold_pack_4", 19.99m),
        ("gold_pack_5", 49.99m),
        ("gold_pack_6", 99.99m),
    ];

    // Regular tier A and B, then elite tier A and B: the store knows each tier by the "gp" number in its id.
    private static readonly (string Id, decimal Price)[] GrowthFundPrices =
    [
        ("growth_fund_gp1", 4.99m),
        ("growth_fund_gp2", 9.99m),
        ("growth_fund_gp3", 9.99m),
        ("growth_fund_gp4", 19.99m),
    ];

    private static readonly (string Id, decimal Price)[] OtherPrices =
    [
        (BasicMonthlyCard, 4.99m),
        (PlusMonthlyCard, 9.99m),
        ("piggy_bank_first", 2.99m),
        ("piggy_bank_regular", 4.99m),
        ("ad_skip_small", 1.99m),
        ("ad_skip_medium", 4.99m),
        ("ad_skip_large", 9.99m),
        ("stage_pack_full_price", 14.99m),
        ("equipment_pack_starter", 4.99m),
        ("equipment_pack_minigun", 9.99m),
        ("equipment_pack_full_price", 24.99m),
    ];

    private const decimal StagePackPrice = 4.99m;

    public static IAPSettings Settings =>
        field ??= new()
        {
            _goldPacks = [.. GoldPrices.Select((pack, index) => GoldPack(pack.Id, index))],
            _cashPacks = [CashPack(1), CashPack(2), CashPack(3)],
            _tokenPacks = [BlueprintPack(1), BlueprintPack(2), BlueprintPack(3)],
            _cratePacks = CrateCatalogue.Packs,
            _growthFundItems = [.. GrowthFundPrices.Select(item => new IAPGrowthFund { iapProductID = item.Id })],
            _monthlyCardItems = [new() { iapProductID = BasicMonthlyCard }, new() { iapProductID = PlusMonthlyCard }],
            _normalGachaKeyIcon = Icons.Key,
            _premiumGachaKeyIcon = Icons.KeyPremium,
            _sGradeGachaKeyIcon = Icons.KeySGrade,
            _techPartsKeyIcon = Icons.KeyTech,
            _sGradeWishlistUnlockStage = 11,
        };

    /// <summary>Read on each use, as the tables load after the game starts.</summary>
    public static IEnumerable<ProductListing> Listings()
    {
        foreach (var (pack, (id, price)) in Settings.GoldPacks.Zip(GoldPrices))
            yield return new(id, price, Gold: GoldOf(pack.rewardDatabaseEntryName));
        foreach (var (id, price) in GrowthFundPrices.Concat(OtherPrices))
            yield return new(id, price);
        foreach (var row in StageBundle.Entities)
            yield return new(row.name, StagePackPrice, Gold: row.Gold);
        var offers = DiscountLabCatalogue
            .Prices.Concat(SeasonalOfferCatalogue.Prices)
            .Concat(PrizeTrainCatalogue.Prices)
            .Concat(MergeOffers.Prices)
            .Concat(SurvivalEvents.Prices)
            .Concat(SeasonalEvents.Prices);
        foreach (var (id, price) in offers)
            yield return new(id, price);
    }

    private static IAPGoldPack GoldPack(string id, int index) =>
        new()
        {
            iconType = index,
            iapProductID = id,
            rewardDatabaseEntryName = $"gold_pack_{index + 1}_reward",
        };

    private static IAPCashPack CashPack(int number) =>
        new()
        {
            iconType = number - 1,
            rewardDatabaseEntryName = $"cash_pack_{number}_reward",
            priceDatabaseEntryName = $"cash_pack_{number}_price",
        };

    private static IAPBlueprintPack BlueprintPack(int number) =>
        new()
        {
            rewardDatabaseEntryName = $"blueprint_pack_{number}_reward",
            priceDatabaseEntryName = $"blueprint_pack_{number}_price",
        };

    private static int GoldOf(string row) => (int)(IAPConfig.GetEntity(row)?.value ?? 0f);
}
