namespace com.quorvane.KOVA.ui;

/// <summary>A tap on a day of the login calendar.</summary>
public interface IDailyLoginItem
{
    void OnClicked();
}
