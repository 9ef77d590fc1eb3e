namespace com.quorvane.KOVA.ui;

/// <summary>What the survival powerup panel answers.</summary>
public interface ISurvivalModePowerupSelection
{
    void OnPressOpenAnotherButton();

    void OnPressContinueButton();
}
