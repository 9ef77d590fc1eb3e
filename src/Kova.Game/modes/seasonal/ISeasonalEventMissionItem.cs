namespace com.quorvane.KOVA.ui;

/// <summary>What a mission row answers.</summary>
public interface ISeasonalEventMissionItem
{
    void OnPress();
}
