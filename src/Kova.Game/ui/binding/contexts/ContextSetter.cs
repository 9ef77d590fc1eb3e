namespace com.quorvane.ui;

/// <summary>A member that code writes and widgets show.</summary>
public sealed class ContextSetter<T> : ContextProperty<T>
{
    public ContextSetter() { }

    public ContextSetter(T initialValue)
        : base(initialValue) { }

    public T Value
    {
        set => SetValue(value);
    }
}
