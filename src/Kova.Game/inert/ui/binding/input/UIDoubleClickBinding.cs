namespace com.quorvane.ui;

/// <summary>Calls a context method on a double click, or on the press and release of its second tap.</summary>
public sealed class UIDoubleClickBinding : UIBaseBinding, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Seconds from a release within which a press is a second tap.</summary>
    [Authored]
    internal float _clickDelay = 0.2f;

    private float _lastClickTime;
    private bool _isDoubleTap;

    [UIBindableMethod]
    public void OnDoubleClick() => InvokeCallback();

    [UIBindableMethod]
    public void OnDoublePressed(bool isDown) => InvokeCallback(isDown);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.ClickCount >= 2)
            OnDoubleClick();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _isDoubleTap = Time.UnscaledNow - _lastClickTime < _clickDelay;
        if (_isDoubleTap)
            OnDoublePressed(true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _lastClickTime = Time.UnscaledNow;
        if (_isDoubleTap)
            OnDoublePressed(false);
    }
}
