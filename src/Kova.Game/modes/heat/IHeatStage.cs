namespace com.quorvane.KOVA.ui;

/// <summary>What a difficulty's button answers.</summary>
public interface IHeatStage
{
    void OnPress();
}
