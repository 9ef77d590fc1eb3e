namespace com.quorvane.KOVA.Database;

/// <summary>The growth fund without its elite pass. Nothing in the game reads it.</summary>
public sealed class GrowthFundConfig : GrowthFundRow;
