namespace com.quorvane.KOVA.Database;

/// <summary>The growth fund: ten regular levels, then the elite ones.</summary>
public sealed class GrowthFundConfigElite : GrowthFundRow;
