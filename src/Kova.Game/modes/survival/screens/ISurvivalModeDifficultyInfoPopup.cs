namespace com.quorvane.KOVA.ui;

/// <summary>What the survival difficulty popup answers.</summary>
public interface ISurvivalModeDifficultyInfoPopup
{
    void Close();
}
