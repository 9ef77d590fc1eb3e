namespace com.quorvane.KOVA.ui;

/// <summary>The offer of an equipment pack.</summary>
// TODO: the screen.
public sealed class EquipmentPackPopup : IContext
{
    public EquipmentPackPopup(GameManager gameManager) { }

    public void OnClosePressed() { }
}
