namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with an S-grade item's cell.</summary>
public interface ISGradeChoiceSelectPanelEquipmentItem
{
    void OnPressed();
}
