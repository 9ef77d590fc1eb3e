/*
 * Stands between the game and the locale service. The table text getters end in Lookup, which
 * consults a table only once Init has run. A language change starts in SelectLocale, which stores
 * the caller's callback; SetLocale then either answers it at once or asks Locales to switch, in
 * which case the Changed event leads to SelectedLocaleChanged, and that informs the listeners and
 * then the callback. Selecting a language here does not write it to the preferences;
 * SetSavedLocale does that.
 */
namespace com.quorvane.KOVA;

/// <summary>Gives the text of a key in the player's language, and changes that language.</summary>
public sealed class LocalizationManager : Behaviour
{
    public const string LOCALE_PREFS_KEY = "selected-locale";
    private const int SmallestFormattedNumber = 10000;

    [Authored]
    internal string _defaultLanguageCode = "";

    public Action? onSelectedLocaleChanged;

    private Locale? _selectedLocale;
    private Action<bool>? _onSetLocaleComplete;

    public bool Initialised { get; private set; }

    /// <summary>
    /// Reports the saved code, not the running locale, and falls back to the authored default when
    /// none is saved.
    /// </summary>
    public string SelectedLocale => TryGetSavedLocale(out string code) ? code : _defaultLanguageCode;

    public static void SetSavedLocale(Locale? locale)
    {
        if (locale is null)
            Log.Warning($"Cannot {nameof(SetSavedLocale)} with null {nameof(Locale)}");
        else
            Services.Preferences.SetString(LOCALE_PREFS_KEY, locale.Code);
    }

    public static bool TryGetSavedLocale(out string localeID)
    {
        localeID = Services.Preferences.GetString(LOCALE_PREFS_KEY, "");
        return localeID.Length > 0;
    }

    /// <summary>Until this has run, every text is empty. It may be run again.</summary>
    public IEnumerator Init()
    {
        // This is an iterator, so nothing here happens until the returned enumerator is advanced;
        // a bare call to Init has no effect.
        _selectedLocale = Locales.Selected;
        // A second run refreshes the locale but must not subscribe again, or each change would be
        // handled twice.
        if (!Initialised)
            Locales.Changed += SelectedLocaleChanged;
        Initialised = true;
        yield break;
    }

    public void SelectLocale(string? localeCode, Action<bool>? onSetLocaleComplete = null)
    {
        // A refusal answers the new callback directly and leaves a stored one from an earlier call
        // untouched.
        if (string.IsNullOrEmpty(localeCode) || !Initialised)
        {
            onSetLocaleComplete?.Invoke(false);
            return;
        }
        _onSetLocaleComplete = onSetLocaleComplete;
        SetLocale(localeCode);
    }

    public string GetUILocalizedText([LocaliseKey] string? key, params object?[] arguments) =>
        Lookup(TextTables.UI, key, arguments);

    public string GetInGameItemLocalizedText([LocaliseKey] string? key, params object?[] arguments) =>
        Lookup(TextTables.Items, key, arguments);

    public string GetUILocalizedText(FormattedLocalisation formattedLoc) =>
        GetLocalizedText(TextTables.UI, formattedLoc);

    public string GetInGameItemLocalizedText(FormattedLocalisation formattedLoc) =>
        GetLocalizedText(TextTables.Items, formattedLoc);

    /// <summary>
    /// A default struct has isFormatted false and null arguments; the null becomes an empty span,
    /// so the key is looked up without arguments.
    /// </summary>
    public string GetLocalizedText(StringTable tableReference, FormattedLocalisation formattedLoc) =>
        Lookup(tableReference, formattedLoc.value, formattedLoc.isFormatted ? formattedLoc.formatArgs : null);

    /// <summary>
    /// Numbers below the threshold, negative ones included, ignore the format: 9999 is written
    /// plainly, while 10000 takes the format and the locale's number rules. Before a locale is
    /// known, larger numbers are plain too.
    /// </summary>
    public string GetLocalizedNumber(long number, string format) =>
        number >= SmallestFormattedNumber && _selectedLocale is not null
            ? number.ToString(format, _selectedLocale.Numbers)
            : number.ToString();

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds when Init never
    /// ran.
    /// </summary>
    protected override void OnDestroy() => Locales.Changed -= SelectedLocaleChanged;

    private string Lookup(StringTable table, string? key, ReadOnlySpan<object?> arguments) =>
        Initialised ? table.Get(key, arguments) : "";

    private void SetLocale(string localeCode)
    {
        // An unknown code fails the stored callback and the current locale succeeds at once, as
        // there is nothing to change. Otherwise the callback waits for the Changed event.
        if (Locales.Find(localeCode) is not { } locale)
        {
            InvokeAndClearSetComplete(false);
            Log.Warning($"Locale with code \"{localeCode}\" not found");
        }
        else if (locale == Locales.Selected)
            InvokeAndClearSetComplete(true);
        else
            Locales.Select(locale);
    }

    private void SelectedLocaleChanged(Locale locale)
    {
        _selectedLocale = locale;
        // Listeners run before the callback, so whoever asked for the change is told after they
        // have reacted. A change made elsewhere comes through here as well, possibly with no
        // callback stored.
        onSelectedLocaleChanged?.Invoke();
        InvokeAndClearSetComplete(true);
    }

    private void InvokeAndClearSetComplete(bool succeeded)
    {
        // The field is emptied before the call, so a callback that selects another locale can
        // store its own without having it wiped afterwards.
        var pending = _onSetLocaleComplete;
        _onSetLocaleComplete = null;
        pending?.Invoke(succeeded);
    }
}
