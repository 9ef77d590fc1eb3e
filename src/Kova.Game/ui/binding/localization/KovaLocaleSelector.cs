namespace com.quorvane.KOVA;

/// <summary>Starts the game in the language that it was last played in.</summary>
public sealed class KovaLocaleSelector : ILocaleSelector
{
    public Locale? GetStartupLocale(IReadOnlyList<Locale> availableLocales) =>
        LocalizationManager.TryGetSavedLocale(out string code)
            ? availableLocales.FirstOrDefault(locale => locale.Code == code)
            : null;

    public void PostInitialization() => LocalizationManager.SetSavedLocale(Locales.Selected);
}
