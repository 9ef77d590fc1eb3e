/*
 * Builds the widget tree for one crate in the shop. Make stacks the picture, the texts, the timer
 * and the buttons in a card of fixed size, then adds the animator and the overlays. Nothing here
 * holds crate data or decides what may be opened: texts, icons and visibility are bound to
 * CrateItem paths, and presses go out as names of ICrateItem methods. Renaming one of those
 * members, or binding a control to the wrong one, therefore changes what the card shows or calls.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using Look = Kova.Content.CrateCatalogue.Look;

namespace Kova.Content;

/// <summary>
/// One crate of the shop, for a <see cref="CrateItem"/>: the crate and what it holds, the guarantees still to come,
/// the keys against the keys it takes, and the ways to open it.
/// </summary>
internal static class CrateCard
{
    /// <summary>
    /// Crate derives its own width from this, Width - 40 = 260, so a narrower card also narrows the
    /// picture box, while the crate images in it stay 132 wide.
    /// </summary>
    private const float Width = 300;
    /// <summary>
    /// Fixed, so that cards match whatever their text; the Spacer in Make takes up the height that
    /// the contents leave free.
    /// </summary>
    private const float Height = 430;

    // csharpier-ignore
    private static AnimatorGraph OpenedGraph => field ??= AnimatorGraph.Named("crate row")
        .State("calm")
        .State(Clip.Once("opened", 0.4f).Scale("", 1, 1.06f, 1)).On("Activate").Then("calm");

    /// <summary>
    /// The result binds only paths of CrateItem and sets no scope of its own, so it has to be
    /// placed where a crate item is the binding context.
    /// </summary>
    public static Widget Make()
    {
        // The order here is the order from top to bottom. The Spacer sits before the timer and the
        // buttons, which keeps those two at the foot of the card when the contents are short or
        // the footer is hidden.
        var card = Card(
                Bound(CrateItem.Paths.CrateType),
                Hue.Blue,
                Crate(),
                Paragraph(Bound(CrateItem.Paths.Contents), 15).FillWidth(),
                Caption(Bound(CrateItem.Paths.FooterText)).VisibleWhen(CrateItem.Paths.VisibleFooter),
                Spacer(),
                Timer(),
                Buttons()
            )
            .Size(Width, Height);
        // On the trigger "Activate" the card swells from 1 to 1.06 and back within 0.4 seconds,
        // then waits in "calm" for the next one. The graph is built on first use and kept by its
        // property, so later cards reuse it. Unscaled time lets the swell play while game time is
        // stopped.
        card.Animated(OpenedGraph, unscaled: true);
        // Follows Animated, which gives the card the animator that is exposed here. The ticket
        // animation gets no visibility rule in this tree; it is only exposed as an object, for the
        // holder of that path to switch. The wishlist bubble does have its own flag.
        return card.ExposeAnimator(CrateItem.Paths.Animator)
            .Overlay(
                MerchantScreen.TicketAnimation().Scaled(0.6f).ExposeObject(CrateItem.Paths.AdSkipAnimatorGO),
                Bubble(UI_Text.crate_wishlist_locked, 240)
                    .Anchor(Alignment.Top, 0, -60)
                    .Fleeting()
                    .VisibleWhen(CrateItem.Paths.VisibleWishlistTip)
            )
            .Named("CrateRow");
    }

    /// <summary>
    /// Lays one image for each Look value on the same spot and shows the one that equals
    /// VisibleIcon. The sprite name is the enum name in lower case, so a new Look needs a sprite of
    /// that name in ui/crates; the invariant culture keeps the name the same under any system
    /// language. The info button shares its flag with the wishlist button in Buttons, so the two
    /// come and go together.
    /// </summary>
    private static Widget Crate() =>
        Box([
                Sunburst(200, Paint.Gold.WithAlpha(0.18f)).Spinning(8),
                .. Enum.GetValues<Look>()
                    .Select(look =>
                        Image(Art.Sprite($"ui/crates#{look.ToString().ToLowerInvariant()}"))
                            .Size(132, 102)
                            .Anchor(Alignment.Bottom, 0, 4)
                            .VisibleWhen(CrateItem.Paths.VisibleIcon, look)
                    ),
                Keys().Anchor(Alignment.TopRight, 6, 4),
                Kova
                    .Content.Buttons.Info(nameof(ICrateItem.OnClickSGradeInfo))
                    .Anchor(Alignment.TopLeft, -4, 4)
                    .VisibleWhen(CrateItem.Paths.VisibleSGradeWishlistButton),
            ])
            .Size(Width - 40, 128)
            .Named("Crate");

    /// <summary>The keys held against the keys that one opening takes, clear of the alert on its corner.</summary>
    private static Widget Keys() =>
        Row(Icon(CrateItem.Paths.KeyIcon, 34), Label(Bound(CrateItem.Paths.KeyCount), 18))
            .Gap(2)
            .Padding(new Insets(8, 2, 24, 4))
            .Backed(Chrome.Well)
            .WithBadge(Alert().VisibleWhen(CrateItem.Paths.VisibleKeyNotification));

    /// <summary>
    /// The flag is on the row and not on the text, so the clock and the time left are shown and
    /// hidden as one.
    /// </summary>
    private static Widget Timer() =>
        Row(Icon(Icons.Clock, 26), Label(Bound(CrateItem.Paths.TimeUntilAdText), 16).Tint(Paint.Sky))
            .Gap(6)
            .VisibleWhen(CrateItem.Paths.VisibleAdTimer)
            .Named("FreeCrateTimer");

    /// <summary>
    /// The upper row holds the ways that cost no key or gold, and the wishlist; the lower row holds
    /// key and gold. Width(0) with FillWidth makes buttons share a row evenly, whatever the length
    /// of their wording. The key button has one flag for being shown and another for being
    /// pressable, so it can be seen but disabled. Each gold button must keep its own cost, count
    /// and handler together. The type is written Kova.Content.Buttons because this method hides the
    /// short name.
    /// </summary>
    private static Widget Buttons() =>
        Column(
                Row(
                        Kova.Content.Buttons.Video(UI_Text.crate_free, nameof(ICrateItem.OnClickWatchAd))
                            .Width(0)
                            .FillWidth()
                            .VisibleWhen(CrateItem.Paths.VisibleWatchAdButton),
                        Kova.Content.Buttons.Of(
                                Hue.Purple,
                                nameof(ICrateItem.OnClickSkipAdButton),
                                Icon(Icons.Ticket, 32),
                                Kova.Content.Buttons.Wording(UI_Text.crate_use_ticket)
                            )
                            .Width(0)
                            .FillWidth()
                            .VisibleWhen(CrateItem.Paths.VisibleAdSkipButton)
                            .Named("crate_use_ticket"),
                        Kova.Content.Buttons.Small(
                                Hue.Blue,
                                UI_Text.crate_wishlist,
                                nameof(ICrateItem.OnClickSGradeWishlistButton)
                            )
                            .Width(0)
                            .FillWidth()
                            .ExposeRect(CrateItem.Paths.SGradeWishlistTutorialFocus)
                            .VisibleWhen(CrateItem.Paths.VisibleSGradeWishlistButton)
                    )
                    .Gap(8)
                    .FillWidth(),
                Row(
                        Kova.Content.Buttons.Of(
                                Hue.Green,
                                nameof(ICrateItem.OnClickUseKey),
                                Icon(CrateItem.Paths.KeyIcon, 30),
                                Kova.Content.Buttons.Wording(UI_Text.crate_use_key)
                            )
                            .InteractableWhen(CrateItem.Paths.IsKeyButtonInteractible)
                            .ExposeRect(CrateItem.Paths.UseKeyButtonTutorialFocus)
                            .Width(0)
                            .FillWidth()
                            .VisibleWhen(CrateItem.Paths.VisibleUseKeyButton)
                            .Named("crate_use_key"),
                        Kova.Content.Buttons.Price(
                                Icons.Gold,
                                Bound(CrateItem.Paths.GoldCost),
                                nameof(ICrateItem.OnClickUseGold),
                                Bound(CrateItem.Paths.OpenCount)
                            )
                            .Width(0)
                            .FillWidth()
                            .VisibleWhen(CrateItem.Paths.VisibleUseGoldButton)
                            .Named("OpenWithGold"),
                        Kova.Content.Buttons.Price(
                                Icons.Gold,
                                Bound(CrateItem.Paths.GoldCostOptionTwo),
                                nameof(ICrateItem.OnClickUseGoldOptionTwo),
                                Bound(CrateItem.Paths.OpenCountOptionTwo)
                            )
                            .Width(0)
                            .FillWidth()
                            .VisibleWhen(CrateItem.Paths.VisibleUserGoldButtonOptionTwo)
                            .Named("OpenManyWithGold")
                    )
                    .Gap(8)
                    .FillWidth()
            )
            .Gap(8)
            .FillWidth();
}
