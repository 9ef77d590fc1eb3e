namespace com.quorvane.KOVA.ui;

/// <summary>The mailbox's way out.</summary>
public interface IMailbox
{
    void OnCloseButtonPressed();
}
