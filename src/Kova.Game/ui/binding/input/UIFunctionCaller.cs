/*
 * Forwards a call, with at most one argument, to the bound context method through InvokeCallback.
 * The OnAction overloads differ only in the type of that argument. The animation entry points have
 * a distinct name for each type, so a caller that knows only a name reaches a single method, and
 * each passes its value to the matching overload.
 */
namespace com.quorvane.ui;

/// <summary>Lets any authored event or animation event call a method of the context.</summary>
public sealed class UIFunctionCaller : UIBaseBinding
{
    [UIBindableMethod]
    public void OnAction() => InvokeCallback();

    [UIBindableMethod]
    public void OnAction(IContext data) => InvokeCallback(data);

    [UIBindableMethod]
    public void OnAction(bool data) => InvokeCallback(data);

    [UIBindableMethod]
    public void OnAction(int data) => InvokeCallback(data);

    [UIBindableMethod]
    public void OnAction(float data) => InvokeCallback(data);

    [UIBindableMethod]
    public void OnAction(string data) => InvokeCallback(data);

    [UIBindableMethod]
    public void OnAction(GameObject data) => InvokeCallback(data);

    public void OnAnimationEventString(string data) => OnAction(data);

    public void OnAnimationEventInt(int data) => OnAction(data);

    public void OnAnimationEventFloat(float data) => OnAction(data);

    public void OnAnimationEventBool(bool data) => OnAction(data);
}
