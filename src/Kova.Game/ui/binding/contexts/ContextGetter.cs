namespace com.quorvane.ui;

/// <summary>A member that a widget supplies to code.</summary>
public sealed class ContextGetter<T> : ContextProperty<T>
{
    public ContextGetter() { }

    public ContextGetter(T initialValue)
        : base(initialValue) { }

    public T Value => GetValue();
}
