namespace com.quorvane.KOVA;

/// <summary>One seasonal event.</summary>
// TODO: its id, dates, missions, bundles, merchant and bonus pass.
public sealed class SeasonalEventDefinition : Asset
{
    [Authored]
    internal string _currencyNameLocalizationKey = "";

    [Authored]
    internal Sprite _currencyIcon = null!;

    public string CurrencyNameLocalizationKey => _currencyNameLocalizationKey;
    public Sprite CurrencyIcon => _currencyIcon;
}
