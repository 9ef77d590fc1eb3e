namespace com.quorvane.KOVA.ui;

/// <summary>What one offer of the survival exchange answers.</summary>
public interface ISurvivalExchangeItem
{
    void OnPressed();
}
