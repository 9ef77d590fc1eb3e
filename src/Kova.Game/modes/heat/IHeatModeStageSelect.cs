namespace com.quorvane.KOVA.ui;

/// <summary>What the heat stage select answers.</summary>
public interface IHeatModeStageSelect
{
    void OnBackButtonPressed();

    void OnLeftButtonPressed();

    void OnRightButtonPressed();

    void OnScrollSelectionChanged(int page);
}
