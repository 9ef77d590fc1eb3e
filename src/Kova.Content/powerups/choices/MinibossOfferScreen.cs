/*
 * Builds the screen of miniboss offers, bound to MerchantMinibossRewardSelection. Make stacks the
 * backdrop, the banner, the row of cards, the health bar and the reroll and decline buttons. A
 * card shows one icon or three, with its price on the plate where other offers have a name. Three
 * triggers animate it: Feedback when taken and Reroll on the card's graph, and Levelup on the
 * separate graph of the glow.
 */
using static Kova.Content.ChoiceCards;
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The merchant's two offers after a miniboss, each priced in maximum health. The hero's bar under them drains by the
/// price of the one taken.
/// </summary>
internal static class MinibossOfferScreen
{
    /// <summary>
    /// Three icons share one window that is 204 wide. At the single icon's 132 they would need 396.
    /// </summary>
    private const float TripleIconSize = 74;

    /// <summary>Of its cards and its ribbon.</summary>
    public static Hue Hue => Hue.Red;

    // csharpier-ignore
    private static AnimatorGraph CardGraph => field ??= AnimatorGraph.Named("miniboss offer")
        .State("shown")
        .State(Taken).On("Feedback")
        .State(Clip.Once("reroll", 0.4f).ScaleX("Deal/Body", 1, 0, 1.1f, 1).MoveY("Deal/Body", 0, 14, 0)).On("Reroll").Then("shown");

    // csharpier-ignore
    private static AnimatorGraph GlowGraph => field ??= AnimatorGraph.Named("offer glow")
        .State(Clip.Once("dark", 0.1f).Scale("Glow", 0, 0))
        .State(Clip.Once("levelup", 0.6f).Scale("Glow", 0, 1.35f, 1.1f, 0).Turn("Glow", 0, 40, 80, 120)).On("Levelup").Then("dark");

    /// <summary>
    /// The extra box round the reroll button shifts it 125 to the left and carries the visibility,
    /// leaving the button's own placement alone. Decline stands 125 to the right, so the two
    /// balance about the middle.
    /// </summary>
    public static Widget Make() =>
        Box(
                Box().Background(Paint.Scrim),
                Sunburst(1100, Hue.Red.Light.WithAlpha(0.16f)),
                Banner(UI_Text.miniboss_offer_title, Hue).Anchor(Alignment.Center, 0, 264).SlidesIn(0, 70),
                RowOf(MerchantMinibossRewardSelection.Paths.CandidateList, Card()).Anchor(Alignment.Center, 0, 32),
                HealthBar().Anchor(Alignment.Center, 0, -190),
                Box(PowerupScreen.Reroll())
                    .At(-125, 0)
                    .VisibleWhen(MerchantMinibossRewardSelection.Paths.VisibleReroll),
                DeclineButton().Anchor(Alignment.Center, 125, -246)
            )
            .ShownWhile(MerchantMinibossRewardSelection.Paths.Visible)
            .Scope($"{nameof(MainUIBinding.GameLooting)}.{nameof(GameLooting.MerchantMinibossRewardSelection)}")
            .Named("MerchantMinibossRewardSelection");

    /// <summary>
    /// The layers are laid out here and not by ChoiceCards.Face, because that one puts a bound name
    /// on the plate and this card needs the heart and the cost. Keep the order: window, contents,
    /// frame, plate, text. The 204 equals Face's Width - 36, whose constant is private there. The
    /// single and triple icons take the same spot under separate flags, so they would overlap if
    /// both were set.
    /// </summary>
    private static Widget Card() =>
        PickableWith(
            nameof(CandidateMerchantMinibossRewardItem.OnPressed),
            CardGraph,
            Glow(),
            Image(Part("window", Hue)),
            Box(
                    Sunburst(WindowRays, Color.White.WithAlpha(0.5f)),
                    Box(
                            Icon(Icons.Mystery, IconSize)
                                .BindSprite(CandidateMerchantMinibossRewardItem.Paths.SingleIcon),
                            Corner(nameof(CandidateMerchantMinibossRewardItem.SingleTechPart))
                        )
                        .Size(IconSize)
                        .At(0, 4)
                        .Bobbing(4)
                        .VisibleWhen(CandidateMerchantMinibossRewardItem.Paths.VisibleSingleIcon),
                    Row(Triple(1), Triple(2), Triple(3))
                        .Gap(4)
                        .At(0, 4)
                        .VisibleWhen(CandidateMerchantMinibossRewardItem.Paths.VisibleTripleIcon)
                )
                .Clipped()
                .Size(204, WindowHeight)
                .Anchor(Alignment.Top, 0, -18),
            Image(Part("frame", Hue)),
            Image(Part("plate", Hue)).Size(PlateSize.X, PlateSize.Y).Anchor(Alignment.Top, 0, -170),
            Row(
                    Icon(Icons.Heart, 30),
                    Label(Bound(CandidateMerchantMinibossRewardItem.Paths.Cost), 20).Tint(Paint.Cream)
                )
                .Gap(6)
                .Size(206, 38)
                .Anchor(Alignment.Top, 0, -174),
            Blurb(Bound(CandidateMerchantMinibossRewardItem.Paths.Description))
        );

