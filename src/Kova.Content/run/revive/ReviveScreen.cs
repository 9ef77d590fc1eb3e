/*
 * Lays out the panels a player sees after falling in a run: the offer to revive, the shop for more
 * gold, and the banner with its count. The widgets hold no state of their own. Texts, fills and
 * visibility come from binding paths under LootingRevive, and buttons name handlers of
 * ILootingRevive, so the binding decides which panel shows and what a click does. Small helpers
 * build the ways to pay alike: Choice stacks a button on a Note, and GoldChoice, HeartChoice and
 * AdChoice fill it in.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The offer of one more life, its gold shop, and the count that follows a revive.</summary>
public static class ReviveScreen
{
    /// <summary>
    /// The panels share one box and each follows its own visibility path, so nothing here switches
    /// from one to the next. The ticket animation has no such path: its object is exposed to the
    /// binding instead.
    /// </summary>
    public static Widget Make() =>
        Box(
                Offer().VisibleWhen(LootingRevive.Paths.VisibleRevivePanel),
                Shop().VisibleWhen(LootingRevive.Paths.VisibleShopPanel),
                BackUp().VisibleWhen(LootingRevive.Paths.VisibleReviveCountdown),
                MerchantScreen.TicketAnimation().ExposeObject(LootingRevive.Paths.AdSkipAnimatorGO)
            )
            .ShownWhile(LootingRevive.Paths.Visible)
            .Scope(nameof(MainUIBinding.LootingRevive))
            .Named("Revive");

    /// <summary>
    /// The window's close button and the decline button call the same handler, so both ways out end
    /// alike. The gold pill is a child of the modal rather than of the window, which puts it in the
    /// screen's corner, and it shares VisibleGoldButton with GoldChoice, so the balance shows only
    /// when gold can be chosen.
    /// </summary>
    private static Widget Offer() =>
        Modal(
                Window(
                        UI_Text.revive_title,
                        nameof(ILootingRevive.OnCloseRevivePanelClicked),
                        Hue.Red,
                        Heartbeat(),
                        Paragraph(UI_Text.revive_once),
                        Row(
                                GoldChoice(),
                                HeartChoice(),
                                AdChoice(
                                    Icons.Video,
                                    nameof(ILootingRevive.OnVideoPressed),
                                    LootingRevive.Paths.IsRewardVideoAvailable
                                ),
                                AdChoice(
                                    Icons.Ticket,
                                    nameof(ILootingRevive.OnSkipAdPressed),
                                    LootingRevive.Paths.IsAdSkipAvailable
                                )
                            )
                            .Gap(22)
                            .Align(Alignment.Top),
                        Buttons.Small(
                            Hue.Slate,
                            UI_Text.revive_decline,
                            nameof(ILootingRevive.OnCloseRevivePanelClicked)
                        )
                    )
                    .Width(540)
            )
            .Child(
                Pill(Icons.Gold, Bound(LootingRevive.Paths.Gold))
                    .Anchor(Alignment.TopRight, -90, -22)
                    .VisibleWhen(LootingRevive.Paths.VisibleGoldButton)
            );

    /// <summary>A beating heart in a ring that drains as the time to answer runs out.</summary>
    private static Widget Heartbeat() =>
        Box(
                Sunburst(290, Hue.Red.Light.WithAlpha(0.4f)),
                Image(LootingHud.Drawing("dial")),
                Image(LootingHud.Drawing("dial-fill"))
                    .Filled(FillMethod.Clockwise)
                    .BindFill(LootingRevive.Paths.QuestionCountdownFill),
                Icon(Icons.Heart, 116).At(0, -3).Pulsing(0.04f),
                Label(Bound(LootingRevive.Paths.DecisionCountdown), 44).At(0, 2)
            )
            .Size(184);

    /// <summary>
    /// Shows the price in gold, and carries the Enter key.
    /// </summary>
    private static Widget GoldChoice() =>
        Choice(
                Buttons
                    .Price(
                        Icons.Gold,
                        Bound(LootingRevive.Paths.GoldPrice),
                        nameof(ILootingRevive.OnGoldPressed),
                        UI_Text.revive_action
                    )
                    .WithKey(Key.Enter),
                Note(LootingRevive.Paths.GoldButtonNoteText, LootingRevive.Paths.VisibleGoldButtonNote)
            )
            .VisibleWhen(LootingRevive.Paths.VisibleGoldButton);

    /// <summary>
    /// Shows Hearts where GoldChoice shows a price. It takes the same Enter key and the same note
    /// paths as GoldChoice, so a change to the note's binding reaches both.
    /// </summary>
    private static Widget HeartChoice() =>
        Choice(
                Buttons
                    .Price(
                        Icons.Revive,
                        Bound(LootingRevive.Paths.Hearts),
                        nameof(ILootingRevive.OnHeartPressed),
                        UI_Text.revive_action,
                        Hue.Green
                    )
                    .WithKey(Key.Enter),
                Note(LootingRevive.Paths.GoldButtonNoteText, LootingRevive.Paths.VisibleGoldButtonNote)
            )
            .VisibleWhen(LootingRevive.Paths.VisibleHeartButton);

    /// <summary>
    /// Serves both the video and the ticket, which differ in icon, handler and offeredPath. The
    /// handler's name is also the button's name, which keeps the two buttons apart; the V key and
    /// the note are common to both.
    /// </summary>
    private static Widget AdChoice(Sprite icon, [ContextPath] string onClick, [ContextPath] string offeredPath) =>
        Choice(
                Buttons.Labelled(Hue.Purple, UI_Text.revive_action, onClick, icon).Named(onClick).WithKey(Key.V),
                Note(LootingRevive.Paths.VideoButtonNoteText, LootingRevive.Paths.VisibleVideoButtonNote)
            )
            .VisibleWhen(offeredPath);

    /// <summary>
    /// Only the button gets the fixed size. The note hangs below it, and Offer aligns its row to
    /// the top, so the buttons stay level whether or not a note shows.
    /// </summary>
    private static Widget Choice(Widget button, Widget note) => Column(button.Size(200, 70), note).Gap(2);

    /// <summary>
    /// Visibility has a path of its own, so a note is hidden by its flag and not by an empty text.
    /// </summary>
    private static Widget Note([ContextPath] string textPath, [ContextPath] string visiblePath) =>
        Label(Bound(textPath), 16).Tint(Paint.Good).VisibleWhen(visiblePath);

    /// <summary>The shop's own gold packs, for gold to revive with.</summary>
    private static Widget Shop() =>
        Dialog(
            UI_Text.revive_shop,
            nameof(ILootingRevive.OnBackButtonShop),
            720,
            Scrolling(Grid(0, 206, 336).Gap(10).BindList(LootingRevive.Paths.GoldPacks, PackCards.Gold()))
                .Height(380)
                .FillWidth()
        );

    /// <summary>Takes no clicks and hides little, as the hero is already getting up behind it.</summary>
    private static Widget BackUp()
    {
        // Reads the same GoldPrice as the button, with a minus before it: a price of 50 shows as
        // "-50". It starts at scale zero, which matches the "hidden" state, so it does not flash
        // up before the first trigger.
        var spent = Amount(Icons.Gold, Bound(LootingRevive.Paths.GoldPrice, "-{0}"))
            .Anchor(Alignment.Bottom, 0, -34)
            .Scaled(0);
        // "Spend" plays the second state once: the amount pops to 1.2, rests at 1 and shrinks to 0
        // within 1.2 seconds, then returns to "hidden", ready for another trigger. Unscaled time
        // keeps it moving while the game's clock is slowed or stopped.
        spent.Animated(
            AnimatorGraph
                .Named("gold spent")
                .State(Clip.Loop("hidden", 1).Scale("", 0, 0))
                .State(Clip.Once("spent", 1.2f).Scale("", 0, 1.2f, 1, 1, 1, 0))
                .On("Spend")
                .Then("hidden"),
            unscaled: true
        );
        // The amount is an overlay, so it takes no room in the row and does not push the banner
        // aside. The trigger name given to BindAnimator has to equal the one in the graph's On.
        return Row(
                Banner(UI_Text.revive_ready, Hue.Green),
                Medal(Bound(LootingRevive.Paths.CountdownTimer), Hue.Gold, 60).Pulsing(0.04f)
            )
            .Gap(6)
            .Overlay(spent.BindAnimator(LootingRevive.Paths.GoldSpendAnimation, "Spend"))
            .Anchor(Alignment.Top, 0, -110)
            .PopsIn();
    }
}
