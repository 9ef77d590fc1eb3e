namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with the standard popup.</summary>
public interface IPopup
{
    void OnConfirm();
    void OnClose();
    void OnPressBackground();
}
