namespace com.quorvane.KOVA.ui;

public sealed partial class LevelSelect
{
    private const float SnapSpeed = 100000f;
    private const float SnapSeconds = 0.5f;

    private readonly ContextGetter<GameObject> _ScrollViewGO = new();
    private Routine? _snapRoutine;
    private float? _usualSpeed;

    private PageSnap Carousel => field ??= _ScrollViewGO.Value.GetComponent<PageSnap>()!;

    public void OnLeftButtonPressed() => Carousel.PreviousPage();

    public void OnRightButtonPressed() => Carousel.NextPage();

    /// <summary>Scrolls back to the stage that was selected on entering, and only then leaves.</summary>
    public void OnBackButtonPressed()
    {
        if (!_BackButtonInteractive.Value)
            return;
        StopDownloadWait();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        if (SelectedIndex == _enterSelectedIndex)
        {
            Leave(SelectedIndex);
            return;
        }
        gameManager.UI.FullScreenBlockerEnabled = true;
        Carousel.TargetReached.AddListener(Leave);
        Carousel.GoToPage(_enterSelectedIndex);
    }

    private void Leave(int pageIndex)
    {
        Carousel.TargetReached.RemoveListener(Leave);
        gameManager.UI.FullScreenBlockerEnabled = UIState.current.IsAnyStateBlockingUI;
        gameManager.UI.MenuState = MenuState.MainMenu;
    }

    private void SnapToSelected()
    {
        CoroutineRunner.Stop(_snapRoutine);
        _snapRoutine = CoroutineRunner.Start(Snap());
    }

    private IEnumerator Snap()
    {
        yield return null;
        // Remembered once: a quick second visit would otherwise take the snap's speed for the usual one.
        _usualSpeed ??= Carousel.TransitionSpeed;
        Carousel.TransitionSpeed = SnapSpeed;
        if (Carousel.CurrentPage == SelectedIndex)
            OnLevelSelectionChanged(SelectedIndex); // The carousel reports only a change of page.
        Carousel.GoToPage(SelectedIndex);
        yield return Wait.RealSeconds(SnapSeconds);
        Carousel.TransitionSpeed = _usualSpeed.Value;
    }
}
