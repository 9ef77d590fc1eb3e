namespace Kova.Content;

/// <summary>The languages of the game, in the order of the columns in content/text.</summary>
public static class Languages
{
    public static IReadOnlyList<Locale> All { get; } =
    [new("en"), new("es", GroupSeparator: ".", DecimalSeparator: ",")];

    /// <summary>The saved language, else the device's, else English.</summary>
    public static void Choose() => Locales.Initialise(All, new KovaLocaleSelector(), new DeviceLocaleSelector());
}
