namespace com.quorvane.KOVA.ui;

/// <summary>What the survival no-more-attempts popup answers.</summary>
public interface ISurvivalModeNoMoreAttemptsPopup
{
    void Close();

    void OnPressedGoldButton();

    void OnPressedWatchAdButton();
}
