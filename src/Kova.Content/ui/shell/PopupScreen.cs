/*
 * Builds two widgets that are driven by bindings: a modal message box and a passing line of
 * notices. Make lays out the box once with its variants in place, and the bound Popup state
 * chooses which title, picture, buttons and close button are visible. Button type decides the
 * input routes as well, since the Escape handling differs between a box with one button and a
 * question. Handlers are bound by name and resolved inside the scope set at the end of each
 * widget, so those names must match the members of the bound object.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using Mark = com.quorvane.KOVA.ui.PopupDefinition.Icon;

namespace Kova.Content;

/// <summary>The standard message box, and the line of notices.</summary>
public static class PopupScreen
{
    /// <summary>
    /// The box keeps a close button, a background press and the answer buttons as separate routes,
    /// so a change to one has to be checked against the others. The two button sets share one Stack
    /// and are told apart by VisibleButtonType, while VisibleButtons hides the pair together.
    /// </summary>
    public static Widget Make()
    {
        var window = Column(
                TitleBar(Bound(Popup.Paths.TextTitle), Hue.Blue).VisibleWhen(Popup.Paths.VisibleTitle),
                WindowBody(
                    Column(Emblem(), Paragraph(Bound(Popup.Paths.TextDescription), 20))
                        .Gap(12)
                        .Padding(20, 16)
                        .MinSize(0, 96)
                        .FillWidth()
                        .Backed(Chrome.Well),
                    Stack(OneButton(), TwoButtons()).VisibleWhen(Popup.Paths.VisibleButtons)
                )
            )
            .Width(560)
            .Background(Chrome.Window)
            .Overlay(
                Buttons
                    .Close(nameof(IPopup.OnClose))
                    .Silent()
                    .Anchor(Alignment.TopRight, 12, 12)
                    .VisibleWhen(Popup.Paths.VisibleClose),
                EscapeRoute()
            );
        // Scope makes the Popup paths and handler names used above resolve against the Popup
        // member of the main binding. Without it they would be looked up on whatever surrounds the
        // box.
        return Modal(window, nameof(IPopup.OnPressBackground))
            .ShownWhile(Popup.Paths.Visible)
            .Scope(nameof(MainUIBinding.Popup))
            .Named(nameof(MainUIBinding.Popup));
    }

    /// <summary>
    /// Sits outside the modal and lets clicks through, so a notice doesn't block the controls
    /// beneath it. MessageAlpha drives its fading through the canvas group, and the binding is told
    /// not to disable the object at zero alpha.
    /// </summary>
    public static Widget Notice() =>
        Row(Icon(Icons.Tick, 26).VisibleWhen(UINotification.Paths.VisibleTick), Label(Bound(UINotification.Paths.Text)))
            .Gap(8)
            .Padding(22, 0)
            .Height(44)
            .Anchor(Alignment.Top, 0, -96)
            .Backed(Chrome.Pill)
            .ClickThrough()
            .Bind<UICanvasGroupBinding>(UINotification.Paths.MessageAlpha, alpha => alpha._disableOnInvisible = false)
            .Scope(nameof(MainUIBinding.Notification))
            .Named(nameof(MainUIBinding.Notification));

    /// <summary>
    /// Enter confirms here because there is nothing to choose between. TwoButtons leaves that key
    /// out on purpose, so don't move it into a helper that both share.
    /// </summary>
    private static Widget OneButton() =>
        Buttons
            .Primary(Bound(Popup.Paths.TextButtonConfirm), nameof(IPopup.OnConfirm))
            .MinSize(220, Buttons.Height)
            .WithKey(Key.Enter)
            .VisibleWhen(Popup.Paths.VisibleButtonType, Popup.CONFIRM)
            .Named("Confirm");

    /// <summary>Lets Escape dismiss a notice that has no close button, as a click beside it does.</summary>
    private static Widget EscapeRoute() =>
        Box()
            .Size(0)
            .Anchor(Alignment.Bottom, 0, 12)
            .BindHandler<UIClickBinding>(nameof(IPopup.OnPressBackground))
            .AsBackButton()
            .VisibleWhen(Popup.Paths.VisibleButtonType, Popup.CONFIRM);

    // Some questions destroy things, so no key answers yes.
    private static Widget TwoButtons() =>
        Row(
                Buttons
                    .Neutral(Bound(Popup.Paths.TextButtonNo), nameof(IPopup.OnClose))
                    .Silent()
                    .Width(230)
                    .AsBackButton()
                    .Named("No"),
                Buttons.Primary(Bound(Popup.Paths.TextButtonYes), nameof(IPopup.OnConfirm)).Width(230).Named("Yes")
            )
            .Gap(18)
            .VisibleWhen(Popup.Paths.VisibleButtonType, Popup.YES_OR_NO);

    /// <summary>
    /// The pictures lie over one another on the sunburst, and the value of IconType picks the one
    /// to show. A new icon type needs its own Fixed entry here, or the sunburst has no picture for
    /// it.
    /// </summary>
    private static Widget Emblem() =>
        Box(
                Sunburst(150, Paint.Gold.WithAlpha(0.6f)),
                Fixed(Icons.SGrade, Mark.SGradeInfo),
                Fixed(Icons.MerchantToken, Mark.MerchantToken),
                Fixed(Icons.Cash, Mark.Cash),
                Fixed(Icons.Gold, Mark.Gold),
                Fixed(Icons.Blueprint, Mark.Blueprints),
                Fixed(Popup.Paths.CustomIcon, Mark.Custom)
            )
            .Size(96)
            .VisibleWhen(Popup.Paths.IconType);

    /// <summary>
    /// Pic accepts a ready sprite or a binding path, which is how CustomIcon can stand in the same
    /// list as the fixed icons. For that entry the picture comes from the popup's own data, and the
    /// type merely switches it on.
    /// </summary>
    private static Widget Fixed(Pic picture, Mark type) => Icon(picture, 92).VisibleWhen(Popup.Paths.IconType, type);
}
