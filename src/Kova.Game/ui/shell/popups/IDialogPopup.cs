namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with a character's dialogue.</summary>
public interface IDialogPopup
{
    void OnClickNext();
}
