namespace com.quorvane.KOVA;

public sealed partial class Analytics
{
    /// <summary>What stood in for a rewarded video.</summary>
    public enum FreeAdUsage
    {
        None = 0,
        MonthlyCard = 1,
        AdSkipTicket = 2,
    }
}
