namespace com.quorvane.KOVA;

/// <summary>A workbench upgrade that the player picked.</summary>
public struct SelectedUpgrade
{
    public int room;
    public string type;
}
