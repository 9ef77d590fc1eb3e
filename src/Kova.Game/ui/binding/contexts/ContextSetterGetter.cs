namespace com.quorvane.ui;

/// <summary>A member that is written and read. A read asks the widget if it can answer, else gives the last write.</summary>
public sealed class ContextSetterGetter<T> : ContextProperty<T>
{
    public ContextSetterGetter() { }

    public ContextSetterGetter(T initialValue)
        : base(initialValue) { }

    public T Value
    {
        get => base.GetValue();
        set => SetValue(value);
    }

    public new T GetValue => Value;
}
