namespace com.quorvane.KOVA.ui;

/// <summary>The controls of the language screen.</summary>
public interface ILanguage
{
    void OnClosePressed();
    void OnLanguageSelectionChanged(string localeCode, bool on);
    void OnVisibilityChanged(bool visible);
}
