/*
 * Builds the merchant's screen as one widget tree bound to MerchantRewardSelection. Make lays out
 * the backdrop, banner, card row, buttons and ticket, and RowOf repeats Card for the items of the
 * candidate list. A card swaps its locked back for its face by a bound flag, and the Feedback
 * trigger plays its turn. The state lives in the bound objects; here only the graphs are cached.
 */
using static Kova.Content.ChoiceCards;
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The merchant's chained cards. The bottom edge is his to speak from until the buttons come.</summary>
internal static class MerchantScreen
{
    /// <summary>
    /// CardHue colours the window, frame and plate of the faces. ChoiceCards.Dealt reads BannerHue
    /// too, so the ribbon art it lists follows the banner, but the rays and the video button name
    /// purple themselves.
    /// </summary>
    public static Hue CardHue => Hue.Orange;
    public static Hue BannerHue => Hue.Purple;

    // csharpier-ignore
    private static AnimatorGraph CardGraph => field ??= AnimatorGraph.Named("merchant card")
        .State("locked")
        .State(Clip.Once("turn", 0.35f).ScaleX("Deal/Body", 0, 1.15f, 1).MoveY("Deal/Body", 0, 22, 8)).On("Feedback");

    // csharpier-ignore
    private static AnimatorGraph TicketGraph => field ??= AnimatorGraph.Named("ticket")
        .State(Clip.Once("hidden", 0.1f).Scale("Ticket", 0, 0))
        .State(Clip.Once("tear", 1.1f).Scale("Ticket", 0, 1.1f, 1, 1.25f, 1, 0).Turn("Ticket", -20, 0, 0, 12, 0, 0)
            .Event(0.6f, nameof(PlayAdSkipAnimation.DecreaseTicketCount)).Event(1.05f, nameof(PlayAdSkipAnimation.Finished)))
            .On(PlayAdSkipAnimation.ANIMATOR_TRIGGER_NAME).Then("hidden");

    /// <summary>
    /// Later children lie over earlier ones, so the scrim comes first and the ticket last. The
    /// paths inside are resolved from the scope set at the end.
    /// </summary>
    public static Widget Make() =>
        Box(
                Box().Background(Paint.Scrim),
                Sunburst(1100, Hue.Purple.Light.WithAlpha(0.16f)),
                Banner(UI_Text.merchant_wares, BannerHue).Anchor(Alignment.Center, 0, 264).SlidesIn(0, 70),
                RowOf(MerchantRewardSelection.Paths.CandidateList, Card()).Anchor(Alignment.Center, 0, 32),
                Row(VideoButton(), LeaveButton()).Gap(28).Anchor(Alignment.Center, 0, -232),
                TicketAnimation().ExposeObject(MerchantRewardSelection.Paths.AdSkipAnimatorGO)
            )
            .ShownWhile(MerchantRewardSelection.Paths.Visible)
            .Scope($"{nameof(MainUIBinding.GameLooting)}.{nameof(GameLooting.MerchantRewardSelection)}")
            .Named("MerchantRewardSelection");

    /// <summary>The ad-skip ticket being torn off, for any screen that takes one.</summary>
    public static Widget TicketAnimation()
    {
        // The clips move a child called "Ticket", so that name must match the graph's. The tear
        // lasts 1.1 seconds: the count drops at 0.6 and Finished is called at 1.05, just before
        // the end. Those events need PlayAdSkipAnimation on the same object as the animator, and
        // Animated must run before Get<Animator> can find it.
        var count = Headline(Plain("0")).Size(160, 70).At(0, -90);
        var stage = Box(Box(Sunburst(360), Icon(Icons.Ticket, 160), count).Named("Ticket"));
        stage.Animated(TicketGraph, unscaled: true);
        return stage.With<PlayAdSkipAnimation>(ticket =>
            (ticket.animator, ticket.textQty) = (stage.Get<Animator>(), count.Get<Text>())
        );
    }

    /// <summary>
    /// Both layers hang on VisibleLocked, one hidden and one shown by it, so a card shows either
    /// its face or its back. They sit in the same body, which the turn clip opens from zero width.
    /// </summary>
    private static Widget Card() =>
        Pickable(
            nameof(CandidateMerchantRewardItem.OnPanelClick),
            CardGraph,
            Box(
                    Face(
                        part => Image(Part(part, CardHue)),
                        Icon(CandidateMerchantRewardItem.Paths.Sprite, IconSize).At(0, 4).Bobbing(4)
                    ),
                    Blurb(Bound(CandidateMerchantRewardItem.Paths.Description)),
                    TechPartCorner()
                )
                .HiddenWhen(CandidateMerchantRewardItem.Paths.VisibleLocked),
            Box(
                    Image(Part("back")),
                    Icon(Icons.Lock, 70)
                        .At(0, 8)
                        .Pulsing(0.04f)
                        .ExposeObject(CandidateMerchantRewardItem.Paths.KeyAnimationTarget)
                )
                .VisibleWhen(CandidateMerchantRewardItem.Paths.VisibleLocked)
        );

    /// <summary>
    /// AdSkipAvailable picks the icon: a ticket when it is set, the video sign when not. The
    /// button's own visibility is a separate flag.
    /// </summary>
    private static Widget VideoButton() =>
        Buttons
            .Of(
                Hue.Purple,
                nameof(MerchantRewardSelection.OnPressRewardVideo),
                Icon(Icons.Video, 32).HiddenWhen(MerchantRewardSelection.Paths.AdSkipAvailable),
                Icon(Icons.Ticket, 32).VisibleWhen(MerchantRewardSelection.Paths.AdSkipAvailable),
                Buttons.Wording(UI_Text.merchant_one_more)
            )
            .Silent()
            .WithBadge(
                Badge(UI_Text.merchant_card_free, Hue.Gold).VisibleWhen(MerchantRewardSelection.Paths.VisibleMCBonus)
            )
            .PopsIn()
            .VisibleWhen(MerchantRewardSelection.Paths.VisibleRewardVideoButton);

    /// <summary>
    /// Shown by its own flag, so the row may hold this button, the video button, both or neither.
    /// </summary>
    private static Widget LeaveButton() =>
        Buttons
            .Primary(UI_Text.merchant_leave, nameof(MerchantRewardSelection.OnPressContinue))
            .Silent()
            .WithKey(Key.Enter)
            .PopsIn()
            .VisibleWhen(MerchantRewardSelection.Paths.VisibleContinueButton);
}
