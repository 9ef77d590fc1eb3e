namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do on the merge screen.</summary>
public interface IEquipmentMerge
{
    void OnCloseClicked();
    void OnMergeButtonClicked();
    void OnSortButtonClicked();
    void OnMergeAllButtonClicked();
    void OnMergeInfoClick();
    void OnClosedMergeAnimation();
}
