namespace com.quorvane.KOVA.ui;

/// <summary>What the survival end-of-run popup answers.</summary>
public interface ISurvivalModeEndGamePopup
{
    void OnContinueButtonPressed();
}
