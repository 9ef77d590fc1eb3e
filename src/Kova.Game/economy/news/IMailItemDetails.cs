namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of an opened news item.</summary>
public interface IMailItemDetails
{
    void OnPressedClose();

    void OnPressedConfirm();

    void OnPressedClaim();

    void OnDiscordButtonPressed();
}
