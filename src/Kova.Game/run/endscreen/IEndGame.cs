namespace com.quorvane.KOVA.ui;

/// <summary>The handlers of <see cref="EndGame"/>.</summary>
public interface IEndGame
{
    void OnContinuePressed();
}
