namespace com.quorvane.ui;

/// <summary>Calls a context method with an authored object on a click.</summary>
public sealed class UIClickBindingGameObject : UIBaseBinding, IPointerClickHandler, ISubmitHandler
{
    [Authored]
    internal GameObject _data = null!;

    [UIBindableMethod]
    public void OnClick(GameObject go) => InvokeCallback(go);

    public void OnPointerClick(PointerEvent pointer) => OnClick(_data);

    public void OnSubmit() => OnClick(_data);
}
