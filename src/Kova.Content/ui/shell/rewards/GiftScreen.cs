/*
 * Shows a popup with two tabs, the free gift and the login calendar, both bound to one popup view
 * model. SelectedTab chooses the body, and each body then works in the scope of its own panel. In
 * the gift panel ClaimableState picks one of three blocks, while the last gift shows by a flag of
 * its own. In the calendar seven Day widgets share one layout and differ by scope, with the day's
 * State deciding how each looks. Clicks leave by handler name, and the panel's animator is exposed
 * so that the view model can play the opening of the present.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using Kind = com.quorvane.KOVA.DailyLoginRewards.RewardType;
using State = com.quorvane.KOVA.ui.DailyLoginItem.ClaimState;

namespace Kova.Content;

/// <summary>The gift popup: the free gift on one tab, the week's login calendar on the other.</summary>
internal static class GiftScreen
{
    private const float Width = 900;
    /// <summary>
    /// Fixed for both tabs, so the window keeps its height when the player switches between them.
    /// </summary>
    private const float BodyHeight = 330;
    /// <summary>
    /// The path of the selected tab's number, not a widget; the tab buttons are made by Kit.Tab.
    /// Gift and Days below are the scopes of the two bodies.
    /// </summary>
    private const string Tab = nameof(FreeGiftAndDailyLoginPopup.SelectedTab);
    private const string Gift = nameof(FreeGiftAndDailyLoginPopup.FreeGiftPanel);
    private const string Days = nameof(FreeGiftAndDailyLoginPopup.DailyLoginPanel);

    // Room on the daily login tab's right for the padlock beside its words.
    private const float PadlockRoom = 28;

    // csharpier-ignore
    private static AnimatorGraph GiftGraph => field ??= AnimatorGraph.Named("free gift")
        .State("calm").On("Reset")
        .State(Clip.Once("opened", 0.6f).Beats(0, 0.15f, 0.3f, 0.6f).Squash("Present", 1, 0.75f, 1.2f, 1).Turn("Present", 0, -8, 6, 0))
        .On("Activate").Then("calm");

    /// <summary>
    /// The numbers 0 and 1 appear twice, on the tab buttons and on the bodies, and must agree. Each
    /// body is wrapped in an extra box because Tab belongs to the popup while the body is scoped to
    /// its panel: with the condition on the scoped widget itself, the path would be looked up in
    /// the wrong view model. The padlock and the tooltip lie over the second tab, whose label
    /// leaves PadlockRoom free for them.
    /// </summary>
    public static Widget Make() =>
        Modal(
                Window(
                        UI_Text.gift_title,
                        nameof(IFreeGiftAndDailyLoginPopup.Close),
                        Hue.Orange,
                        Tabs(
                            Kit.Tab(
                                    UI_Text.tab_free_gift,
                                    nameof(IFreeGiftAndDailyLoginPopup.OnFreeGiftTabPressed),
                                    Tab,
                                    0,
                                    Icons.Gift
                                )
                                .WithAlert(FreeGiftAndDailyLoginPopup.Paths.VisibleFreeGiftAlert),
                            Kit.Tab(
                                    UI_Text.tab_daily_login,
                                    nameof(IFreeGiftAndDailyLoginPopup.OnDailyLoginTabPressed),
                                    Tab,
                                    1,
                                    Icons.Calendar,
                                    room: PadlockRoom
                                )
                                .WithAlert(FreeGiftAndDailyLoginPopup.Paths.VisibleDailyLoginAlert)
                                .Overlay(
                                    Padlock(30)
                                        .Anchor(Alignment.Right, -10, 0)
                                        .VisibleWhen(FreeGiftAndDailyLoginPopup.Paths.DailyLoginLocked),
                                    Hint(nameof(FreeGiftAndDailyLoginPopup.DailyLoginLockedTooltip), 260)
                                )
                        ),
                        Box(
                                Box(FreeGift().Scope(Gift)).VisibleWhen(Tab, 0),
                                Box(Calendar().Scope(Days)).VisibleWhen(Tab, 1)
                            )
                            .FillWidth()
                            .Height(BodyHeight)
                    )
                    .Width(Width)
            )
            .ShownWhile(FreeGiftAndDailyLoginPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.FreeGiftAndDailyLoginPopup))
            .Named("Gifts");

    /// <summary>
    /// Puts the present on the left and the words and buttons on the right. Ready, Early and
    /// Waiting answer to ClaimableState 0, 1 and 2, so one of them shows for each of these values;
    /// another state would need a block of its own here.
    /// </summary>
    private static Widget FreeGift()
    {
        // The sunburst turns behind the present only in state 0, when the gift can be claimed. The
        // icon must keep the name "Present", since GiftGraph squashes and turns it by that name.
        var present = Box(
                Sunburst(300, Paint.Gold.WithAlpha(0.25f))
                    .Spinning(10)
                    .VisibleWhen(FreeGiftPanel.Paths.ClaimableState, 0),
                Icon(Icons.Gift, 170).Bobbing(5).Named("Present")
            )
            .Size(260, 260);
        // LastGift stands in the same column but follows VisibleReward, so it can appear under any
        // of the three states. In it the bonus labels and the percentage badge are hidden while
        // VisibleMCBonus is 0.
        var panel = Row(present, Column(Ready(), Early(), Waiting(), LastGift()).Gap(12).Width(520)).Gap(30).Fill();
        // "Activate" plays the 0.6 s opening once and falls back to "calm"; "Reset" leads to
        // "calm" directly. The view model fires both through the exposed animator.
        panel.Animated(GiftGraph, unscaled: true);
        // The ticket animation is a sibling of the row, so it lies over the panel and takes no
        // room in the layout. It is exposed as an object, which leaves starting it to the view
        // model.
        return Box(
                panel.ExposeAnimator(FreeGiftPanel.Paths.PanelAnimator),
                MerchantScreen.TicketAnimation().ExposeObject(FreeGiftPanel.Paths.AdSkipAnimatorGO)
            )
            .Named("FreeGift");
    }

    /// <summary>
    /// State 0: the gift can be taken now, with a click or with Enter.
    /// </summary>
    private static Widget Ready() =>
        Column(
                Headline(UI_Text.gift_ready).Pulsing(0.04f),
                Buttons
                    .Primary(UI_Text.gift_claim, nameof(IFreeGiftPanel.OnPressClaimReward))
                    .WithKey(Key.Enter)
                    .Size(260, 66)
            )
            .Gap(14)
            .VisibleWhen(FreeGiftPanel.Paths.ClaimableState, 0);

    /// <summary>
    /// State 1: the gift can be had early by watching a video or, if AdSkipAvailable is set, by
    /// using a ticket instead. When the ticket button is hidden the video button remains, so there
    /// is still a way to claim.
    /// </summary>
    private static Widget Early() =>
        Column(
                Paragraph(Bound(FreeGiftPanel.Paths.TextAboveClaimNowButton)).FillWidth(),
                Row(
                        Buttons.Video(UI_Text.gift_watch, nameof(IFreeGiftPanel.OnPressWatchAd)).Width(200),
                        Buttons
                            .Of(
                                Hue.Purple,
                                nameof(IFreeGiftPanel.OnPressSkipAd),
                                Icon(Icons.Ticket, 32),
                                Buttons.Wording(UI_Text.crate_use_ticket)
                            )
                            .Width(220)
                            .VisibleWhen(FreeGiftPanel.Paths.AdSkipAvailable)
                            .Named("SkipAd")
                    )
                    .Gap(12),
                Caption(Bound(FreeGiftPanel.Paths.TextRemaining))
            )
            .Gap(10)
            .VisibleWhen(FreeGiftPanel.Paths.ClaimableState, 1);

    /// <summary>
    /// State 2: nothing to press, just the bound time remaining and a caption.
    /// </summary>
    private static Widget Waiting() =>
        Column(
                Row(Icon(Icons.Clock, 40), Heading(Bound(FreeGiftPanel.Paths.TextTimeRemaining))).Gap(10),
                Caption(UI_Text.gift_waiting)
            )
            .Gap(8)
            .VisibleWhen(FreeGiftPanel.Paths.ClaimableState, 2);

    /// <summary>What the last claim gave, with the monthly card's share beside each amount.</summary>
    private static Widget LastGift() =>
        Row(
                Label(UI_Text.gift_last, 18).Tint(Paint.Muted),
                Amount(Icons.Cash, Bound(FreeGiftPanel.Paths.TextCashValue), 22),
                Label(Bound(FreeGiftPanel.Paths.TextMCBonusCash), 18)
                    .Tint(Paint.Good)
                    .HiddenWhen(FreeGiftPanel.Paths.VisibleMCBonus, 0),
                Row(
                        Amount(Icons.Food, Bound(FreeGiftPanel.Paths.TextHeroFoodValue), 22),
                        Label(Bound(FreeGiftPanel.Paths.TextMCBonusFood), 18)
                            .Tint(Paint.Good)
                            .HiddenWhen(FreeGiftPanel.Paths.VisibleMCBonus, 0)
                    )
                    .Gap(6)
                    .VisibleWhen(FreeGiftPanel.Paths.VisibleHeroFood),
                Box(ItemCards.EquipmentFace(72))
                    .Size(72)
                    .Pressable(nameof(IFreeGiftPanel.OnPressEquipment))
                    .VisibleWhen(FreeGiftPanel.Paths.VisibleEquipment),
                Badge(Bound(FreeGiftPanel.Paths.TextMCBonusPercentage), Hue.Gold)
                    .HiddenWhen(FreeGiftPanel.Paths.VisibleMCBonus, 0)
            )
            .Gap(10)
            .Padding(10)
            .Backed(Chrome.Well)
            .VisibleWhen(FreeGiftPanel.Paths.VisibleReward)
            .Named("LastGift");

    /// <summary>
    /// Each day is named by its property on DailyLoginPanel, and that name becomes the scope of the
    /// Day widget. The row fits the window: six days of 108, a last one of 130 and six gaps of 10
    /// make 838 of the 900 available. Widening the days or the gaps uses up the 62 left over.
    /// </summary>
    private static Widget Calendar() =>
        Column(
                Caption(UI_Text.daily_login_hint),
                Row(
                        Day(nameof(DailyLoginPanel.Day1Item)),
                        Day(nameof(DailyLoginPanel.Day2Item)),
                        Day(nameof(DailyLoginPanel.Day3Item)),
                        Day(nameof(DailyLoginPanel.Day4Item)),
                        Day(nameof(DailyLoginPanel.Day5Item)),
                        Day(nameof(DailyLoginPanel.Day6Item)),
                        Day(nameof(DailyLoginPanel.Day7Item), last: true)
                    )
                    .Gap(10)
            )
            .Gap(16)
            .Named("Calendar");

    /// <summary>One day: lit and pulsing when it can be claimed, ticked once claimed, counting down while it waits.</summary>
    private static Widget Day([ContextPath] string scope, bool last = false)
    {
        // The face is built twice: one copy is highlighted and pulses while the state is
        // Claimable, the plain one shows in all other states, so one of them is visible at any
        // time. A change to DayFace reaches both. The dark veil with its tick comes last so that
        // it covers the plain face once the day is claimed. The sunburst is 170 wide and shows
        // past the sides of the 108 wide day. The press handler is attached whatever the state, so
        // OnClicked must expect clicks on waiting and claimed days too.
        return Box(
                Sunburst(170, Paint.Gold.WithAlpha(0.3f))
                    .Spinning(14)
                    .VisibleWhen(DailyLoginItem.Paths.State, State.Claimable),
                Box(DayFace())
                    .Overlay(Highlight())
                    .Pulsing(0.04f)
                    .VisibleWhen(DailyLoginItem.Paths.State, State.Claimable),
                Box(DayFace()).HiddenWhen(DailyLoginItem.Paths.State, (int)State.Claimable),
                Box(Image(Paint.Ink.WithAlpha(0.55f)), Icon(Icons.Tick, 56))
                    .VisibleWhen(DailyLoginItem.Paths.State, State.Claimed)
            )
            .Size(last ? 130 : 108, 176)
            .Pressable(nameof(IDailyLoginItem.OnClicked))
            .Silent()
            .Scope(scope)
            .Named(scope);
    }

    /// <summary>
    /// The icons are stacked in one box of fixed size and each is shown for a single reward kind,
    /// so the text below does not move with the kind. A kind without a line here shows an empty
    /// space, so add an icon along with any new calendar reward.
    /// </summary>
    private static Widget DayFace() =>
        Column(
                Label(Bound(DailyLoginItem.Paths.TextDay), 17).Tint(Paint.Gold),
                Box(
                        Icon(Icons.Gold, 64).VisibleWhen(DailyLoginItem.Paths.Icon, Kind.Gold),
                        Icon(Icons.Revive, 64).VisibleWhen(DailyLoginItem.Paths.Icon, Kind.Revives),
                        Icon(Icons.Key, 64).VisibleWhen(DailyLoginItem.Paths.Icon, Kind.Key),
                        Icon(Icons.KeyPremium, 64).VisibleWhen(DailyLoginItem.Paths.Icon, Kind.PremiumKey),
                        Icon(Icons.Poster, 64).VisibleWhen(DailyLoginItem.Paths.Icon, Kind.RandomHeroPoster)
                    )
                    .Size(70),
                Label(Bound(DailyLoginItem.Paths.TextQty), 16).FillWidth(),
                Label(Bound(DailyLoginItem.Paths.TextTimeRemaining), 14)
                    .Tint(Paint.Sky)
                    .VisibleWhen(DailyLoginItem.Paths.VisibleTimeRemaining)
            )
            .Gap(4)
            .Padding(new Insets(6, 8, 6, 10))
            .Fill()
            .Backed(Chrome.Well);
}
