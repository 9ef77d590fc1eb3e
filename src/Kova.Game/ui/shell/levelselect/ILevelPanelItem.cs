namespace com.quorvane.KOVA.ui;

/// <summary>A press on a stage of the carousel.</summary>
public interface ILevelPanelItem
{
    void OnPressLevel();
}
