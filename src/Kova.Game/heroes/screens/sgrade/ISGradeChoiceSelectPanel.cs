namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do on the S-grade choice panel.</summary>
public interface ISGradeChoiceSelectPanel
{
    void Close();
    void OnConfirmItemButtonPressed();
}
