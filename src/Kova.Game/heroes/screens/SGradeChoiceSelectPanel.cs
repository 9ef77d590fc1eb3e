namespace com.quorvane.KOVA.ui;

/// <summary>Lets the player pick which S-grade item a reward is.</summary>
// TODO: the screen.
public sealed class SGradeChoiceSelectPanel : IContext
{
    public SGradeChoiceSelectPanel(GameManager gameManager) { }

    public void Show(string preselectedTypeID, EquipmentRarity rarity, Action<string> onSelected) { }
}
