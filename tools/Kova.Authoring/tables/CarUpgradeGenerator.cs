namespace Kova.Authoring;

/// <summary>Every step of every part of every car. Each car's parts cost a little more than the last car's.</summary>
internal sealed class CarUpgradeGenerator : TableGenerator<Database.CarUpgrade>
{
    /// <summary>What the cheapest levels of the car, this share of them all, cost together.</summary>
    public static int CostOfCheapest(int car, double share)
    {
        var costs = Costs(car).Order().ToList();
        return costs.Take(Figures.Whole(share * costs.Count)).Sum();
    }

    private static IEnumerable<int> Costs(int car) =>
        CarParts.All.SelectMany(part => Figures.Between(1, part.Levels).Select(level => Cost(car, part, level)));

    protected override IEnumerable<Database.CarUpgrade> Rows() =>
        from car in Enumerable.Range(0, Ids.CarCount)
        from part in CarParts.All
        from level in Figures.Between(1, part.Levels)
        select new Database.CarUpgrade
        {
            name = $"{Ids.Car(car)}_{part.Type}_{level}",
            CarID = Ids.Car(car),
            Level = level,
            UpgradeType = part.Type,
            PowerIncrease = 5 * (car + 1) + level,
            IsVisualUpgrade = part.VisualLevels.Contains(level),
            UpgradeCost = Cost(car, part, level),
        };

    private static int Cost(int car, CarParts.Part part, int level) =>
        Figures.Whole((1 + 9.0 * level / part.Levels) * (0.75 + 0.25 * car));
}
