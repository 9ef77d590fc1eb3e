namespace com.quorvane.KOVA.ui;

/// <summary>Opens in place of a level that has not been made yet.</summary>
public sealed partial class EndOfGameMessageContext(GameManager gameManager) : IContext, IEndOfGameMessageContext
{
    private readonly ContextSetter<bool> _Visible = new(false);

    public void Show() => _Visible.Value = true;

    public void OnCloseClicked()
    {
        _Visible.Value = false;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
    }

    public void OnFeedbackButtonClicked()
    {
        gameManager.UI.SendFeedbackEmail("End Of Game");
        _Visible.Value = false;
    }
}
