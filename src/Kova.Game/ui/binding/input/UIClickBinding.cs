namespace com.quorvane.ui;

/// <summary>Calls a context method on a click or, if the method takes a bool, on press and release.</summary>
public sealed class UIClickBinding
    : UIBaseBinding,
        IPointerClickHandler,
        ISubmitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    /// <summary>The pointer's coming and going count as press and release.</summary>
    [Authored]
    internal bool _supportDragging;

    [UIBindableMethod]
    public void OnClick() => InvokeCallback();

    [UIBindableMethod]
    public void OnPressed(bool isDown) => InvokeCallback(isDown);

    public void OnPointerClick(PointerEvent pointer) => OnClick();

    public void OnSubmit() => OnClick();

    public void OnPointerDown(PointerEvent pointer) => OnPressed(true);

    public void OnPointerUp(PointerEvent pointer) => OnPressed(false);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (_supportDragging)
            OnPressed(true);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (_supportDragging)
            OnPressed(false);
    }
}
