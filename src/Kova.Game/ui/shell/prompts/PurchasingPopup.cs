namespace com.quorvane.KOVA.ui;

/// <summary>Covers the screen from the start of a purchase to its end.</summary>
public sealed class PurchasingPopup : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);

    public bool Visible
    {
        get => _Visible.Value;
        set => _Visible.Value = value;
    }
}
