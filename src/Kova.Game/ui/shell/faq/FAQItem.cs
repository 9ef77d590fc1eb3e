/*
 * Presents one help entry, whose texts are looked up once, on construction. It does not follow a
 * change of language; FAQPopup creates new items whenever a category is clicked.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A question that folds open to its answer.</summary>
public sealed partial class FAQItem(FAQLibrary.Item item, GameManager gameManager, FAQPopup popup) : IContext
{
    private readonly ContextSetter<string> _TitleText = new(
        gameManager.LocalizationManager.GetUILocalizedText(item.titleLocKey)
    );
    private readonly ContextSetter<string> _DescriptionText = new(
        gameManager.LocalizationManager.GetUILocalizedText(item.bodyLocKey)
    );
    /// <summary>
    /// A BodyOnly entry starts open, as its title is hidden; a TitleAndBody entry starts folded.
    /// </summary>
    private readonly ContextSetterGetter<bool> _VisibleDescription = new(
        item.displayType == FAQLibrary.DisplayType.BodyOnly
    );
    private readonly ContextSetter<bool> _VisibleTitle = new(item.displayType != FAQLibrary.DisplayType.BodyOnly);
    private readonly ContextSetter<bool> _VisibleContactUs = new(item.contactUsButton);

    public void OnPressedContactButton() => popup.ContactUs();

    public void OnTitlePressed() => _VisibleDescription.Value = !_VisibleDescription.Value;
}
