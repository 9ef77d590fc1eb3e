namespace com.quorvane.KOVA.Database;

/// <summary>The poster price of each of a hero's stars, and the product that buys the hero outright.</summary>
public sealed class HeroUpgrade : TableRow
{
    public string HeroId { get; init; } = "";
    public int Posters1Star { get; init; }
    public int Posters2Star { get; init; }
    public int Posters3Star { get; init; }
    public int Posters4Star { get; init; }
    public int Posters5Star { get; init; }
    public string BuyOutrightId { get; init; } = "";
}
