namespace Kova.Engine;

/// <summary>The languages on offer, in the order of the string tables' columns, and the one in use.</summary>
public static class Locales
{
    private static readonly Locale Default = new("en");
    private static ILocaleSelector[] _selectors = [];

    static Locales() =>
        GameLoop.OnReset += () => (Available, Selected, _selectors, Changed) = ([Default], Default, [], null);

    public static event Action<Locale>? Changed;

    public static IReadOnlyList<Locale> Available { get; private set; } = [Default];
    public static Locale Selected { get; private set; } = Default;

    /// <summary>Asks the selectors in turn; if none chooses, the first locale is used.</summary>
    public static void Initialise(IReadOnlyList<Locale> available, params ILocaleSelector[] selectors)
    {
        (Available, _selectors) = (available, selectors);
        Select(
            selectors
                .Select(selector => selector.GetStartupLocale(available))
                .FirstOrDefault(locale => locale is not null)
                ?? available[0]
        );
    }

    public static Locale? Find(string code) => Available.FirstOrDefault(locale => locale.Code == code);

    public static void Select(Locale locale)
    {
        Selected = locale;
        foreach (var selector in _selectors)
            selector.PostInitialization();
        foreach (var listener in Delegate.EnumerateInvocationList(Changed))
            Log.Guard(() => listener(locale));
    }
}
