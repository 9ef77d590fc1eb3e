using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The parts that the cards of every offer are made of.</summary>
internal static class ChoiceCards
{
    public const float IconSize = 132;
    public const float WindowHeight = 166;

    /// <summary>The rays in a card's window.</summary>
    public const float WindowRays = 330;

    public static readonly Vector2 PlateSize = new(260, 52);

    private const float Width = 240;
    private const float Height = 344;
    private const string Body = "Deal/Body";

    // A card is dealt in from this scale, and grows to its own.
    private const float DealtFrom = 0.6f;

    public static Clip Taken =>
        Clip.Once("taken", 0.45f)
            .Beats(0, 0.06f, 0.2f, 0.45f)
            .Scale(Body, 1, 0.92f, 1.14f, 1.08f)
            .MoveY(Body, 0, -4, 18, 12);

    public static Sprite Part(string name, Hue? hue = null) => Art.Sprite($"ui/cards#{name}", hue?.Palette);

    /// <summary>
    /// What the cards of a level's offers show, whatever they deal: the merchant's locked back, the gem, the halo, the
    /// glow and the rays, at the size that a card is dealt in from and at its own, with the ribbons over them. Dealt in
    /// from a bake of its own, a card was baked again at two larger sizes as it grew. The faces, in the colour of what
    /// is dealt, are baked as they are dealt: all of them, baked ahead, grew the lift's pages by 12 MB at the level's
    /// highest moment. So are the powerups' icons, one of many each time, and the rays behind the cards, which take a
    /// texture of their own and no room on a page.
    /// </summary>
    public static IEnumerable<ShownArt> Dealt()
    {
        Hue[] ribbons = [.. PowerupScreen.RibbonHues, MerchantScreen.BannerHue, MinibossOfferScreen.Hue];
        var card = new Vector2(Width, Height);
        ShownArt[] resting =
        [
            new(Part("back"), card),
            new(Part("gem"), PowerupCard.GemSize),
            new(Chrome.Glow, card + 2 * PowerupCard.HaloMargin, Stretched: true),
            new(Chrome.Glow, new(PowerupCard.IconGlow)),
            new(Chrome.Rays, new(WindowRays)),
        ];
        return
        [
            .. resting,
            .. resting.Select(art => art with { Size = art.Size * DealtFrom }),
            .. ribbons.Distinct().Select(hue => new ShownArt(Chrome.Ribbon(hue), PowerupScreen.HeaderSize)),
        ];
    }

    /// <summary>A card that is dealt in, and picked by a click or by the number key of its place.</summary>
    public static Widget Pickable(
        [ContextPath] string onPick,
        AnimatorGraph graph,
        params IEnumerable<Widget> layers
    ) => PickableWith(onPick, graph, Confetti(), layers);

    /// <summary>A pickable card whose flourish, when taken, is its own.</summary>
    public static Widget PickableWith(
        [ContextPath] string onPick,
        AnimatorGraph graph,
        Widget flourish,
        params IEnumerable<Widget> layers
    )
    {
        var key = Keycap(Key.Digit1).Anchor(Alignment.Bottom, 0, -6).Pivot(Alignment.Center).Scaled(1.45f);
        var deal = Box(Box([.. layers, key]).Named("Body")).Named("Deal");
        deal.Enters(deal, scale: DealtFrom, offset: new(0, -120))
            .Edit<Transition>(entrance => entrance.Enabled = false);
        var card = Box(deal, flourish)
            .Size(Width, Height)
            .Solid()
            .Pressable(onPick)
            .Responsive(0.05f)
            .Silent()
            .Keys(Key.Digit1);
        card.Animated(graph, unscaled: true);
        return card.With<NumberedChoice>(choice =>
                (choice._hotkey, choice._label, choice._entrance) = (
                    card.Get<Hotkey>(),
                    key.Get<Text>(),
                    deal.Get<Transition>()
                )
            )
            .ExposeAnimator(
                SharedPath.Of(
                    CandidateMerchantMinibossRewardItem.Paths.PanelAnimator,
                    CandidateMerchantRewardItem.Paths.PanelAnimator,
                    CandidatePowerupItem.Paths.PanelAnimator
                )
            )
            .Named("Card");
    }

    /// <summary>The lit window, with what is shown in it, then the frame and the name over them.</summary>
    public static Widget Face(Func<string, Widget> paint, params IEnumerable<Widget> inWindow) =>
        Box(
            paint("window"),
            Box([Sunburst(WindowRays, Color.White.WithAlpha(0.5f)), .. inWindow])
                .Clipped()
                .Size(Width - 36, WindowHeight)
                .Anchor(Alignment.Top, 0, -18),
            paint("frame"),
            paint("plate").Size(PlateSize.X, PlateSize.Y).Anchor(Alignment.Top, 0, -170),
            Label(Bound(SharedPath.Of(CandidateMerchantRewardItem.Paths.Name, CandidatePowerupItem.Paths.Name)), 23)
                .Size(206, 38)
                .Anchor(Alignment.Top, 0, -174)
        );

    public static Widget Blurb(Words words) => Paragraph(words, 17).Size(Width - 54, 78).Anchor(Alignment.Top, 0, -220);

    /// <summary>The equipped tech part that strengthens the card's powerup.</summary>
    public static Widget TechPartCorner() =>
        Tile(TechPartItem.Paths.Icon, TechPartItem.Paths.RarityColor, size: 52)
            .WithBadge(
                Badge(Bound(TechPartItem.Paths.ExtraText, "+{0}"), Hue.Slate)
                    .VisibleWhen(TechPartItem.Paths.VisibleExtra)
            )
            .Anchor(Alignment.TopRight, -20, -116)
            .VisibleWhen(TechPartItem.Paths.Visible)
            .Scope(nameof(ActivePowerupItem.TechPartItem));

    public static Widget RowOf([ContextPath] string list, Widget card) =>
        Row().Gap(32).BindList(list, card).Named(list);

    private static Widget Confetti()
    {
        var stars = Effect
            .Burst("Stars", 26, Specks.Star)
            .FromRim(0.8f)
            .Speed(2.5f, 6)
            .Drag(4)
            .Life(0.35f, 0.6f)
            .Size(0.2f, 0.45f)
            .Grow(1, 1, 0)
            .Tumble(300)
            .Colors("#ffffff", "#ffd24a");
        return stars
            .InUI(100)
            .Edit<ParticleSystem>(particles => particles.UnscaledTime = true)
            .Inactive()
            .VisibleWhen(
                SharedPath.Of(
                    CandidateMerchantRewardItem.Paths.LevelupAnimationTrigger,
                    CandidatePowerupItem.Paths.LevelupAnimationTrigger
                ),
                0
            );
    }
}
