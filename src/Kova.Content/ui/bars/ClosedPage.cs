using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The notice on a page of the menu that has not opened yet.</summary>
// TODO: goes when the loadout, the skill tree and the shop have their pages.
internal static class ClosedPage
{
    public static Widget Make(Sprite icon, string title, string text) =>
        Window(
                title,
                onClose: null,
                Hue.Slate,
                Showcase(icon, 104).Child(Icon(Icons.Lock, 48).Anchor(Alignment.BottomRight, 14, -6)),
                Heading("page_closed").Tint(Paint.Gold),
                Paragraph(text)
            )
            .Width(460)
            .At(0, 4);
}
