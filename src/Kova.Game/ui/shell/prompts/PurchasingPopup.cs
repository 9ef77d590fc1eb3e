namespace com.quorvane.KOVA.ui;

/// <summary>Covers the screen from the start of a purchase to its end.</summary>
public sealed partial class PurchasingPopup : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
}
