namespace com.quorvane.KOVA.ui;

/// <summary>
/// Five stars to rate the game: four or five lead to the store's review prompt, fewer to the question whether the
/// player would tell us what is wrong. No screen of the game opens it.
/// </summary>
public sealed partial class RateUsPopup(GameManager gameManager) : IContext, IRateUsPopup
{
    private const int StarsForReview = 4;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<int> _VisibleStarNumber = new();

    public void Show()
    {
        Visible = true;
        _VisibleStarNumber.Value = 0;
    }

    public void OnClickStarOne() => Clicked(1);

    public void OnClickStarTwo() => Clicked(2);

    public void OnClickStarThree() => Clicked(3);

    public void OnClickStarFour() => Clicked(4);

    public void OnClickStarFive() => Clicked(5);

    public void SetNumberOfStar(int stars)
    {
        _VisibleStarNumber.Value = stars;
        gameManager.Analytics.TrackRateUsPromptClicked(stars);
        if (stars >= StarsForReview)
        {
            gameManager.StartRoutine(gameManager.Tutorial.RequestStoreReview());
            return;
        }
        OnClose();
        gameManager.UI.Popup.ShowYesNo("rate_us_feedback", OpenFeedbackPage);
    }

    public void OnClose()
    {
        Visible = false;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickClose);
    }

    private void Clicked(int stars)
    {
        SetNumberOfStar(stars);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
    }

    private void OpenFeedbackPage()
    {
        if (!string.IsNullOrEmpty(gameManager.GameSettings.FeedbackUrl))
            Services.Links.Open(gameManager.GameSettings.FeedbackUrl);
    }
}
