/*
 * Gives each world one bit, so that a value can name a single world or, joined with the |
 * operator, a set that HasFlag can test.
 */
namespace com.quorvane.KOVA;

/// <summary>The worlds that stages are set in; a mask where scenery suits several.</summary>
[Flags]
public enum WorldTheme
{
    None = 0,
    DesertCanyon = 1 << 0,
    OvergrownTown = 1 << 1,
    FrozenMilitary = 1 << 2,
    RefugeHarbour = 1 << 3,
    MoltenCity = 1 << 4,
    SwampedSubway = 1 << 5,
    InfectedCity = 1 << 6,
    Suburbia = 1 << 7,
    DesolateDepots = 1 << 8,
    AlpineResort = 1 << 9,
    SteelRot = 1 << 10,
    DeadwoodForest = 1 << 11,
    AbandonedPrison = 1 << 12,
    DecayedWharf = 1 << 13,
    FesteringUnderground = 1 << 14,
    BlightedCity = 1 << 15,
    ForsakenCamp = 1 << 16,
    OverrunBarracks = 1 << 17,
    PlaguedSuburbs = 1 << 18,
    CorruptedCity = 1 << 19,
    /// <summary>
    /// Minus one has all 32 bits set, so HasFlag holds for each world.
    /// </summary>
    All = -1,
}
