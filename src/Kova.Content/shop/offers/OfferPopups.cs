/*
 * Builds popups as widget trees whose texts, visibility and button presses are bound by name to
 * view classes; it keeps no state and does not decide when a popup opens. Each method wraps its
 * content in Modal or Dialog, ties it to a Visible path with ShownWhile, and scopes it to a member
 * of MainUIBinding, so the paths inside are read from that popup's view. The stage pack card comes
 * from ShopOfferGroups and the reward row from OfferParts, so a change there shows up here too.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The popups that offer a pack or a bundle by themselves: on entering the menu, after an ad.</summary>
internal static class OfferPopups
{
    /// <summary>
    /// Reuses the shop's card under this popup's scope, which works because the card names its
    /// paths as StagePack and StagePackPopup pairs. The buy handler is passed in, as it belongs to
    /// a different interface here. The card is 430 high, so with the gap of 10 the box of 600
    /// leaves 160 for the banner.
    /// </summary>
    public static Widget StagePack()
    {
        const string Close = nameof(IStagePackPopup.OnClosePressed);
        return Modal(
                Box(
                        Glow(900, Paint.Gold.WithAlpha(0.2f)),
                        Column(
                                Banner(UI_Text.stage_pack_offer, Hue.Gold).PopsIn(),
                                ShopOfferGroups
                                    .StagePackCard(nameof(IStagePackPopup.OnPurchasePressed), 380)
                                    .PopsIn(0.1f)
                            )
                            .Gap(10),
                        Buttons.Close(Close).Anchor(Alignment.TopRight, 10, -40)
                    )
                    .Size(560, 600),
                Close
            )
            .ShownWhile(StagePackPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.StagePackPopup))
            .Named("StagePackPopup");
    }

    /// <summary>
    /// Two faces and three buttons share fixed places, and the view's flags pick which of them
    /// show.
    /// </summary>
    public static Widget AdBundle()
    {
        const string Close = nameof(IAdBundlePopup.OnClosePressed);
        // The mystery crate and the rewards lie on top of each other in one Stack and have
        // separate flags, so the view must raise one at a time. Both are 220 high, which keeps the
        // dialog's height the same when they swap.
        var mystery = Box(
                Sunburst(300, Paint.Gold.WithAlpha(0.25f)).Spinning(12),
                Image(Art.Sprite("ui/crates#wooden")).Size(180, 140).Bobbing(6),
                Icon(Icons.Question, 70).Tint(Paint.Gold).Pulsing().At(0, 20)
            )
            .Size(320, 220)
            .VisibleWhen(AdBundlePopup.Paths.VisibleMysteryCrate);
        var rewards = Box(OfferParts.Rewards(AdBundlePopup.Paths.RewardItems, 80, 10))
            .Size(480, 220)
            .VisibleWhen(AdBundlePopup.Paths.VisibleRewards);
        // The buttons overlap in one box of height 70, so their flags must not be raised together;
        // the fixed height holds the layout still while they change. The ticket animation is laid
        // over the whole dialog and handed to the view as AdSkipAnimatorGO.
        return Dialog(
                Bound(AdBundlePopup.Paths.TitleText),
                Close,
                600,
                Stack(mystery, rewards),
                Paragraph(Bound(AdBundlePopup.Paths.MessageText)),
                Box(
                        Buttons
                            .Video(UI_Text.watch_video, nameof(IAdBundlePopup.OnWatchAdPressed))
                            .Width(300)
                            .VisibleWhen(AdBundlePopup.Paths.VisibleWatchAdButton),
                        Buttons
                            .Of(
                                Hue.Purple,
                                nameof(IAdBundlePopup.OnSkipAdPressed),
                                Icon(Icons.Ticket, 32),
                                Buttons.Wording(UI_Text.shop_use_ticket)
                            )
                            .Width(300)
                            .VisibleWhen(AdBundlePopup.Paths.VisibleSkipAdButton)
                            .Named("shop_use_ticket"),
                        Buttons
                            .Primary(UI_Text.@continue, nameof(IAdBundlePopup.OnContinuePressed))
                            .Width(300)
                            .VisibleWhen(AdBundlePopup.Paths.VisibleContinueButton)
                    )
                    .Height(70)
            )
            .Overlay(MerchantScreen.TicketAnimation().ExposeObject(AdBundlePopup.Paths.AdSkipAnimatorGO))
            .ShownWhile(AdBundlePopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.AdBundlePopup))
            .Named("AdBundlePopup");
    }

    /// <summary>
    /// One flag drives both columns, by VisibleWhen on the offer and HiddenWhen on the thanks, so
    /// exactly one of them shows. The card gets a further scope, StagePack, and that interface's
    /// buy handler, so here its shared paths resolve on the StagePack side.
    /// </summary>
    public static Widget PostInterstitial()
    {
        const string Close = nameof(IPostInterstitialPopup.Close);
        // Passes null where AdBundle passes its close handler; closing is left to the button at
        // the bottom, which Enter presses too.
        return Dialog(
                UI_Text.post_ad_title,
                null,
                560,
                Column(
                        Paragraph(UI_Text.post_ad_stage_pack),
                        ShopOfferGroups
                            .StagePackCard(nameof(IStagePack.OnPurchasePressed))
                            .Scope(nameof(PostInterstitialPopup.StagePack))
                    )
                    .Gap(8)
                    .VisibleWhen(PostInterstitialPopup.Paths.VisibleStagePackOffer),
                Column(Icon(Icons.Tick, 90).Tint(Paint.Good).PopsIn(), Paragraph(UI_Text.post_ad_thanks))
                    .Gap(8)
                    .HiddenWhen(PostInterstitialPopup.Paths.VisibleStagePackOffer),
                Buttons
                    .Primary(Bound(PostInterstitialPopup.Paths.ButtonText), Close)
                    .WithKey(Key.Enter)
                    .Width(260)
                    .Named(Close)
            )
            .ShownWhile(PostInterstitialPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.PostInterstitialPopup))
            .Named("PostInterstitialPopup");
    }
}
