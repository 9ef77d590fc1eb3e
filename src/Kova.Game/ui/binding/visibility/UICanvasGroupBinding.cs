/*
 * Turns a bound flag or opacity into the state of a canvas group: its alpha, whether it takes
 * input and, if authored so, whether the object is active. Visible and an animated VisibleTween
 * share one path, which may end in the stored callback; Alpha and an unanimated VisibleTween write
 * the group themselves and call nothing back. Setup must find a group first, since without one the
 * setters return early and Alpha reads 0.
 */
namespace com.quorvane.ui;

/// <summary>Shows, hides and fades its object through a canvas group.</summary>
public sealed class UICanvasGroupBinding : UIBaseBinding
{
    [Authored]
    internal bool _disableOnInvisible = true;

    [Authored]
    internal CanvasGroup? _canvasGroup;

    /// <summary>Hiding leaves the object active, and calls nothing back.</summary>
    [Authored]
    internal bool _hideImmediately;

    [Authored]
    internal bool _disableGameObject;

    // Runs after every later write of Visible too, until another tween replaces it.
    private Action? _onComplete;

    [UIBindableProperty]
    public bool Visible
    {
        // A half-faded object still counts as visible; only an alpha of 0 or an inactive object
        // reads as false.
        get => GameObject.ActiveSelf && Alpha > 0;
        set
        {
            if (_canvasGroup is null)
                return;
            // Showing activates the object before the group changes, while hiding deactivates it
            // last.
            if (value)
                SetActive(true);
            _canvasGroup.Alpha = value ? 1 : 0;
            if (_disableOnInvisible)
                _canvasGroup.Interactable = _canvasGroup.BlocksRaycasts = value;
            if (!value && _hideImmediately)
                return;
            if (!value)
                SetActive(false);
            _onComplete?.Invoke();
        }
    }

    [UIBindableProperty]
    public float Alpha
    {
        get => _canvasGroup?.Alpha ?? 0;
        set
        {
            _canvasGroup?.Alpha = value;
            if (_canvasGroup is null || !_disableOnInvisible)
                return;
            // Any alpha but 0 takes input, so 0.01 is still clickable.
            _canvasGroup.Interactable = _canvasGroup.BlocksRaycasts = value != 0;
            SetActive(value != 0);
        }
    }

    [UIBindableProperty]
    public TweenBind<bool> VisibleTween
    {
        set
        {
            if (_canvasGroup is null)
                return;
            if (value.tween)
            {
                // Stored before Visible is written, because that setter invokes it; a null here
                // also drops the callback of an earlier tween.
                _onComplete = value.onComplete;
                Visible = value.value;
                return;
            }
            SetActive(value.value);
            _canvasGroup.Interactable = _canvasGroup.BlocksRaycasts = value.value;
            _canvasGroup.Alpha = value.value ? 1 : 0;
        }
    }

    /// <summary>
    /// An authored group wins over one found on the object.
    /// </summary>
    protected override void Setup() => _canvasGroup ??= GetComponent<CanvasGroup>();

    private void SetActive(bool active)
    {
        if (_disableGameObject)
            GameObject.SetActive(active);
    }
}
