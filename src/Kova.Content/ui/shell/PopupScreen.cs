using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using Mark = com.quorvane.KOVA.ui.PopupDefinition.Icon;

namespace Kova.Content;

/// <summary>The standard message box, and the line of notices.</summary>
public static class PopupScreen
{
    public static Widget Make()
    {
        var window = Column(
                TitleBar(Bound("TextTitle"), Hue.Blue).VisibleWhen("VisibleTitle"),
                WindowBody(
                    Column(Emblem(), Paragraph(Bound("TextDescription"), 20))
                        .Gap(12)
                        .Padding(20, 16)
                        .MinSize(0, 96)
                        .FillWidth()
                        .Backed(Chrome.Well),
                    Stack(OneButton(), TwoButtons()).VisibleWhen("VisibleButtons")
                )
            )
            .Width(560)
            .Background(Chrome.Window)
            .Overlay(
                Buttons
                    .Close(nameof(IPopup.OnClose))
                    .Silent()
                    .Anchor(Alignment.TopRight, 12, 12)
                    .VisibleWhen("VisibleClose"),
                EscapeRoute()
            );
        return Modal(window, nameof(IPopup.OnPressBackground)).ShownWhile().Scope("Popup").Named("Popup");
    }

    public static Widget Notice() =>
        Row(Icon(Icons.Tick, 26).VisibleWhen("VisibleTick"), Label(Bound("Text")))
            .Gap(8)
            .Padding(22, 0)
            .Height(44)
            .Anchor(Alignment.Top, 0, -96)
            .Backed(Chrome.Pill)
            .ClickThrough()
            .Bind<UICanvasGroupBinding>("MessageAlpha", alpha => alpha._disableOnInvisible = false)
            .Scope("Notification")
            .Named("Notification");

    private static Widget OneButton() =>
        Buttons
            .Primary(Bound("TextButtonConfirm"), nameof(IPopup.OnConfirm))
            .MinSize(220, Buttons.Height)
            .WithKey(Key.Enter)
            .VisibleWhen("VisibleButtonType", Popup.CONFIRM)
            .Named("Confirm");

    /// <summary>Lets Escape dismiss a notice that has no close button, as a click beside it does.</summary>
    private static Widget EscapeRoute() =>
        Box()
            .Size(0)
            .Anchor(Alignment.Bottom, 0, 12)
            .BindHandler<UIClickBinding>(nameof(IPopup.OnPressBackground))
            .AsBackButton()
            .VisibleWhen("VisibleButtonType", Popup.CONFIRM);

    // Some questions destroy things, so no key answers yes.
    private static Widget TwoButtons() =>
        Row(
                Buttons
                    .Neutral(Bound("TextButtonNo"), nameof(IPopup.OnClose))
                    .Silent()
                    .Width(230)
                    .AsBackButton()
                    .Named("No"),
                Buttons.Primary(Bound("TextButtonYes"), nameof(IPopup.OnConfirm)).Width(230).Named("Yes")
            )
            .Gap(18)
            .VisibleWhen("VisibleButtonType", Popup.YES_OR_NO);

    private static Widget Emblem() =>
        Box(
                Sunburst(150, Paint.Gold.WithAlpha(0.6f)),
                Fixed(Icons.SGrade, Mark.SGradeInfo),
                Fixed(Icons.MerchantToken, Mark.MerchantToken),
                Fixed(Icons.Cash, Mark.Cash),
                Fixed(Icons.Gold, Mark.Gold),
                Fixed(Icons.Blueprint, Mark.Blueprints),
                Fixed("CustomIcon", Mark.Custom)
            )
            .Size(96)
            .VisibleWhen("IconType");

    private static Widget Fixed(Pic picture, Mark type) => Icon(picture, 92).VisibleWhen("IconType", type);
}
