namespace com.quorvane.KOVA.Database;

/// <summary>One upgrade step of one part of one car. A part's rows are also its level cap.</summary>
public sealed class CarUpgrade : TableRow
{
    public string CarID { get; init; } = "";

    /// <summary>The level that the step reaches, from 1.</summary>
    public int Level { get; init; }
    public CarUpgradeType UpgradeType { get; init; }
    public int PowerIncrease { get; init; }
    public bool IsVisualUpgrade { get; init; }

    /// <summary>In car tokens.</summary>
    public int UpgradeCost { get; init; }
}
