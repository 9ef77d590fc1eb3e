namespace com.quorvane.KOVA.ui;

/// <summary>The shop's section of daily offers.</summary>
// TODO: the section; until it is built it is never shown.
public sealed class DailySpecials : IContext
{
    public bool Visible => false;
}
