namespace com.quorvane.KOVA;

/// <summary>One seasonal event.</summary>
// TODO: its missions, bundles, merchant and bonus pass.
public sealed class SeasonalEventDefinition : Asset, IDatedEvent
{
    [Authored]
    internal string _currencyNameLocalizationKey = "";

    [Authored]
    internal Sprite _currencyIcon = null!;

    /// <summary>Names the event in its notifications.</summary>
    [Authored, LocaliseKey]
    public string eventDescriptionKey = "";

    public string CurrencyNameLocalizationKey => _currencyNameLocalizationKey;
    public Sprite CurrencyIcon => _currencyIcon;

    [Authored]
    internal string _eventId = "";

    public string EventId => _eventId;

    [Authored, DateTime]
    internal long _startDate; // epoch seconds

    [Authored, DateTime]
    internal long _endDate;

    public DateTime StartDate => TimeUtils.EpochToUtc(_startDate);

    public DateTime EndDate => TimeUtils.EpochToUtc(_endDate);
}