    /// <summary>
    /// Ordered by place, and read by the same index as TripleTechParts, so the two lists must stay
    /// in step.
    /// </summary>
    private static readonly string[] TripleIcons =
    [
        CandidateMerchantMinibossRewardItem.Paths.Icon1,
        CandidateMerchantMinibossRewardItem.Paths.Icon2,
        CandidateMerchantMinibossRewardItem.Paths.Icon3,
    ];
    /// <summary>
    /// These are scopes, not values: Corner binds the icon, colour and badge of a TechPartItem
    /// beneath the one it is given.
    /// </summary>
    private static readonly string[] TripleTechParts =
    [
        nameof(CandidateMerchantMinibossRewardItem.TechPart1),
        nameof(CandidateMerchantMinibossRewardItem.TechPart2),
        nameof(CandidateMerchantMinibossRewardItem.TechPart3),
    ];

    /// <summary>
    /// Places count from 1: Triple(3) reads index 2, so Icon3 and TechPart3, and a place of 0 or 4
    /// would throw. The smaller corner of 34 also sits closer in, since its offset is a fifth of
    /// its size: 6.8 against 9.6 for the usual 48.
    /// </summary>
    private static Widget Triple(int place) =>
        Box(
                Icon(Icons.Mystery, TripleIconSize).BindSprite(TripleIcons[place - 1]),
                Corner(TripleTechParts[place - 1], 34)
            )
            .Size(TripleIconSize);

    /// <summary>The equipped tech part that strengthens the powerup beside it.</summary>
    private static Widget Corner([ContextPath] string scope, float size = 48) =>
        Tile(TechPartItem.Paths.Icon, TechPartItem.Paths.RarityColor, size: size)
            .WithBadge(
                Badge(Bound(TechPartItem.Paths.ExtraText, "+{0}"), Hue.Slate)
                    .VisibleWhen(TechPartItem.Paths.VisibleExtra)
            )
            .Anchor(Alignment.TopRight, size * 0.2f, size * 0.2f)
            .VisibleWhen(TechPartItem.Paths.Visible)
            .Scope(scope);

    /// <summary>
    /// Takes the place of the confetti that Pickable would add. At rest it is scaled to zero and
    /// not switched off, so its animator stays ready for the trigger.
    /// </summary>
    private static Widget Glow()
    {
        // The outer box holds the animator and the inner one bears the name that the clips
        // address, so both are needed. Unscaled time lets it play while the game's time is
        // stopped.
        var glow = Box(Box(Sunburst(420, Hue.Gold.Light.WithAlpha(0.8f))).Named("Glow"));
        glow.Animated(GlowGraph, unscaled: true);
        return glow.ExposeAnimator(CandidateMerchantMinibossRewardItem.Paths.LevelUpAnimator);
    }

    /// <summary>
    /// The fill and the number are separate bindings on the selection, not on a card, so the bar
    /// must stay outside the repeated row.
    /// </summary>
    private static Widget HealthBar() =>
        Row(
                Icon(Icons.Heart, 44),
                Bar(
                        MerchantMinibossRewardSelection.Paths.PlayerHealthFill,
                        Hue.Red,
                        Bound(MerchantMinibossRewardSelection.Paths.PlayerHealthNumber),
                        height: 30
                    )
                    .Width(300)
            )
            .Gap(8)
            .Named("PlayerHealth");

    /// <summary>
    /// It has no visibility flag of its own, unlike the reroll button, so it can be pressed for as
    /// long as the screen is shown.
    /// </summary>
    private static Widget DeclineButton() =>
        Buttons
            .Danger(UI_Text.miniboss_offer_decline, nameof(MerchantMinibossRewardSelection.OnPressDecline))
            .AsBackButton()
            .PopsIn();
}
