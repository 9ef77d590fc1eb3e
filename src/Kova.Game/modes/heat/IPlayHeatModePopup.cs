namespace com.quorvane.KOVA.ui;

/// <summary>What the heat play popup answers.</summary>
public interface IPlayHeatModePopup
{
    void OnPlayPressed();

    void OnClosePressed();
}
