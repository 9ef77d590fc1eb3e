namespace com.quorvane.KOVA.ui;

/// <summary>The handlers of <see cref="EndOfGameMessageContext"/>.</summary>
public interface IEndOfGameMessageContext
{
    void OnCloseClicked();

    void OnFeedbackButtonClicked();
}
