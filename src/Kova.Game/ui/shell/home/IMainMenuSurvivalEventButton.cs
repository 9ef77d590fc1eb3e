namespace com.quorvane.KOVA.ui;

/// <summary>The survival button's press.</summary>
public interface IMainMenuSurvivalEventButton
{
    void OnPressed();
}
