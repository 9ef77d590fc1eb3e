namespace com.quorvane.KOVA;

/// <summary>Starts the game in the device's language, if it is on offer.</summary>
public sealed class DeviceLocaleSelector : ILocaleSelector
{
    public Locale? GetStartupLocale(IReadOnlyList<Locale> availableLocales) =>
        availableLocales.FirstOrDefault(locale => locale.Code == Services.Device.Language);
}
