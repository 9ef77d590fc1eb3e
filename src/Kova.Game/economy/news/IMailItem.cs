namespace com.quorvane.KOVA.ui;

/// <summary>A press on a row of the mailbox.</summary>
public interface IMailItem
{
    void OnClicked();
}
