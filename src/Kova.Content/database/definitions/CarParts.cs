namespace Kova.Content;

/// <summary>The upgrade parts that every car offers. The upgrade table is written from them.</summary>
public static class CarParts
{
    public static IReadOnlyList<Part> All { get; } =
    [
        new(CarUpgradeType.Fuel, Levels: 7, VisualLevels: []),
        new(CarUpgradeType.Engine, Levels: 10, VisualLevels: []),
        new(CarUpgradeType.Transmission, Levels: 5, VisualLevels: []),
        new(CarUpgradeType.Wheel, Levels: 5, VisualLevels: [2, 5]),
        new(CarUpgradeType.Gun, Levels: 7, VisualLevels: [1, 4, 7]),
        new(CarUpgradeType.Boost, Levels: 7, VisualLevels: [1, 4, 7]),
        new(CarUpgradeType.Weight, Levels: 7, VisualLevels: []),
        new(CarUpgradeType.ZombieKit, Levels: 2, VisualLevels: [1, 2]),
    ];

    /// <summary>A milestone wherever the car's look changes, and at each part's last level.</summary>
    public static CarUpgrade Milestones =>
        field ??= new()
        {
            _upgradePrices =
            [
                .. All.Select(part => new CarUpgrade.UpgradePrice
                {
                    upgradeType = part.Type,
                    upgardeMileStones =
                    [
                        .. part
                            .VisualLevels.Union([part.Levels])
                            .Select(level => new CarUpgrade.UpgradeMileStone { level = level }),
                    ],
                }),
            ],
        };

    /// <summary>A part, its level cap, and the levels at which the car's look changes.</summary>
    public sealed record Part(CarUpgradeType Type, int Levels, int[] VisualLevels);
}
