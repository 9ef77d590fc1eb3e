using System.Collections;

namespace com.quorvane.KOVA.ui;

/// <summary>The box in which a character speaks, a page for each click. It pauses the run meanwhile.</summary>
public sealed partial class DialogPopup(GameManager gameManager) : IContext, IDialogPopup
{
    private const float AnimationSeconds = 0.5f;
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Top = new(0.5f, 1f);

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _ClickCaptureEnabled = new();
    private readonly ContextSetterGetter<string> _Message = new();
    private readonly ContextSetter<int> _FacialExpression = new();
    private readonly ContextGetter<Animator?> _Animator = new();
    private readonly ContextSetterGetter<int> _VisibleFloatingIconType = new(0);
    private readonly ContextSetterGetter<Vector2> _Side = new(Bottom);
    private readonly ContextGetter<RectTransform?> _Room = new();

    private Routine? _showRoutine;
    private string _lastID = "";
    private Action? _onComplete;
    private bool _autoClose = true;
    private bool _dialogNextPage;

    /// <summary>A page is shown: the dialogue's id and the page's index.</summary>
    public event Action<string, int>? onDialogue;

    /// <summary>Where the speaker stands: the middle of the screen's bottom edge, or of its top edge.</summary>
    public Vector2 Side => _Side.Value;

    /// <summary>What the speaker, their bubble and a feature's icon take up at most.</summary>
    public RectTransform? Room => _Room.Value;

    /// <summary>The speaker stands at the top of the screen, out of the way of what lies below.</summary>
    public bool AtTop
    {
        get => _Side.Value == Top;
        set => _Side.Value = value ? Top : Bottom;
    }

    /// <summary>
    /// Without <paramref name="autoClose"/> the first page stays, and takes no clicks, until it is hidden. An ordinary
    /// dialogue stands at the bottom; only a line <paramref name="atTop"/> stands at the top.
    /// </summary>
    public void ShowDialog(string? dialogID, Action? onComplete = null, bool autoClose = true, bool atTop = false)
    {
        // Completing the old dialogue may start another, which must be completed in its turn.
        do
        {
            HideDialog();
        } while (_showRoutine is not null);

        if (!gameManager.UI.UISettings.dialogLibrary.TryGetDialog(dialogID, out var dialog))
        {
            onComplete?.Invoke();
            return;
        }
        AtTop = atTop;
        (_lastID, _onComplete, _autoClose) = (dialogID!, onComplete, autoClose);
        ClickCaptureEnabled = autoClose;
        _showRoutine = CoroutineRunner.Start(ShowPages(dialog.pages));
        LootingPauseState.dialogPopupVisible = true;
    }

    public void HideDialog()
    {
        _showRoutine = CoroutineRunner.Stop(_showRoutine);
        Visible = false;
        PlayerInput.ControlsEnabled = true;
        Clear();
    }

    public void OnClickNext()
    {
        _dialogNextPage = true;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIDialogueProgress);
    }

    private IEnumerator ShowPages(DialogDefinition.DialogDefinitionPage[] pages)
    {
        Open();
        for (int i = 0; i < pages.Length; i++)
        {
            ShowPage(pages[i], i);
            if (i > 0 && pages[i - 1].floatingIconType > 0)
                yield return Wait.RealSeconds(AnimationSeconds);
            VisibleFloatingIconType = pages[i].floatingIconType;
            if (pages[i].floatingIconType > 0)
                Animator?.SetTrigger("FeatureOpen");

            while (!(_dialogNextPage && _autoClose))
                yield return Wait.EndOfFrame;
            if (pages[i].floatingIconType > 0)
                Animator?.SetTrigger("FeatureClose");
        }

        Animator?.SetTrigger(AtTop ? "CloseAtTop" : "Close");
        yield return Wait.RealSeconds(AnimationSeconds);
        if (_autoClose)
        {
            VisibleFloatingIconType = 0;
            Visible = false;
            PlayerInput.ControlsEnabled = true;
        }
        _showRoutine = null;
        Clear();
    }

    private void Open()
    {
        Visible = true;
        PlayerInput.ControlsEnabled = false;
        Animator?.ResetTrigger("FeatureOpen");
        Animator?.ResetTrigger("FeatureClosed");
        Animator?.ResetTrigger("Close");
        Animator?.ResetTrigger("CloseAtTop");
        Animator?.SetTrigger(AtTop ? "OpenAtTop" : "Open");
    }

    private void ShowPage(DialogDefinition.DialogDefinitionPage page, int index)
    {
        _dialogNextPage = false;
        FacialExpression = (int)page.facialExpression;
        Message = gameManager.LocalizationManager.GetUILocalizedText(page.localisationTextID);
        if (!string.IsNullOrEmpty(page.soundEvent))
            AudioManager.Instance?.PlayOneShot(page.soundEvent);
        if (index > 0)
            Animator?.SetBool("Speak", true);
        onDialogue?.Invoke(_lastID, index);
        Animator?.ResetTrigger("FeatureClosed");
    }

    // The pause ends before the callback, which may start another dialogue and so pause the run again.
    private void Clear()
    {
        var onComplete = _onComplete;
        (_dialogNextPage, _onComplete) = (false, null);
        LootingPauseState.dialogPopupVisible = false;
        onComplete?.Invoke();
    }
}
