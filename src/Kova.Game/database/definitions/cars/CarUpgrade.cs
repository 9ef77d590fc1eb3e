namespace com.quorvane.KOVA;

/// <summary>The milestone levels of one car's upgrade parts. Prices are in the table of the same name.</summary>
public sealed class CarUpgrade : Asset
{
    private const int LevelsPerOpenMilestone = 5;

    [Authored]
    internal UpgradePrice[] _upgradePrices =
    [
        .. Enumerable
            .Range(0, (int)CarUpgradeType.TotalUpgradeType)
            .Select(part => new UpgradePrice { upgradeType = (CarUpgradeType)part }),
    ];

    /// <summary>The milestone being worked towards and how near it is; its level is -1 past the last one.</summary>
    public (int index, float progress, int milestoneLevel) GetMileStoneProgress(CarUpgradeType upgradeType, int level)
    {
        if (GetUpgradePrice(upgradeType)?.upgardeMileStones is not { } milestones)
            return (0, 0, 0);

        // At level 0 these parts are not fitted at all; the others already count as their first step.
        bool shifted = upgradeType is CarUpgradeType.Gun or CarUpgradeType.Boost or CarUpgradeType.ZombieKit;
        int steps = shifted ? level : level + 1;

        if (milestones.Length == 0 || level >= milestones[^1].level)
        {
            float open = steps % LevelsPerOpenMilestone / (float)LevelsPerOpenMilestone;
            return (Math.Max(milestones.Length - 1, 0), open == 0 ? 1 : open, -1);
        }

        int index = Array.FindIndex(milestones, milestone => milestone.level > level);
        int next = milestones[index].level;
        int previous = index == 0 ? 0 : milestones[index - 1].level;
        float progress = (steps - previous) / (float)(next - previous);
        return (index, progress == 0 && index > 0 ? 1 : progress, next);
    }

    private UpgradePrice? GetUpgradePrice(CarUpgradeType upgradeType) =>
        _upgradePrices.TryFindKey(upgradeType, static price => price.upgradeType, out var found) ? found : null;

    /// <summary>The milestones of one part, in ascending order.</summary>
    public sealed class UpgradePrice
    {
        public CarUpgradeType upgradeType;
        public UpgradeMileStone[] upgardeMileStones = [];
    }

    /// <summary>A level at which a milestone lies.</summary>
    public sealed class UpgradeMileStone
    {
        public int level;
    }
}
