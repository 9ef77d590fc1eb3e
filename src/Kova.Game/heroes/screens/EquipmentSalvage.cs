namespace com.quorvane.KOVA.ui;

/// <summary>The screen on which equipment is salvaged.</summary>
// TODO: the screen.
public sealed class EquipmentSalvage : IContext
{
    public EquipmentSalvage(GameManager gameManager) { }

    public bool Visible { get; set; }

    public bool VisibleResult => false;
}
