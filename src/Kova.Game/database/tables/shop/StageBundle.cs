namespace com.quorvane.KOVA.Database;

/// <summary>The paid pack of one stage, named by its product id.</summary>
public sealed class StageBundle : TableRow
{
    public int Stage { get; init; }
    public int Cash { get; init; }
    public int Gold { get; init; }
    public int StandardKey { get; init; }
    public int PremiumKey { get; init; }
    public int Blueprints { get; init; }
    public int Energy { get; init; }
    public int FreeRevives { get; init; }

    /// <summary>The product whose price is shown crossed out.</summary>
    public string FullPriceID { get; init; } = "";
    public int HeroFood { get; init; }
    public string HeroPosterID { get; init; } = "";
    public int HeroPoster { get; init; }
    public int SGradeKey { get; init; }
    public int TechPartsKey { get; init; }
}
