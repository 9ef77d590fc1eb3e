using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The pieces that the offer cards and popups share: prices, ribbons, reward rows and countdowns.</summary>
internal static class OfferParts
{
    /// <summary>A real-money buy button showing the bound price.</summary>
    public static Widget BuyButton([ContextPath] string pricePath, [ContextPath] string onClick, Hue? hue = null) =>
        Buttons.Of(hue ?? Hue.Green, onClick, Buttons.Wording(Bound(pricePath))).MinSize(170, 58).Named(onClick);

    /// <summary>A price crossed out, for the full price beside the discounted one.</summary>
    public static Widget CrossedPrice([ContextPath] string pricePath) =>
        Stack(Label(Bound(pricePath), 17).Tint(Paint.Muted), Image(Paint.Bad).Height(3).FillWidth().Named("Cross"))
            .Named("FullPrice");

    /// <summary>A row of reward tiles, bound to a list of reward views.</summary>
    public static Widget Rewards([ContextPath] string listPath, float tile = 64, int gap = 6) =>
        Row().Gap(gap).BindList(listPath, RewardTile.Make(tile)).Named(listPath);

    /// <summary>A clock and a bound countdown text.</summary>
    public static Widget Countdown([ContextPath] string textPath, float size = 17) =>
        Row(Icon(Icons.Clock, size + 7), Label(Bound(textPath), size).Tint(Paint.Sky)).Gap(6).Named(textPath);

    /// <summary>The discount badge of a <c>DiscountRibbon</c>: its three styles grow louder with the discount.</summary>
    public static Widget Ribbon([ContextPath] string scope) =>
        Stack(
                Badge(Bound(DiscountRibbon.Paths.ValueText, "-{0}"), Hue.Blue)
                    .VisibleWhen(DiscountRibbon.Paths.BannerIndex, 0),
                Badge(Bound(DiscountRibbon.Paths.ValueText, "-{0}"), Hue.Orange)
                    .VisibleWhen(DiscountRibbon.Paths.BannerIndex, 1),
                Badge(Bound(DiscountRibbon.Paths.ValueText, "-{0}"), Hue.Red)
                    .Pulsing()
                    .VisibleWhen(DiscountRibbon.Paths.BannerIndex, 2)
            )
            .Scope(scope)
            .Named("Ribbon");
}
