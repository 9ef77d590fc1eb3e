namespace com.quorvane.KOVA.Database;

/// <summary>The contents of one crate of the daily missions bar.</summary>
public sealed class MissionCrateConfig : TableRow
{
    public int Gold { get; init; }
    public int Cash { get; init; }
    public int Blueprints { get; init; }
    public int NormalKeys { get; init; }
    public int PremiumKeys { get; init; }
    public int HeroFood { get; init; }
    public string HeroPosterID { get; init; } = "";
    public int HeroPosterCount { get; init; }
    public int TechPartKeys { get; init; }
}
