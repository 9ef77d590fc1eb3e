namespace com.quorvane.KOVA;

/// <summary>An amount of one seasonal event's currency in a reward.</summary>
public struct EventCurrencyReward
{
    public string eventId;
    public int amount;
}
