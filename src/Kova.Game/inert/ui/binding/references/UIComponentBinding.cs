namespace com.quorvane.ui;

/// <summary>Hands the context a component of any type, for those that have no binding of their own.</summary>
public class UIComponentBinding<T> : UIBaseBinding
    where T : class
{
    [Authored]
    internal T _component = null!;

    [UIBindableProperty]
    public T Component => _component;
}
