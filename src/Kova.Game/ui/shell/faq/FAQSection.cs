namespace com.quorvane.KOVA.ui;

/// <summary>A subject on the help screen's first page.</summary>
public sealed partial class FAQSection(FAQLibrary.Section section, string title, FAQPopup popup) : IContext
{
    private readonly ContextSetter<string> _TitleText = new(title);

    public void OnPressed() => popup.OnCategoryClicked(section);
}
