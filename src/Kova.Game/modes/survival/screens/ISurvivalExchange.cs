namespace com.quorvane.KOVA.ui;

/// <summary>What the survival exchange answers.</summary>
public interface ISurvivalExchange
{
    void Close();

    void OnPressTokenInfoButton();
}
