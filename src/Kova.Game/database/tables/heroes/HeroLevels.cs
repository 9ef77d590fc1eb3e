namespace com.quorvane.KOVA.Database;

/// <summary>The price and stats of a hero level. Level 0 serves until hero selection unlocks.</summary>
public sealed class HeroLevels : TableRow
{
    public int Level { get; init; }
    public int Food { get; init; }
    public int Cash { get; init; }
    public int Attack { get; init; }

    /// <summary>Includes the 100 that every hero has.</summary>
    public int Hp { get; init; }
}
