/*
 * Builds sections of the shop and the cards in them, bound by path to the shop's views. Each
 * section exposes its rectangle under the anchor path that the caller gives, and takes its name
 * from Shop.Group. StagePackCard also serves the popups in OfferPopups: its paths are SharedPath
 * pairs of StagePack and StagePackPopup, and the buy handler comes from the caller, so a binding
 * added to it needs a counterpart on both views. Ad packs are repeated from one template for a
 * bound list, while the ticket section has three fixed cards.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The shop's offer groups: the stage packs, the free ad packs and the ad-skip tickets.</summary>
internal static class ShopOfferGroups
{
    /// <summary>
    /// Shared by the stage pack and ad pack cards; ticket cards are 40 lower, at 390. The popups
    /// show the stage pack card at this height too, so raising it takes room from the banner in the
    /// StagePack popup, whose box is fixed at 600.
    /// </summary>
    private const float CardHeight = 430;

    // csharpier-ignore
    private static AnimatorGraph ClaimedGraph => field ??= AnimatorGraph.Named("ad pack")
        .State("calm")
        .State(Clip.Once("claimed", 0.4f).Scale("", 1, 1.08f, 1)).On("Activate").Then("calm");

    /// <summary>The card of one stage pack, with arrows to the others.</summary>
    public static Widget StagePacks([ContextPath] string anchor) =>
        Column(
                Section(UI_Text.shop_stage_packs),
                Row(
                        Buttons
                            .Round(Icons.Left, nameof(IStagePack.OnLeftButtonPressed))
                            .VisibleWhen(StagePack.Paths.VisibleLeftButton),
                        StagePackCard(nameof(IStagePack.OnPurchasePressed)),
                        Buttons
                            .Round(Icons.Right, nameof(IStagePack.OnRightButtonPressed))
                            .VisibleWhen(StagePack.Paths.VisibleRightButton)
                    )
                    .Gap(8)
                    .Scope(nameof(Shop.StagePack))
            )
            .Gap(10)
            .ExposeRect(anchor)
            .VisibleWhen(nameof(Shop.VisibleStagePacks))
            .Named(nameof(Shop.Group.StageBundles));

    /// <summary>A stage pack: the stage's picture on its world's colour, what it holds, and its two prices.</summary>
    public static Widget StagePackCard([ContextPath] string onBuy, float width = 360) =>
        Card(
                Bound(SharedPath.Of(StagePack.Paths.TitleText, StagePackPopup.Paths.TitleText)),
                SharedPath.Of(StagePack.Paths.BGColour, StagePackPopup.Paths.BGColour),
                Box(
                        Glow(180, Paint.Gold.WithAlpha(0.25f)),
                        Icon(SharedPath.Of(StagePack.Paths.StageIcon, StagePackPopup.Paths.StageIcon), 92).Bobbing(3)
                    )
                    .Size(width - 40, 96),
                Grid(5, 60, 70)
                    .Gap(4)
                    .BindList(
                        SharedPath.Of(StagePack.Paths.RewardItems, StagePackPopup.Paths.RewardItems),
                        RewardTile.Make(54)
                    )
                    .Named("RewardItems"),
                Spacer(),
                OfferParts.CrossedPrice(
                    SharedPath.Of(StagePack.Paths.PriceOriginal, StagePackPopup.Paths.PriceOriginal)
                ),
                OfferParts
                    .BuyButton(SharedPath.Of(StagePack.Paths.PriceActual, StagePackPopup.Paths.PriceActual), onBuy)
                    .FillWidth()
            )
            .Size(width, CardHeight)
            .Named("StagePackCard");

    /// <summary>Cash and gold for a video, three times a day each.</summary>
    public static Widget AdPacks([ContextPath] string anchor) =>
        Column(Section(UI_Text.shop_free_packs), Row().Gap(16).BindList(nameof(Shop.WatchAdPacks), AdPackCard()))
            .Gap(10)
            .MinSize(200, 0)
            .ExposeRect(anchor)
            .Named(nameof(Shop.Group.AdPacks));

    /// <summary>
    /// Template for one entry of WatchAdPacks, steered by two numbers from the item.
    /// AdAvailabilityState picks what fills the bottom box: 0 the video button, 1 the ticket
    /// button, 2 the text that says why there is none. The count of remaining ads is hidden at 2.
    /// Any other value leaves the box empty, so a new state needs a widget here.
    /// </summary>
    private static Widget AdPackCard()
    {
        // Both buttons call the same OnPressed, so the handler has to tell from the state whether
        // a video or a ticket is meant. The reward type shows cash for 1 and gold for 2; another
        // value leaves the sunburst alone. The "/ 3" is fixed text: a bound value of 2 reads "2 /
        // 3", and a different daily limit means changing it here. The bottom box keeps its height
        // of 64 in every state, so the card does not shift.
        var card = Card(
                UI_Text.shop_free_pack,
                Hue.Purple,
                Box(
                        Sunburst(170, Paint.Gold.WithAlpha(0.18f)).Spinning(10),
                        Icon(Icons.Cash, 96).VisibleWhen(WatchAdPackItem.Paths.VisibleRewardType, 1),
                        Icon(Icons.Gold, 96).VisibleWhen(WatchAdPackItem.Paths.VisibleRewardType, 2)
                    )
                    .Size(190, 130),
                Headline(Bound(WatchAdPackItem.Paths.ValueText)),
                Row(Icon(Icons.Video, 24), Label(Bound(WatchAdPackItem.Paths.RemainingAdsText, "{0} / 3"), 17))
                    .Gap(6)
                    .HiddenWhen(WatchAdPackItem.Paths.AdAvailabilityState, 2),
                Spacer(),
                Box(
                        Buttons
                            .Video(UI_Text.shop_watch, nameof(IWatchAdPackItem.OnPressed))
                            .FillWidth()
                            .VisibleWhen(WatchAdPackItem.Paths.AdAvailabilityState, 0),
                        Buttons
                            .Of(
                                Hue.Purple,
                                nameof(IWatchAdPackItem.OnPressed),
                                Icon(Icons.Ticket, 30),
                                Buttons.Wording(UI_Text.shop_use_ticket)
                            )
                            .FillWidth()
                            .VisibleWhen(WatchAdPackItem.Paths.AdAvailabilityState, 1)
                            .Named("shop_use_ticket"),
                        Label(Bound(WatchAdPackItem.Paths.UnavailableText), 16)
                            .Tint(Paint.Muted)
                            .Wrapped()
                            .VisibleWhen(WatchAdPackItem.Paths.AdAvailabilityState, 2)
                    )
                    .Height(64)
                    .FillWidth()
            )
            .Size(230, CardHeight);
        // Firing "Activate" plays a swell to 1.08 and back within 0.4 seconds, then the graph
        // returns to "calm". The graph is shared between cards, while the animator is exposed
        // through each item's own path.
        card.Animated(ClaimedGraph, unscaled: true);
        // The ticket animation is the one that the AdBundle popup uses at full size on a dialog
        // 600 wide; it is scaled to 0.6 for this card of 230.
        return card.ExposeAnimator(WatchAdPackItem.Paths.Animator)
            .ExposeRect(WatchAdPackItem.Paths.PanelTransform)
            .Overlay(MerchantScreen.TicketAnimation().Scaled(0.6f).ExposeObject(WatchAdPackItem.Paths.AdSkipAnimatorGO))
            .Named("AdPack");
    }

    /// <summary>Packs of ad-skip tickets, with the tickets held.</summary>
    public static Widget AdSkips([ContextPath] string anchor) =>
        Column(
                Column(
                        Section(UI_Text.shop_ad_skip_tickets),
                        Row(Icon(Icons.Ticket, 30), Label(Bound(AdSkipTicketsShop.Paths.TextTicketsLeft), 18)).Gap(8),
                        Row(
                                Ticket(nameof(AdSkipTicketsShop.Item1), 0),
                                Ticket(nameof(AdSkipTicketsShop.Item2), 1),
                                Ticket(nameof(AdSkipTicketsShop.Item3), 2)
                            )
                            .Gap(14)
                    )
                    .Gap(10)
                    .VisibleWhen(AdSkipTicketsShop.Paths.Visible)
                    .Scope(nameof(Shop.AdSkips))
            )
            .ExposeRect(anchor)
            .Named(nameof(Shop.Group.AdSkips));

    /// <summary>
    /// The size is a step from 0 to 2 that shapes the picture; the quantity in the title is bound
    /// separately. Step n draws n + 1 tickets of 96 - 8n units, overlapping by 40 and each offset
    /// 10 higher than the one before. For step 2 that is three tickets of 80: 240 - 2 × 40 = 160,
    /// exactly the width of the box. A step 3 would need 4 × 72 - 3 × 40 = 168 and stick out, so a
    /// fourth pack calls for other numbers.
    /// </summary>
    private static Widget Ticket([ContextPath] string item, int size) =>
        Card(
                Bound(AdSkipTicketItem.Paths.TextQty),
                Hue.Teal,
                Box(
                        Glow(190, Paint.Cream.WithAlpha(0.2f)),
                        Sunburst(180, Paint.Sky.WithAlpha(0.15f)).Spinning(8),
                        Row([
                                .. Enumerable
                                    .Range(0, size + 1)
                                    .Select(i => Icon(Icons.Ticket, 96 - size * 8).At(0, i * 10)),
                            ])
                            .Gap(-40)
                    )
                    .Size(160, 200),
                Spacer(),
                OfferParts.BuyButton(AdSkipTicketItem.Paths.TextPrice, nameof(IAdSkipTicketItem.OnPressed)).FillWidth()
            )
            .Size(220, CardHeight - 40)
            .Scope(item)
            .Named(item);
}
