namespace Kova.Engine;

/// <summary>Has a say in which language the game starts in.</summary>
public interface ILocaleSelector
{
    /// <summary>None leaves the choice to the next selector.</summary>
    Locale? GetStartupLocale(IReadOnlyList<Locale> availableLocales);

    /// <summary>Runs once the first locale is chosen, and again after every change.</summary>
    void PostInitialization() { }
}
