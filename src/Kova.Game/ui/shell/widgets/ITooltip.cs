namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with a tooltip.</summary>
public interface ITooltip
{
    void OnClicked();
}
