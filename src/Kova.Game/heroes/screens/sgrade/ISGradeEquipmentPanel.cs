namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do on the S-grade panel.</summary>
public interface ISGradeEquipmentPanel
{
    void OnCloseButtonPressed();
    void OnPressedLeft();
    void OnPressedRight();
    void OnSetSelectionChanged(int index);
}
