/*
 * Builds the help dialog as a pager with two pages side by side, both bound to FAQPopup. The first
 * lists the sections through Subject; the second lists the current items through Questions and
 * Question. Presses only call the models, and the pager and the question scroll are exposed to
 * FAQPopup so that it can move them.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>Subjects on one page, and the chosen one's questions on the next.</summary>
internal static class HelpScreen
{
    public static Widget Make() =>
        Dialog(
                UI_Text.settings_help,
                nameof(FAQPopup.Close),
                780,
                Pager(Axis.Horizontal, Box(ScrollList(FAQPopup.Paths.CategoriesList, Subject())), Questions())
                    .ExposeObject(FAQPopup.Paths.ScrollSnapGO)
                    .FillWidth()
                    .Height(400)
            )
            .ShownWhile(FAQPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.FAQPopup));

    /// <summary>
    /// The template for one entry of CategoriesList, so its paths and OnPressed belong to that
    /// FAQSection and not to the popup.
    /// </summary>
    private static Widget Subject() =>
        ListRow(Heading(Bound(FAQSection.Paths.TitleText)), Spacer(), Icon(Icons.Right, 28))
            .Pressable(nameof(FAQSection.OnPressed));

    /// <summary>
    /// The back button and the heading belong to the popup, while each row below is bound to its
    /// own FAQItem.
    /// </summary>
    private static Widget Questions() =>
        Column(
                Row(
                        Buttons.Icon(Icons.Left, nameof(FAQPopup.OnBackButtonPressed), size: 44),
                        Heading(Bound(FAQPopup.Paths.PageTitleText)),
                        Spacer()
                    )
                    .Gap(12)
                    .FillWidth(),
                Scroll(Axis.Vertical, Column().Gap(8).Padding(12).BindList(FAQPopup.Paths.ItemsList, Question()))
                    .ExposeObject(FAQPopup.Paths.ItemsPanelScrollRectGO)
                    .Fill()
            )
            .Gap(10);

    /// <summary>
    /// Title and answer have separate flags, so an answer can fold away under a title that stays.
    /// The contact button sits inside the answer's well and needs both VisibleDescription and
    /// VisibleContactUs to be seen.
    /// </summary>
    private static Widget Question() =>
        Column(
                ListRow(Label(Bound(FAQItem.Paths.TitleText)), Spacer(), Icon(Icons.Down, 24))
                    .Pressable(nameof(FAQItem.OnTitlePressed))
                    .VisibleWhen(FAQItem.Paths.VisibleTitle),
                Well(
                        Paragraph(Bound(FAQItem.Paths.DescriptionText)).FillWidth(),
                        Buttons
                            .Small(Hue.Blue, UI_Text.help_contact, nameof(FAQItem.OnPressedContactButton))
                            .VisibleWhen(FAQItem.Paths.VisibleContactUs)
                    )
                    .FillWidth()
                    .VisibleWhen(FAQItem.Paths.VisibleDescription)
            )
            .Gap(4)
            .FillWidth();
}
