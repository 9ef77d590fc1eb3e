/*
 * Turns a bound flag or integer into showing or hiding, in three steps. Apply first raises the
 * events if any has authored listeners, then picks the delay for the direction, and SetVisible
 * acts now or through a routine. The final change goes either to the object's active state or,
 * with _useCanvasGroupVis, to a canvas group on an object that stays active.
 */
namespace com.quorvane.ui;

/// <summary>Shows and hides its object, optionally after a delay, through a canvas group, or by raising events.</summary>
public sealed class UIVisibleBinding : UIFlagBinding
{
    /// <summary>An event with the new visibility.</summary>
    public sealed class EnabledEvent : AuthoredEvent<bool>;

    [Authored]
    internal EnabledEvent _onChangedVisibility = new();

    [Authored]
    internal AuthoredEvent _onVisible = new();

    [Authored]
    internal AuthoredEvent _onInvisible = new();

    /// <summary>Without this, authored listeners replace the change of visibility.</summary>
    [Authored]
    internal bool _applyVisiblityAndEvent;

    /// <summary>Seconds of game time.</summary>
    [Authored]
    public float delayIn;

    [Authored]
    public float delayOut;

    [Authored]
    internal bool _useCanvasGroupVis;

    [UIBindableProperty]
    public bool Value
    {
        set => Switch(value);
    }

    [UIBindableProperty]
    public int ValueInt
    {
        set => Compare(value);
    }

    public float DelayIn => delayIn;

    /// <summary>
    /// Reading this adds a group to the object if it has none.
    /// </summary>
    public CanvasGroup CanvasVis => GameObject.GetOrAddComponent<CanvasGroup>();

    /// <summary>An inactive object cannot wait, and changes at once.</summary>
    public void SetVisible(bool visible, float delay)
    {
        // Drops a change that is still waiting, so that an old one cannot overrule a newer one: a
        // hide without delay, sent during a delayed show, stays in force.
        StopAllRoutines();
        if (delay > 0 && GameObject.ActiveInHierarchy)
            StartRoutine(SetVisibleDelayed(visible, delay));
        else
            SetVisible(visible);
    }

    /// <summary>
    /// Acts at once and leaves a waiting change running; only the overload with a delay cancels it.
    /// </summary>
    public void SetVisible(bool visible)
    {
        if (!_useCanvasGroupVis)
        {
            GameObject.SetActive(visible);
            return;
        }
        var group = CanvasVis;
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (visible ? 1 : 0, visible, visible);
    }

    public IEnumerator SetVisibleDelayed(bool visible, float delayed)
    {
        yield return Wait.Seconds(delayed);
        SetVisible(visible);
    }

    protected override void Setup()
    {
        if (!_useCanvasGroupVis || GetComponent<CanvasGroup>() is not null)
            return;
        // Copies the active state into a newly added group before the object is activated, so an
        // object that was inactive stays unseen at alpha 0. A group that already exists keeps its
        // authored values.
        SetVisible(GameObject.ActiveInHierarchy);
        GameObject.SetActive(true);
    }

    protected override void Apply(bool on)
    {
        // The listeners of all three events are summed, so one on any of them is enough to raise
        // the events and, by default, to skip the change below.
        if (_onChangedVisibility.AuthoredCount + _onVisible.AuthoredCount + _onInvisible.AuthoredCount > 0)
        {
            _onChangedVisibility.Invoke(on);
            (on ? _onVisible : _onInvisible).Invoke();
            if (!_applyVisiblityAndEvent)
                return;
        }
        SetVisible(on, on ? delayIn : delayOut);
    }
}
