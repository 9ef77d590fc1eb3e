namespace com.quorvane.KOVA.ui;

/// <summary>One text of a bound list.</summary>
public sealed partial class StringEntry : IContext
{
    private readonly ContextSetterGetter<string> _Text = new();
}
