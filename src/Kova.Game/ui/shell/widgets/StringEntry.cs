namespace com.quorvane.KOVA.ui;

/// <summary>One text of a bound list.</summary>
public sealed class StringEntry : IContext
{
    private readonly ContextSetterGetter<string> _Text = new();

    public string Text
    {
        get => _Text.Value;
        set => _Text.Value = value;
    }
}
