namespace com.quorvane.KOVA.ui;

/// <summary>The handlers of <see cref="BackupYourAccountPopup"/>.</summary>
public interface IBackupYourAccountPopup
{
    void OnAppleButtonPressed();
    void Close();
    void OnGoogleButtonPressed();
}
