namespace com.quorvane.KOVA.ui;

/// <summary>What the survival info popup answers.</summary>
public interface ISurvivalModeInfoPopup
{
    void OnPreviousPageButtonPressed();

    void OnNextPageButtonPressed();

    void Close();
}
