using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The shop's cards of gold, cash and blueprints. Each shows its goods as a pile that grows with the pack, its amount,
/// and a price button; a gold pack not yet bought wears a ribbon for its doubled first purchase.
/// </summary>
internal static class PackCards
{
    private const float Width = 200;
    private const float Height = 330;
    private const int GoldPiles = 6;
    private const int CashPiles = 3;

    // csharpier-ignore
    private static AnimatorGraph BoughtGraph => field ??= AnimatorGraph.Named("pack bought")
        .State("calm")
        .State(Clip.Once("bought", 0.4f).Scale("", 1, 1.08f, 1)).On("Activate").Then("calm");

    public static Widget Gold() =>
        Pack(
                UI_Text.shop_gold,
                Hue.Gold,
                Icons.Gold,
                GoldPiles,
                Bound(GoldPackItem.Paths.GoldRewardText),
                Buttons.Gold(Bound(GoldPackItem.Paths.PriceText), nameof(IGoldPackItem.OnGoldPackItemClick))
            )
            .Overlay(
                // As wide as the card once scaled, so that neighbouring ribbons never overlap: the text shrinks instead.
                Banner(UI_Text.shop_first_purchase, Hue.Red)
                    .Width(420)
                    .Scaled(0.5f)
                    .Anchor(Alignment.Top, 0, -44)
                    .VisibleWhen(GoldPackItem.Paths.FirstTimeVisible),
                Label(Bound(GoldPackItem.Paths.FirstTimeValue), 18)
                    .Tint(Paint.Gold)
                    .Anchor(Alignment.Center, 0, -6)
                    .VisibleWhen(GoldPackItem.Paths.FirstTimeVisible)
            )
            .Named("GoldPack");

    public static Widget Cash() =>
        Pack(
                UI_Text.shop_cash,
                Hue.Green,
                Icons.Cash,
                CashPiles,
                Bound(CashPackItem.Paths.CashRewardText),
                Buttons.Price(
                    Icons.Gold,
                    Bound(CashPackItem.Paths.GoldPriceText),
                    nameof(ICashPackItem.OnCashPackItemClick)
                )
            )
            .Named("CashPack");

    public static Widget Blueprints() =>
        Card(
                UI_Text.blueprints,
                Hue.Blue,
                Showcase(Icons.Blueprint, 84),
                Paragraph(Bound(TokenPackItem.Paths.TokenPackDescription), 16).FillWidth(),
                Spacer(),
                Buttons.Price(
                    Icons.Gold,
                    Bound(TokenPackItem.Paths.GoldPrice),
                    nameof(ITokenPackItem.OnTokenPackItemClick)
                )
            )
            .Size(Width, Height)
            .Bouncing()
            .Named("BlueprintPack");

    private static Widget Pack(Words title, Hue hue, Sprite goods, int piles, Words amount, Widget buy) =>
        Card(
                title,
                hue,
                Box([.. Enumerable.Range(0, piles).Select(size => Pile(goods, size))]).Size(150, 110),
                Amount(goods, amount, 24),
                Spacer(),
                buy
            )
            .Size(Width, Height)
            .Bouncing();

    /// <summary>Swells once when its pack is bought.</summary>
    private static Widget Bouncing(this Widget card)
    {
        card.Animated(BoughtGraph, unscaled: true);
        return card.ExposeAnimator(
            SharedPath.Of(CashPackItem.Paths.Animator, GoldPackItem.Paths.Animator, TokenPackItem.Paths.Animator)
        );
    }

    /// <summary>One more coin or note for each size of pack, heaped from the middle out.</summary>
    private static Widget Pile(Sprite goods, int size) =>
        Box([
                Sunburst(150, Paint.Gold.WithAlpha(0.12f * (size + 1))).Spinning(6),
                .. Enumerable
                    .Range(0, size + 1)
                    .Select(coin =>
                        Icon(goods, 64 - 2 * size)
                            .At((coin % 2 == 0 ? 1 : -1) * (coin + 1) / 2 * 20, -18 + coin / 2 * 12)
                    ),
            ])
            .Size(150, 110)
            .VisibleWhen(SharedPath.Of(CashPackItem.Paths.VisibleIcon, GoldPackItem.Paths.VisibleIcon), size);
}
