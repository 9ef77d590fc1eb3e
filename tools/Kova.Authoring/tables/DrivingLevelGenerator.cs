namespace Kova.Authoring;

/// <summary>
/// What each driving level's pickups hold. Its scrap lies along the road, so that each drive collects what buys the way
/// a little further. Each road pays for what its car needs to arrive, so that a car ends its road with most of its
/// levels bought and little scrap left over.
/// </summary>
internal sealed class DrivingLevelGenerator : TableGenerator<Database.DrivingLevelConfig>
{
    /// <summary>
    /// A car arrives with about seven tenths of its levels bought; its road pays for the cheapest three quarters, and
    /// what it picks up on its last drive is left over.
    /// </summary>
    private const double LevelsPaidFor = 0.75;

    protected override IEnumerable<Database.DrivingLevelConfig> Rows() =>
        [new() { name = Ids.DrivingLevel(0) }, .. Figures.Between(1, Ids.CarCount - 1).Select(Level)];

    private static Database.DrivingLevelConfig Level(int car)
    {
        int stage = Campaign.StageOfCar(car);
        bool hasHeroes = stage >= Build.FirstHeroStage;
        return new()
        {
            name = Ids.DrivingLevel(car),
            LevelIndex = car,
            // Coins come back for every drive; the other pickups pay once.
            TotalCash = Figures.Tidy(400 * Campaign.Cash(stage)),
            TotalGold = 40 + 10 * car,
            TotalEquipmentToken = Figures.Whole(12 * Campaign.Blueprints(stage)),
            TotalCarToken = Figures.Tidy(CarUpgradeGenerator.CostOfCheapest(car, LevelsPaidFor)),
            FullCollectionPremiumKeyReward = 1 + car / 4,
            TotalHeroFood = hasHeroes ? Figures.Tidy(80 * Campaign.Food(stage)) : 0,
            TotalHeroPoster = hasHeroes ? 6 : 0,
        };
    }
}
